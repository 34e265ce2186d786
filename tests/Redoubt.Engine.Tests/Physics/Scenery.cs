/*
 * Makes the solid parts that physics tests stand, walk and fall on. Block, MeshBlock, Ramp and
 * Stairs return objects that are not yet on the stage; Build or Spawn then adds them to App.Stage,
 * so an app has to be running by that point. Floor is a Block whose upper face lies at height 0.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Tests.Physics;

/// <summary>Blocks, ramps and stairs to put a small map together from.</summary>
internal static class Scenery
{
    public static SceneObject Block(Vector3 min, Vector3 max) =>
        new SceneObject("Block") { LocalPosition = (min + max) / 2 }.With(new BoxCollider { Size = max - min });

    /// <summary>
    /// The corners carry the block's place while the object keeps its default position, unlike
    /// Block, which moves the object to the centre of its box.
    /// </summary>
    public static SceneObject MeshBlock(Vector3 min, Vector3 max)
    {
        // Bit 0 of i picks the x side, bit 1 the y side and bit 2 the z side: corner 5 is binary
        // 101, so it has the greatest x and z and the least y.
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8).Select(i => min + (max - min) * new Vector3(i & 1, i >> 1 & 1, i >> 2)),
        ];
        int[] faces =
        [
            0,
            1,
            5,
            0,
            5,
            4,
            2,
            3,
            7,
            2,
            7,
            6,
            0,
            2,
            6,
            0,
            6,
            4,
            1,
            3,
            7,
            1,
            7,
            5,
            0,
            1,
            3,
            0,
            3,
            2,
            4,
            5,
            7,
            4,
            7,
            6,
        ];
        return new SceneObject("Mesh").With(new MeshCollider(corners, faces));
    }

    public static SceneObject Floor(float halfSize = 40) =>
        Block(new(-halfSize, -1, -halfSize), new(halfSize, 0, halfSize));

    /// <summary>A slab whose upper face runs from one point to another.</summary>
    public static SceneObject Ramp(Vector3 from, Vector3 to, float width) =>
        new SceneObject("Ramp") { LocalPosition = (from + to) / 2, LocalRotation = Rotations.Facing(to - from) }.With(
            new BoxCollider { Size = new(width, 0.2f, Vector3.Distance(from, to)), Centre = new(0, -0.1f, 0) }
        );

    /// <summary>Steps that rise along z from the middle of the first one's foot.</summary>
    public static SceneObject Stairs(Vector3 foot, int steps, float rise, float run, float width, bool mesh = false)
    {
        var stairs = new SceneObject("Stairs") { LocalPosition = foot };
        for (var i = 0; i < steps; i++)
        {
            // A step is solid down to the foot: with rise 0.29 and run 0.36, step 2 fills z 0.72
            // to 1.08 from height 0 to 0.87.
            var (min, max) = (
                new Vector3(-width / 2, 0, i * run),
                new Vector3(width / 2, (i + 1) * rise, (i + 1) * run)
            );
            stairs.Add(mesh ? MeshBlock(min, max) : Block(min, max));
        }
        return stairs;
    }

    public static SceneObject Build(params ReadOnlySpan<SceneObject> parts) =>
        App.Stage.Add(new SceneObject("Map").With(parts));

    /// <summary>
    /// Body and shape share one object, and position is that object's, not the middle of the shape.
    /// </summary>
    public static T Spawn<T>(T body, Collider shape, Vector3 position)
        where T : Body
    {
        App.Stage.Add(new SceneObject("Body") { LocalPosition = position }.With(body, shape));
        return body;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
