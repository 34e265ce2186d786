/*
 * Checks how a ParticleEmitter fills, recycles and empties its particle store, and where new
 * particles appear. Emit returns the newborn particles as a span, which a caller may read or
 * overwrite in place. The TestApp has to exist before anything is put on the stage, so each test
 * creates it first.
 */
using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void Written_particles_fly_as_told_the_oldest_make_room_and_all_die_in_time()
    {
        using var app = new TestApp();
        var style = new ParticleStyle { Material = Material.Painted, Capacity = 12 };
        var emitter = App.Stage.Add("Sparks", new ParticleEmitter(style));

        emitter.Emit();
        // Iterating by reference writes into the live particles; a copy would leave their velocity
        // unchanged.
        foreach (ref var particle in emitter.Emit())
            particle.Velocity = Vector3.UnitX * 2;
        app.Run(0.5f);

        // Two bursts of 10 exceed the capacity of 12, so 8 of the first burst give way. The 10
        // told to fly at 2 are at x = 1 after half a second, and 2 old ones remain.
        Assert.Equal(12, emitter.Particles.Length);
        Assert.Equal(10, emitter.Particles.ToArray().Count(particle => MathF.Abs(particle.Position.X - 1) < 0.01f));
        app.Run(0.6f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    // A cross that rose through the eyes of the healed player filled half the screen.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Particles_are_born_clear_of_the_axis_and_within_the_radius(bool followsObject)
    {
        using var app = new TestApp();
        var style = new ParticleStyle
        {
            Material = Material.Painted,
            Capacity = 400,
            Radius = 1.1f,
            Clearance = 0.75f,
            FollowsObject = followsObject,
        };
        // Pitch -90 points the object's forward axis straight up, so distance from the axis is
        // simply the horizontal distance. The position away from the origin shows up a mix of
        // local and world coordinates.
        var rising = new SceneObject { Position = new Vector3(3, 1, -2), LocalAngles = new Vector3(-90, 0, 0) };
        var emitter = App.Stage.Add(rising).Attach(new ParticleEmitter(style));

        var acrosses = new List<float>();
        foreach (var particle in emitter.Emit(400))
        {
            // Particles that follow the object are stored in its local space and need turning into
            // the world; the others already hold world positions.
            var offset = followsObject
                ? rising.ToWorldDirection(particle.Position)
                : particle.Position - rising.Position;
            acrosses.Add(new Vector2(offset.X, offset.Z).Length());
            Assert.InRange(MathF.Abs(offset.Y), 0, 1.1f + 1e-4f);
        }

        Assert.All(acrosses, across => Assert.InRange(across, 0.75f - 1e-4f, 1.1f + 1e-4f));
        // Together these two show that births spread over the band from 0.75 to 1.1 and do not
        // gather at one edge.
        Assert.Contains(acrosses, across => across < 0.8f);
        Assert.Contains(acrosses, across => across > 1);
    }
}
