/*
 * Counts damage down from hitPoints and, at zero or below, breaks once: particles and sound start,
 * the prop disappears, and the object is destroyed when both have ended.
 */
using Redoubt.Engine.Audio;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A prop that bursts into pieces when it has taken enough.</summary>
public sealed class BreakableObject : Component, IDamageable
{
    private const float LowestPitch = 0.95f;

    public required SceneObject Look { get; init; }
    public required Collider Shape { get; init; }
    public required ParticleEmitter breakParticles { get; init; }
    public required SoundSource Sound { get; init; }

    public float hitPoints { get; set; } = 150;

    public bool broken { get; private set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        // Two hits of 100 leave 50, then -50, which breaks it; later hits change only the number.
        if (hitPoints > 0 || broken)
            return;
        broken = true;
        breakParticles.Emit();
        Sound.PlayVaried(LowestPitch);
        // Only the look and shape go now, as the object must outlive its effects.
        Look.Active = Shape.Enabled = false;
        After(Wait.Until(() => breakParticles.Particles.IsEmpty && !Sound.IsPlaying), Object.Destroy);
    }
}
