/*
 * Flies a bot's bullet by casting a ray along each physics step's stretch of path. CreateBullet
 * takes a copy from the BotStreaks reserve and Launch gives it its shooter, damage and mask.
 * OnPhysicsStep then advances it until it hits something or has flown too far, and returns it to
 * the reserve.
 */
using Redoubt.Engine.Physics;

/// <summary>A bot's bullet, which hurts the first thing in its way.</summary>
public sealed class Bullet : Component
{
    private const float m_Speed = 100;

    /// <summary>Farther than any map is wide.</summary>
    private const float LongestFlight = 200;

    private Attacker _shooter;
    private int _damage;
    private LayerMask _layerMask;
    private float _flown;

    /// <summary>
    /// The end point only gives the direction; the bullet flies on past it.
    /// </summary>
    public static void CreateBullet(Vector3 start, Vector3 end, Npc npc, int damage) =>
        WexObjectPool
            .instance.BotStreaks.Take(start, end)
            .Launch(new Attacker(npc.CurCamp, npc.NpcName, npc.EquipWeapon.ToString()), damage);

    protected override void OnPhysicsStep()
    {
        // At a step of 0.02 seconds this is 2 metres. The ray is as long as the move, so no gap is
        // left between steps.
        var stretch = m_Speed * Clock.Delta;
        var hasHit = App.Physics.Raycast(Object.Position, Object.Forward, stretch, _layerMask, out var hit);
        if (hasHit)
            Strike(hit);
        Object.Position += Object.Forward * stretch;
        _flown += stretch;
        if (hasHit || _flown > LongestFlight)
            WexObjectPool.instance.BotStreaks.Return(this);
    }

    /// <summary>
    /// Copies are reused, so the distance flown must start again at 0, or the bullet would be
    /// returned too early.
    /// </summary>
    private void Launch(Attacker shooter, int damage)
    {
        (_shooter, _damage, _flown) = (shooter, damage, 0);
        _layerMask =
            shooter.Camp == FPSPlayer.Instance.Camp
                ? Layers.ShotsOf(shooter.Camp)
                : Layers.ShotsOf(shooter.Camp).With(Layers.PlayerLimbs);
    }

    private void Strike(in RayHit hit)
    {
        var player = FPSPlayer.Instance;
        // The player is given the direction back towards the shooter, a bot the direction of
        // flight.
        if (hit.Object.Tag == Tags.Player)
            player.ApplyDamage(-Object.Forward, _shooter.Name, _shooter.WeaponName, _damage, hit.IsHeadShot());
        else if (hit.Object.Tag == Tags.Flesh)
            hit.Object.GetAbove<Npc>()
                ?.Hit(_shooter.Name, _shooter.WeaponName, _damage, hit.IsHeadShot(), Object.Forward, hit.Body);
        else
        {
            player.Effects.BulletMarks(hit, melee: false);
            player.Effects.ImpactEffects(hit.Object.Tag, hit.Point, melee: false, hit.Normal);
        }
    }
}
