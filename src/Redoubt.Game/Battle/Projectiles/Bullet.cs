/*
 * Carries a bot's shot across the map in physics steps. CreateBullet spawns the streak facing its
 * target, and each step casts a ray over the stretch about to be covered, then moves. A hit goes
 * to Strike, which hurts the player or a bot, or else leaves marks, and the object is destroyed in
 * that same step.
 */
using Redoubt.Engine.Physics;

/// <summary>A bot's bullet, which hurts the first thing in its way.</summary>
public sealed class Bullet(Attacker shooter, int m_Damage) : Component
{
    private const float m_Speed = 100;

    /// <summary>Farther than any map is wide.</summary>
    private const float LongestFlight = 200;

    /// <summary>
    /// The player's limbs are added only for a shooter of the other camp, so the ray ignores them
    /// when a teammate fires.
    /// </summary>
    private readonly LayerMask m_LayerMask =
        shooter.Camp == FPSPlayer.Instance.Camp
            ? Layers.ShotsOf(shooter.Camp)
            : Layers.ShotsOf(shooter.Camp).With(Layers.PlayerLimbs);

    private float _flown;

    /// <summary>
    /// The end gives only the direction; the bullet flies on past it.
    /// </summary>
    public static void CreateBullet(Vector3 start, Vector3 end, Npc npc, int damage) =>
        Flight
            .Spawn(PlayerBullet.TemplatePath, start, end)
            .Attach(new Bullet(new Attacker(npc.CurCamp, npc.NpcName, npc.EquipWeapon.ToString()), damage));

    protected override void OnPhysicsStep()
    {
        // With a step of 0.02 seconds this is 2 units, and the ray covers exactly that, so nothing
        // thin is skipped between steps.
        var stretch = m_Speed * Clock.Delta;
        var hasHit = App.Physics.Raycast(Object.Position, Object.Forward, stretch, m_LayerMask, out var hit);
        if (hasHit)
            Strike(hit);
        Object.Position += Object.Forward * stretch;
        _flown += stretch;
        if (hasHit || _flown > LongestFlight)
            Object.Destroy();
    }

    private void Strike(in RayHit hit)
    {
        var player = FPSPlayer.Instance;
        // The player is given the direction back towards the shooter, a bot the direction of
        // flight.
        if (hit.Object.Tag == Tags.Player)
            player.ApplyDamage(-Object.Forward, shooter.Name, shooter.WeaponName, m_Damage, hit.IsHeadShot());
        else if (hit.Object.Tag == Tags.Flesh)
            hit.Object.GetAbove<Npc>()
                ?.Hit(shooter.Name, shooter.WeaponName, m_Damage, hit.IsHeadShot(), Object.Forward, hit.Body);
        else
        {
            player.Effects.BulletMarks(hit, melee: false);
            player.Effects.ImpactEffects(hit.Object.Tag, hit.Point, melee: false, hit.Normal);
        }
    }
}
