using Redoubt.Content.Effects;
using Redoubt.Engine.Particles;

namespace Redoubt.Content.Tests.Effects;

public sealed class BodyEffectTests
{
    // The vapour of a risen zombie hung where it had turned while the zombie walked away. Particles that go with their
    // body move in its space, where gravity would pull them sideways instead of letting them climb.
    [Fact]
    public void A_rising_body_takes_its_vapour_along_as_it_walks_and_turns_and_the_vapour_climbs_around_it()
    {
        using var app = new TestApp();
        var body = App.Stage.Add(new SceneObject("Zombie") { Position = new(2, 0, 5) });
        var rising = BodyEffects.Rising("ZombieBirth");
        body.Add(rising);
        rising.Active = true;
        app.Run(0.3f);
        (body.Position, body.LocalAngles) = (new(6, 0, 3), new(0, 120, 0));
        app.Run(0.6f);

        var places = rising
            .GetAllBelow<ParticleEmitter>()
            .SelectMany(emitter =>
            {
                var toWorld = emitter.Style.FollowsObject ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
                return emitter.Particles.ToArray().Select(particle => Vector3.Transform(particle.Position, toWorld));
            })
            .ToList();
        Assert.True(places.Count > 10);
        var aside = places.Select(place => new Vector2(place.X - body.Position.X, place.Z - body.Position.Z)).ToList();
        Assert.All(aside, offset => Assert.InRange(offset.Length(), 0, 2));
        Assert.InRange((aside.Aggregate((sum, offset) => sum + offset) / aside.Count).Length(), 0, 0.3f);
        Assert.InRange(places.Average(place => place.Y), 0.8f, 3);
    }
}
