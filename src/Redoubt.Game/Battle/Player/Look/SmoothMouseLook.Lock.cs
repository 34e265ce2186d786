/*
 * Turns the view onto a bot while the look input rests. LockOn runs in each live frame before the
 * input and recoil are added; it lets SelectAimTarget pick or recheck a target on a timer, then
 * eases rotationX and rotationY towards it, and Apply later clamps them. The target and its head
 * are dropped together by DropTarget, which Face and Forget also use.
 */
using Kelo;

public sealed partial class SmoothMouseLook
{
    private const float m_SearchInterval = 0.4f;
    private const float WidestLockAngle = 30;
    private const float LockRate = 10;
    private const float SniperLockRate = 20;
    private const float AimBelowHead = 0.3f;

    /// <summary>
    /// The moment of the last search or look input, not a length of time. Input keeps renewing it,
    /// so other weapons than a sniper wait 0.4 seconds after it ends before they search.
    /// </summary>
    private float m_CurInterval;
    private SceneObject? m_AniTarget;
    private SceneObject? m_AniBody;

    /// <summary>While the player leaves the view alone, turns it to the chest of the nearest enemy in sight.</summary>
    private void LockOn()
    {
        if (!SettingProxy.Instance.Setting.AutomaticLocking || Input.lookX != 0 || Input.lookY != 0)
        {
            m_CurInterval = Clock.Time;
            DropTarget();
            return;
        }

        var isSniper = Weapon.WeaponType == WeaponType.Sniper;
        if (isSniper && !Player.IsShowSight)
            return;
        if (isSniper || Since(m_CurInterval) >= m_SearchInterval)
            SelectAimTarget();
        if (m_AniBody is not { IsAlive: true } head)
            return;

        var (yaw, pitch) = AnglesOf(head.Position - Vector3.UnitY * AimBelowHead - Object.Position);
        // At a frame of 0.02 seconds this is 1 - e^-0.2, about 0.18 of the remaining turn, or 0.33
        // for a sniper.
        var share = Approach(isSniper ? SniperLockRate : LockRate);
        rotationX = Scalar.LerpAngle(rotationX, yaw, share);
        rotationY = Scalar.Lerp(rotationY, pitch, share);
    }

    private void SelectAimTarget()
    {
        m_CurInterval = Clock.Time;
        // A held target is kept even if another comes nearer. Once lost, its successor waits for
        // the next search.
        if (m_AniTarget is not null)
        {
            if (!IsAliveAndInSight(m_AniTarget))
                DropTarget();
            return;
        }

        // Shrinks to the distance of each bot accepted, so the last one accepted is the nearest.
        var nearest = m_PlayerRange;
        for (var i = 0; i < NpcList.Count; i++)
        {
            var way = ChestOf(NpcList[i]) - Object.Position;
            if (
                way.Length() <= nearest
                && Vectors.Angle(Object.Forward, way) <= WidestLockAngle
                && IsAliveAndInSight(NpcList[i])
            )
                (m_AniTarget, nearest) = (NpcList[i], way.Length());
        }
        m_AniBody = m_AniTarget?.Find(BodyName.Head);
    }

    /// <summary>Lets go of a bot that has left the field.</summary>
    public void Forget(SceneObject bot)
    {
        if (m_AniTarget == bot)
            DropTarget();
    }

    private void DropTarget() => m_AniTarget = m_AniBody = null;

    private static Vector3 ChestOf(SceneObject bot) => bot.Position + Vector3.UnitY * AIConfig.CharacterHight;

    private bool IsAliveAndInSight(SceneObject bot) =>
        bot.Get<Npc>() is { Hp: > 0 } && !App.Physics.IsLineBlocked(Object.Position, ChestOf(bot), Layers.Sight);
}
