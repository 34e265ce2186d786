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
        foreach (ref var particle in emitter.Emit())
            particle.Velocity = Vector3.UnitX * 2;
        app.Run(0.5f);

        Assert.Equal(12, emitter.Particles.Length);
        Assert.Equal(10, emitter.Particles.ToArray().Count(particle => MathF.Abs(particle.Position.X - 1) < 0.01f));
        app.Run(0.6f);
        Assert.True(emitter.Particles.IsEmpty);
    }
}
