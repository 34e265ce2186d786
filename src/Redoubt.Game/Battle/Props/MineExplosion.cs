/*
 * Settles on the ground at its first frame, then waits. A solid body entering its trigger starts
 * the beep and a delayed Detonate, while damage calls Detonate directly. That runs the inherited
 * Explode, which passes each collider reached to Harm.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>A mine. It beeps and goes off when anything comes near, or at once when it is hit, and spares nobody.</summary>
public sealed class MineExplosion : Explosive, ITriggerListener
{
    /// <summary>
    /// Multiplies the radius: the default 7 gives a reach of 10.5.
    /// </summary>
    private const float BlastReach = 1.5f;
    private const float SettlingMetres = 2;

    /// <summary>The seconds from the beep to the blast.</summary>
    public float damageDelay { get; init; } = 0.6f;

    public bool triggered { get; private set; }

    public override void ApplyDamage(float damage) => Detonate();

    public void OnTriggerEnter(Collider other)
    {
        // Triggers and colliders without a body, such as fixed scenery, do not set it off.
        if (triggered || detonated || other.IsTrigger || other.Body is null)
            return;
        triggered = true;
        aSource.PlayOnce("MineBeep");
        After(damageDelay, Detonate);
    }

    protected override void OnFirstFrame()
    {
        const float Clearance = 0.05f;
        // The ray starts slightly above the mine so as not to begin inside the ground; with no
        // ground in range the mine stays put.
        if (
            App.Physics.Raycast(
                Object.Position + Object.Up * Clearance,
                -Object.Up,
                SettlingMetres,
                Layers.Sight,
                out var ground
            )
        )
            Object.Place(ground.Point, Rotations.Between(Object.Up, ground.Normal) * Object.Rotation);
    }

    protected override bool Harm(Collider target, Vector3 centre)
    {
        // Damage is full at any distance, unlike ExplosiveObject's, which fades towards the
        // radius.
        if (target.Object.Get<FPSPlayer>() is { } player)
            player.ApplyDamage(explosionDamage, Object);
        else if (target.Object.Get<Npc>() is { } bot)
            Hit(bot, Attacker.Nobody, explosionDamage, centre);
        else
            Attacker.Nobody.Damage(target.Object, explosionDamage);
        return true;
    }

    private void Detonate()
    {
        // A hit during the delay detonates it early, and the delayed call then ends here.
        if (detonated)
            return;
        detonated = true;
        StartRoutine(Explode(radius * BlastReach));
    }
}
