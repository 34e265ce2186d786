using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;

/// <summary>What shots and explosions leave in the world. Each effect exists once, and is moved to where it is needed.</summary>
public sealed class WeaponEffects : Component
{
    private const float MarkLift = 0.025f;
    private const float MarkSizeVariety = 0.25f;

    /// <summary>By the tag of the surface.</summary>
    public required IReadOnlyDictionary<string, SurfaceEffect> Surfaces { get; init; }
    public required SurfaceEffect OtherSurface { get; init; }
    public required SceneObject explosion { get; init; }
    public required ParticleEmitter playerTracerParticles { get; init; }
    public required ParticleEmitter npcTracerParticles { get; init; }
    public required ParticleEmitter muzzleSmokeParticles { get; init; }
    public required ParticleEmitter barrelSmokeParticles { get; init; }

    public void ImpactEffects(string surfaceTag, Vector3 point, bool melee, Vector3 normal)
    {
        var surface = SurfaceOf(surfaceTag);
        surface.Impact.Position = point;
        foreach (var child in surface.Impact.Children)
        {
            var emitter = child.Require<ParticleEmitter>();
            var born = emitter.Emit();
            if (!surface.rotateParticle)
                continue;
            foreach (ref var particle in born)
                particle.Velocity = normal * emitter.Style.Speed.Middle * SpeedShare();
        }
        WexObjectPool.instance.PlayAt(melee ? surface.MeleeSound : surface.Sound, point);

        // Half of them leap out, and the rest hang near the hole.
        static float SpeedShare() =>
            Rng.Cosmetic.Chance(0.5f)
                ? 1 + Math.Clamp(Rng.Cosmetic.Value, 0.25f, 0.75f)
                : MathF.Max(Rng.Cosmetic.Value, 0.1f);
    }

    public void BulletMarks(in RayHit hit, bool melee)
    {
        if (
            hit.Collider.IsTrigger
            || hit.Object.Layer is Layers.RedLimbs or Layers.BlueLimbs
            || hit.Object.Tag is Tags.NoHitMark or Tags.PickUp or Tags.Flesh or Tags.Usable or Tags.Water
        )
            return;

        var surface = SurfaceOf(hit.Object.Tag);
        var twist = melee ? Rng.Cosmetic.Range(-70, 70) : Rng.Cosmetic.Range(-50, 50);
        var mark = WexObjectPool.instance.SpawnPooledObj(
            melee ? surface.MeleeMarksID : surface.MarksID,
            hit.Point + hit.Normal * MarkLift,
            Rotations.About(hit.Normal, twist) * Rotations.Between(Vector3.UnitY, hit.Normal)
        );
        if (mark is null)
            return;
        mark.LocalScale = new Vector3(1 + (melee ? 0 : Rng.Cosmetic.Range(-MarkSizeVariety, MarkSizeVariety)));
        mark.Require<FadeOutDecals>().InitializeDecal(hit.Collider);
    }

    /// <summary>Sends a streak on its way, from some distance along a shot.</summary>
    public void BulletTracers(Vector3 direction, Vector3 position, float distance, bool fromPlayer)
    {
        var tracers = fromPlayer ? playerTracerParticles : npcTracerParticles;
        tracers.Object.Place(position + direction * distance, Rotations.Facing(direction));
        tracers.Emit();
    }

    // Only the parts without particles start afresh, so that every blast of a chain stays in the air.
    public void ExplosionEffect(Vector3 position)
    {
        explosion.Position = position;
        foreach (var child in explosion.Children)
        {
            if (child.Get<ParticleEmitter>() is { } emitter)
                emitter.Emit();
            else
                child.Hidden().Active = true;
        }
    }

    private SurfaceEffect SurfaceOf(string tag) => Surfaces.GetValueOrDefault(tag, OtherSurface);
}
