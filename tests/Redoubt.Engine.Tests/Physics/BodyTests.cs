/*
 * Drops, throws and blasts rigid bodies in a simulated app and checks where they end up and which
 * contacts they report. Build sets up the static scene, Spawn adds a body with its collider at a
 * position, and a TouchLog attached to a body records its contacts as text in order. Several cases
 * use thin walls and high speeds, where a body covers far more than the wall's thickness in one
 * physics step.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;
using static Redoubt.Engine.Tests.Physics.Scenery;

namespace Redoubt.Engine.Tests.Physics;

public sealed class BodyTests : TestApp
{
    [Theory]
    [InlineData(0.01f, false)] // a spent case
    [InlineData(0.01f, true)]
    [InlineData(0.5f, false)] // a crate
    [InlineData(0.5f, true)]
    public void A_dropped_box_comes_to_rest_on_the_floor_and_falls_when_that_goes(float size, bool mesh)
    {
        var floor = mesh ? MeshBlock(new(-9, -1, -9), new(9, 0, 9)) : Floor();
        Build(floor.Named("floor"));
        var body = Spawn(
            new Body { Spin = new(5, 9, 2), Velocity = new(2, 0, 0) },
            new BoxCollider { Size = new(size, size, 3 * size) },
            new(0, 2, 0)
        );
        var log = body.Object.Attach(new TouchLog());

        RunUntil(() => body.IsAtRest, timeout: 5);
        Assert.Equal(0, body.Object.Require<Collider>().Bounds.Min.Y, 0.011f);
        // One more second at rest must add no entry: a sleeping body is still touching the floor.
        Run(1);
        Assert.Equal("touch floor", log.Entries[^1]);

        // Removing the support has to wake the body. A second of free fall covers about 4.9, well
        // past the -3 checked below.
        floor.Destroy();
        Run(1);
        Assert.Equal("part floor", log.Entries[^1]);
        Assert.True(body.Object.Position.Y < -3);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(15, false)]
    [InlineData(15, true)]
    [InlineData(120, false)]
    [InlineData(120, true)]
    public void A_grenade_bounces_off_a_thin_wall(float speed, bool mesh)
    {
        // The wall is 0.02 thick. At 50 physics steps a second, a speed of 120 means 2.4 per step,
        // so checking just the end positions would miss it.
        var (min, max) = (new Vector3(-5, -5, 3), new Vector3(5, 5, 3.02f));
        Build(mesh ? MeshBlock(min, max) : Block(min, max));
        var body = Spawn(
            new Body
            {
                HasGravity = false,
                Bounciness = 0.5f,
                Velocity = new(0, 0, speed),
            },
            new SphereCollider { Radius = 0.05f },
            default
        );
        // Even the slowest throw, 2 over a gap of 3, hits after about 1.5 seconds. A bounciness of
        // 0.5 then halves the speed and reverses it.
        Run(2);
        AssertNear(new(0, 0, -speed / 2), body.Velocity, speed / 20);
    }

    [Fact]
    public void A_thrown_grenade_rolls_over_seams_and_stops()
    {
        // Sixty blocks laid end to end form a level floor with a seam every 0.5, from z = -1 to
        // 29.
        Build([.. Enumerable.Range(0, 60).Select(i => Block(new(-2, -1, i / 2f - 1), new(2, 0, i / 2f - 0.5f)))]);
        var body = Spawn(
            new Body { Bounciness = 0.4f, Velocity = new(0, 0, 6) },
            new SphereCollider { Radius = 0.05f },
            new(0, 0.05f, 0)
        );
        // Also stops once the ball has hopped 0.015 above its rolling height, so catching on a
        // seam fails the next assertion.
        RunUntil(() => body.IsAtRest || body.Object.Position.Y > 0.065f, timeout: 5);
        Assert.True(body.IsAtRest);
        Assert.InRange(body.Object.Position.Z, 2, 8);
    }

    [Fact]
    public void A_rocket_reports_a_thin_wall_from_the_near_side()
    {
        Build(Block(new(-5, -5, 3.1f), new(5, 5, 3.12f)).Named("wall"));
        var body = Spawn(
            new Body { HasGravity = false, Velocity = new(0, 0, 50) },
            new SphereCollider { Radius = 0.05f, IsTrigger = true },
            default
        );
        var log = body.Object.Attach(new TouchLog());
        RunUntil(() => log.Entries.Count > 0, timeout: 1);
        // The sphere first touches when its centre is at 3.05. At 50 it moves 1 per step, so the
        // report has to come at the point of contact, not at the end of the step.
        Assert.InRange(body.Object.Position.Z, 2.9f, 3.1f);
        Run(1);
        Assert.Equal(["enter wall", "exit wall"], log.Entries);
    }

    [Fact]
    public void Bodies_stack_and_a_blast_throws_them()
    {
        Build(Floor());
        var lower = Spawn(new Body { Mass = 5 }, new BoxCollider(), new(0, 0.6f, 0));
        var upper = Spawn(new Body { Mass = 5 }, new BoxCollider(), new(0.1f, 2, 0));
        RunUntil(() => lower.IsAtRest && upper.IsAtRest, timeout: 4);
        // Two unit boxes stacked put the upper centre at 1.5, and its sideways offset of 0.1 must
        // survive the landing.
        AssertNear(new(0.1f, 1.5f, 0), upper.Object.Position, 0.05f);

        upper.AddExplosionImpulse(50, upper.Object.Position - 4 * Vector3.UnitX, radius: 8, lift: 3);
        // At 4 of 8 the blast has half its strength: 25 on a mass of 5 gives speed 5. The lift of
        // 3 tilts the push to (4, 3)/5, which makes (4, 3, 0).
        AssertNear(new(4, 3, 0), upper.Velocity);
        Run(2);
        Assert.True(upper.Object.Position is { X: > 3, Y: < 0.8f });
    }

    [Fact]
    public void A_body_glides_between_steps_and_starts_afresh_when_it_is_reused()
    {
        var body = Spawn(new Body { HasGravity = false, Velocity = new(6, 0, 0) }, new SphereCollider(), default);
        // The second round starts 18 lower with the same body, so any blending from its old
        // position would show in y.
        foreach (var start in new Vector3[] { new(0, 9, 0), new(0, -9, 0) })
        {
            body.Object.Active = false;
            body.Object.Active = true;
            body.Object.Position = start;
            Step(4);
            for (var frame = 0; frame < 12; frame++)
            {
                var before = body.Object.Position;
                Step();
                // A frame at 60 per second covers 0.1, while a physics step at 50 per second
                // covers 0.12. Even motion therefore needs positions blended between steps; raw
                // ones would jump by 0 or 0.12.
                AssertNear(new(before.X + 0.1f, start.Y, 0), body.Object.Position, 0.001f);
            }
        }
    }
}
