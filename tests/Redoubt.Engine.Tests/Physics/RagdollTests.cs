/*
 * Builds a jointed figure from capsules and checks it as posed hit boxes, as a falling ragdoll and
 * after recovery. Figure assembles the limbs from the pelvis outwards and puts the result on the
 * stage, so a TestApp must exist first. Until GoLimp is called the bodies follow the bones;
 * afterwards physics drives the bones, and Recover returns the figure to its standing pose. Each
 * test makes its own app, which also lets one test run the same fall twice from a clean start.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Physics;

public sealed class RagdollTests
{
    private static readonly Vector3 Up = Vector3.UnitY;

    [Fact]
    public void Hit_boxes_follow_the_bones()
    {
        using var app = new TestApp();
        var figure = Figure().Object;
        figure.Position = new(5, 0, 0);
        // The head spans y = 1.55 to 1.81, so a ray at 1.7 hits it. No step runs between moving
        // the figure and the cast.
        Assert.True(App.Physics.Raycast(new(5, 1.7f, -9), Vector3.UnitZ, 20, LayerMask.All, out var hit));
        Assert.Equal("head", hit.Body!.Object.Name);

        // Tilting the chest swings the head, its child, out of the ray's path.
        figure.Require("chest").Turn(0, 0, 90);
        Assert.False(App.Physics.Raycast(new(5, 1.7f, -9), Vector3.UnitZ, 20, LayerMask.All, out _));
    }

    [Theory]
    [InlineData("chest", 0, 0)]
    [InlineData("chest", 80, 0)]
    [InlineData("head", 80, 90)]
    [InlineData("forearm", 80, 180)]
    [InlineData("shin", 160, 0)]
    [InlineData("pelvis", 160, 30)]
    public void It_falls_in_one_piece_within_its_limits_and_comes_to_rest(string struck, float impulse, float yaw)
    {
        using var app = new TestApp();
        Build(Floor(), Block(new(-5, 0, 1.2f), new(5, 3, 1.3f)));
        var ragdoll = Figure();
        // Remembers where each bone sits on its parent before the fall. Joints that hold keep
        // these offsets, whatever the rotations do.
        var limbs = ragdoll
            .Object.GetAllBelow<Body>()
            .ConvertAll(body => (Bone: body.Object, Offset: body.Object.LocalPosition));
        // Bends one leg first, within the joint limits, so the fall starts from a pose other than
        // the upright one.
        ragdoll.Object.Require("thigh").Turn(-30, 0, 0);
        ragdoll.Object.Require("shin").Turn(60, 0, 0);
        ragdoll.GoLimp();
        // Impulses act on single limbs: 80 on a forearm of mass 2.5 means a speed of 32, a hard
        // test for the joints.
        ragdoll
            .Object.Require(struck)
            .Require<Body>()
            .AddImpulse(Rotations.FromAngles(0, yaw, 0).Turn(new(0, 0, impulse)));

        app.Run(1.5f);
        Assert.InRange(ragdoll.Object.Require("pelvis").Position.Y, 0.05f, 0.6f);
        app.RunUntil(() => ragdoll.IsAtRest, timeout: 3);
        // Skips the pelvis, which has no joint and may end up anywhere.
        foreach (var (bone, rest) in limbs.Skip(1))
        {
            AssertNear(rest, bone.LocalPosition, 0.03f);
            Assert.True(bone.Position is { Y: > 0, Z: < 1.2f }, $"{bone} lies at {bone.Position}.");
            // The knee bends from 0 to 130 degrees, so a shin within its limits lies at most 65
            // from the middle direction; 5 more are allowed as slack. Measuring an angle between
            // directions also catches sideways bending.
            if (bone.Name == "shin")
                Assert.InRange(
                    Vectors.Angle(bone.LocalRotation.Turn(Up), Rotations.FromAngles(65, 0, 0).Turn(Up)),
                    0,
                    70
                );
        }

        ragdoll.Recover();
        app.Run(1);
        // Standing head height is the sum of the offsets: 0.92 + 0.2 + 0.43 = 1.55.
        AssertNear(new(0, 1.55f, 0), ragdoll.Object.Require("head").Position);
    }

    [Fact]
    public void The_same_blow_gives_the_same_fall_and_a_step_allocates_nothing()
    {
        static Vector3 Fall(out long allocated)
        {
            using var app = new TestApp();
            Build(Floor());
            var ragdoll = Figure();
            ragdoll.GoLimp(new(3, 0, 1));
            app.Run(2);
            ragdoll.Object.Require<Body>().AddImpulse(new(40, 90, 0));
            app.Run(2);
            // Repeats the earlier blow, which has already let the lists grow, and wakes the body
            // so that the measured steps do real work.
            ragdoll.Object.Require<Body>().AddImpulse(new(40, 90, 0));
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Run(0.3f);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return ragdoll.Object.Require("head").Position;
        }

        // Compares the two end positions exactly, with no tolerance. The allocation figure is
        // taken from the second fall, after the first has warmed up the code. On a 64-bit runtime
        // the smallest object takes 24 bytes, so one per step would come to 360.
        Assert.Equal(Fall(out _), Fall(out var allocated));

        // A list may still grow once, but one object in each of the 15 steps would be more than this.
        Assert.InRange(allocated, 0, 300);
    }

    private static Ragdoll Figure()
    {
        var root = new SceneObject("figure");
        var ragdoll = root.Attach(new Ragdoll());
        // Hangs a bone on its parent before registering it as a limb, so parents have to be made
        // before their children. A negative length makes the capsule run downwards from the joint.
        SceneObject Limb(
            string name,
            SceneObject parent,
            Vector3 at,
            float length,
            float radius,
            float mass,
            JointLimits? joint
        )
        {
            var bone = new SceneObject(name) { LocalPosition = at };
            parent.Add(bone);
            ragdoll.AddLimb(bone, CapsuleCollider.Between(default, Up * length, radius), mass, joint);
            return bone;
        }

        // The pelvis is the root limb and has no joint. Its height equals the leg's length, 0.44 +
        // 0.48 = 0.92, which puts the ends of the shins at y = 0.
        var pelvis = Limb("pelvis", root, Up * 0.92f, 0.2f, 0.14f, 14, null);
        var chest = Limb("chest", pelvis, Up * 0.2f, 0.43f, 0.16f, 20, new JointLimits.Ball(Up, 30, 20));
        Limb("head", chest, Up * 0.43f, 0.26f, 0.11f, 5, new JointLimits.Ball(Up, 35, 40));
        // The sign mirrors the sideways offsets and the arm's outward direction for the two halves
        // of the body.
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Limb(
                "thigh",
                pelvis,
                new(side * 0.1f, 0, 0),
                -0.44f,
                0.08f,
                8,
                new JointLimits.Ball(-Up, 55, 15, new(0, -1, 0.6f))
            );
            Limb("shin", thigh, Up * -0.44f, -0.48f, 0.06f, 5, new JointLimits.Hinge(Vector3.UnitX, 0, 130));
            var arm = Limb(
                "arm",
                chest,
                new(side * 0.22f, 0.35f, 0),
                -0.3f,
                0.05f,
                3,
                new JointLimits.Ball(-Up, 85, 40, new(side, -1, 0.5f))
            );
            // The elbow's range is the knee's with the sign reversed, so forearm and shin fold in
            // opposite directions.
            Limb("forearm", arm, Up * -0.3f, -0.35f, 0.045f, 2.5f, new JointLimits.Hinge(Vector3.UnitX, -130, 0));
        }
        App.Stage.Add(root);
        return ragdoll;
    }
}
