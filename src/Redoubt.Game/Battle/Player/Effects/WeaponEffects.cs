using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;

/// <summary>What shots and explosions leave in the world. Each effect exists once, and is moved to where it is needed.</summary>
public sealed class WeaponEffects : Component
{
    private const float MarkLift = 0.025f;
    private const float MarkSizeVariety = 0.25f;

    // A blast blackens the ground below it and a wall beside it, if they are near enough to be burnt.
    private const float ScorchedBelow = 1.8f;
    private const float ScorchedBeside = 1.1f;
    private const float ScorchSize = 3.2f;
    private const float ScorchSizeVariety = 0.15f;

    // Below the bullet marks, which show on top of the soot.
    private const float ScorchLift = 0.02f;

    // How far from the surface's plane a patch may lie, in or out, before a flat mark would float or be buried there.
    private const float ScorchFlatness = 0.12f;

    private static readonly Vector3[] Beside = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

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
        Scorch(position);
    }

    /// <summary>Leaves soot on the ground under a blast, and on the nearest wall if it went off against one.</summary>
    public void Scorch(Vector3 centre)
    {
        if (App.Physics.Raycast(centre, -Vector3.UnitY, ScorchedBelow, Layers.Sight, out var ground))
            ScorchAt(ground, ScorchedBelow);

        RayHit? wall = null;
        foreach (var way in Beside)
            if (
                App.Physics.Raycast(centre, way, ScorchedBeside, Layers.Sight, out var hit)
                && hit.Distance < (wall?.Distance ?? float.MaxValue)
                && MathF.Abs(hit.Normal.Y) < 0.5f
            )
                wall = hit;
        if (wall is { } side)
            ScorchAt(side, ScorchedBeside);
    }

    private void ScorchAt(in RayHit hit, float reach)
    {
        if (hit.Collider.IsTrigger || hit.Object.Tag is Tags.NoHitMark or Tags.Water or Tags.Glass or Tags.PickUp)
            return;

        // The nearer the blast, the wider the burn. A mark that would hang over an edge is made smaller, or left out.
        var size = ScorchSize * (1.15f - 0.4f * hit.Distance / reach);
        size *= 1 + Rng.Cosmetic.Range(-ScorchSizeVariety, ScorchSizeVariety);
        var turn =
            Rotations.About(hit.Normal, Rng.Cosmetic.Range(0, 360)) * Rotations.Between(Vector3.UnitY, hit.Normal);
        if (!LiesFlat(hit, turn, size))
            size /= 2;
        if (!LiesFlat(hit, turn, size))
            return;

        var mark = WexObjectPool.instance.SpawnPooledObj(PoolEntry.Scorch, hit.Point + hit.Normal * ScorchLift, turn);
        if (mark is null)
            return;
        mark.LocalScale = new Vector3(size);
        mark.Require<FadeOutDecals>().InitializeDecal(hit.Collider);
    }

    /// <summary>
    /// Whether the surface carries the middle of a mark's soot, out to most of the way to its corners. Where something
    /// solid cuts the mark off, such as the floor under a wall's mark, what lies beyond it is hidden and needs no surface.
    /// </summary>
    private static bool LiesFlat(in RayHit hit, Quaternion turn, float size)
    {
        const float Probed = 0.3f;
        var (right, forward) = (turn.Turn(Vector3.UnitX) * size * Probed, turn.Turn(Vector3.UnitZ) * size * Probed);
        var middle = hit.Point + hit.Normal * ScorchFlatness;
        foreach (
            var corner in (ReadOnlySpan<Vector3>)[right + forward, right - forward, -right + forward, -right - forward]
        )
        {
            var cutOff = App.Physics.Raycast(middle, corner, corner.Length(), Layers.Sight, out _);
            if (
                !cutOff
                && (
                    !App.Physics.Raycast(middle + corner, -hit.Normal, 2 * ScorchFlatness, Layers.Sight, out var under)
                    || under.Distance < 0.01f
                )
            )
                return false;
        }
        return true;
    }

    private SurfaceEffect SurfaceOf(string tag) => Surfaces.GetValueOrDefault(tag, OtherSurface);
}
