/*
 * Checks the physics queries (ray, sphere and capsule casts, overlaps) and trigger events against
 * simple shapes whose surfaces are known exactly. Build puts objects on the stage, and queries are
 * then made straight away, so they must see the current state without waiting for a physics step.
 * Only trigger events need the simulation to run, and a TouchLog collects those.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Physics;

public sealed class QueryTests : TestApp
{
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule side")]
    [InlineData("capsule end")]
    [InlineData("mesh")]
    public void Casts_meet_each_shape_at_its_surface(string shape)
    {
        var target = shape switch
        {
            "box" => new SceneObject().With(new BoxCollider()),
            "sphere" => new SceneObject().With(new SphereCollider()),
            "capsule side" => new SceneObject().With(new CapsuleCollider()),
            "capsule end" => new SceneObject().With(CapsuleCollider.Between(new(0.5f, 0, 0), new(-3, 0, 0), 0.2f)),
            _ => MeshBlock(new(-0.5f), new(0.5f)),
        };
        target.Place(new(0, 0, 10), Rotations.FromAngles(0, 90, 0));
        target.LocalScale = new(2);
        Build(target);

        // The direction has length 3 on purpose: the range and hit distance must not scale with
        // it.
        Assert.True(App.Physics.Raycast(default, 3 * Ahead, 20, LayerMask.All, out var ray));
        Assert.True(App.Physics.SphereCast(default, 0.25f, Ahead, 20, LayerMask.All, out var ball));
        foreach (var hit in new[] { ray, ball })
        {
            AssertNear(new(0, 0, 9), hit.Point);
            AssertNear(-Ahead, hit.Normal);
        }
        // The distance is that of the ball's centre, 9 - 0.25, while the hit point above is on the
        // surface.
        Assert.Equal(8.75f, ball.Distance, 0.01f);
        Assert.False(App.Physics.Raycast(default, Ahead, 8.9f, LayerMask.All, out _));
        Assert.False(App.Physics.IsLineBlocked(new(1.1f, 0, 0), new(1.1f, 0, 20), LayerMask.All));
        // The capsule's far end reaches 8.8 + 0.25 = 9.05, just inside the shape; with 8.7 it
        // stops at 8.95.
        Assert.True(App.Physics.IsCapsuleBlocked(default, new(0, 0, 8.8f), 0.25f, LayerMask.All));
        Assert.False(App.Physics.IsCapsuleBlocked(default, new(0, 0, 8.7f), 0.25f, LayerMask.All));
    }

    [Fact]
    public void Casts_follow_changes_to_a_settled_map_at_once()
    {
        SceneObject[] row =
        [
            .. Enumerable.Range(0, 100).Select(i => Block(new(-1, -1, 2 * i - 0.5f), new(1, 1, 2 * i + 0.5f))),
        ];
        Build(row);
        SceneObject FirstHit(bool triggers = false)
        {
            Assert.True(
                App.Physics.Raycast(default, Ahead, float.PositiveInfinity, LayerMask.Of(0), out var hit, triggers)
            );
            return hit.Object;
        }

        Assert.Same(row[1], FirstHit()); // the ray starts inside the first block
        // Each of the next five blocks leaves the ray's view in a different way: layer, activity,
        // destruction, position and trigger flag. No step runs before the next cast, so the sixth
        // has to be found at once.
        row[1].Layer = 31;
        row[2].Active = false;
        row[3].Destroy();
        row[4].Position += 5 * Vector3.UnitY;
        row[5].Require<Collider>().IsTrigger = true;
        Assert.Same(row[6], FirstHit());
        Assert.Same(row[5], FirstHit(triggers: true));

        // Moves the farthest block into the gap between the first two remaining places. After
        // three seconds of steps it must still be found there, not at its old spot.
        row[99].Position = new(0, 0, 3);
        Run(3);
        Assert.Same(row[99], FirstHit());
    }

    [Fact]
    public void An_overlap_lists_each_collider_once()
    {
        var (mesh, near) = (MeshBlock(new(1, -1, -1), new(2, 1, 1)), Block(new(-3, 0, 0), new(-2, 1, 1)));
        // The last block's nearest corner is 4.33 away, outside the sphere but within the box that
        // bounds it. The mesh has several triangles in reach yet may appear once.
        Build(mesh, near, Block(new(2.5f), new(4)));
        List<Collider> found = [];
        App.Physics.OverlapSphere(default, 3, LayerMask.All, found);
        Assert.Equal([mesh, near], found.Select(collider => collider.Object));
    }

    [Fact]
    public void Triggers_notice_what_moves_unless_a_rule_keeps_them_apart()
    {
        var log = new TouchLog();
        var zone = new SphereCollider { Radius = 2, IsTrigger = true };
        SceneObject Visitor(string name, int layer) =>
            new SceneObject(name) { Layer = layer, LocalPosition = 9 * Ahead }.With(new CapsuleCollider());
        SceneObject[] visitors = [Visitor("guest", 1), Visitor("other layer", 2)];
        Build([Floor(), new SceneObject().With(zone, log), .. visitors]);
        // The zone is on layer 0, so this rule silences the second visitor while the first, on
        // layer 1, still counts.
        App.Physics.SetLayersMeet(2, 0, false);

        // With a capsule radius of 0.5 and a zone radius of 2, distances 2 and 1 are inside, 9 and
        // 3 outside. Moving from 2 to 1 adds no second entry.
        foreach (var distance in new[] { 9, 2, 1, 3, 2 })
        {
            Array.ForEach(visitors, visitor => visitor.Position = distance * Ahead);
            Run(0.1f);
        }
        // Destroying a visitor inside the zone has to report its exit too.
        visitors[0].Destroy();
        Run(0.1f);
        Assert.Equal(["enter guest", "exit guest", "enter guest", "exit guest"], log.Entries);
    }
}
