using Pimu;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

// The two ways out of a match: death and infection. Removing the object is the director's business.
public partial class Npc
{
    private const float StrikeImpulse = 80;
    private const float DropHeight = 0.5f;

    // A runner's legs give way under him; at his full speed he would sail through the air.
    private const float MomentumKept = 0.5f;

    private static readonly string[] DeathCries = ["death1", "death2", "death3", "death4", "death5"];

    public virtual void Die(Vector3 StrikeDir, Body? hitBody)
    {
        var velocity = Agent.Velocity * MomentumKept;
        Fall();
        LeaveTheField();
        m_AimIK?.Enabled = false;
        Object.Get<LimbSolver>()?.Enabled = false;
        Skeleton.Require<Ragdoll>().GoLimp(velocity);

        if (IsPveSniper())
            ViewEnum.RemovePveSniperTip.Raise(Object);
        if (!m_IsPve)
            DropGun();
        Push(hitBody, StrikeDir);
    }

    /// <summary>
    /// The human vanishes at once; its director then raises a zombie in its place. One that has already fallen or turned
    /// is past infecting, so that its end is not counted twice.
    /// </summary>
    public void Infected(string enemyName)
    {
        if (IsOutOfPlay)
            return;

        AddKillTips(enemyName, NpcName, CurCamp == NpcCamp.Terrorist, ZombieNpc.WeaponName, false);
        LeaveTheField();
        Skeleton.Active = Skin.Active = false;
        Do(ActionEnum.Infected);
    }

    /// <summary>Lowers the dead body into the ground. The bot's own position stays where it fell.</summary>
    public void Sink(float metres)
    {
        Skeleton.Get<Ragdoll>()?.Freeze();
        Skeleton.Position -= Vector3.UnitY * metres;
    }

    /// <summary>
    /// Ends the bot and leaves its figure hidden and as it was built: standing, unhurt and with every part in use again,
    /// for another bot to take.
    /// </summary>
    public void PutAway()
    {
        ReturnAimTarget();

        // An animator that is switched on as it is hidden starts afresh, and a ragdoll that is hidden gets up.
        Animator.Enabled = true;
        Object.Active = false;
        Skeleton.LocalPosition = Vector3.Zero;
        Skeleton.Active = Skin.Active = true;
        _body.Tint = Colour.White;
        Agent.Enabled = true;
        Object.Get<Collider>()?.Enabled = true;
        Object.Get<LimbSolver>()?.Enabled = true;
        if (m_AimIK is { } aim)
            (aim.Enabled, aim.Weight) = (true, 1);
        Destroy();
    }

    /// <summary>Lets go of a bot that has left the field.</summary>
    public void Forget(SceneObject bot)
    {
        if (m_GameData.Find(GameDataType.AtkTarget) == bot)
            m_GameData.Remove(GameDataType.AtkTarget);
        if (m_LookPos == bot)
            m_LookPos = null;
    }

    public void DropGun()
    {
        Hand.Weapon.Active = false;
        DropWeapon.CreateDropWeapon(Object.Above(DropHeight), EquipWeapon.ToString());
    }

    /// <summary>Tells the kill feed, and then the director, which may end the match on the spot.</summary>
    public static void AddKillTips(
        string killerName,
        string victimName,
        bool isEnemy,
        string weaponName,
        bool headShoot
    )
    {
        FPSPlayer.AddKillTips(killerName, victimName, isEnemy, weaponName, headShoot);
        if (headShoot && killerName == FPSPlayer.Current?.Name)
            ViewEnum.HeadShoot.Raise();
    }

    private protected static void Push(Body? hitBody, Vector3 direction) =>
        hitBody?.AddImpulse(direction * StrikeImpulse);

    /// <summary>Starts the death, from which on nobody bumps into the bot or walks round it.</summary>
    private protected void Fall()
    {
        Do(ActionEnum.Die);
        Agent.Enabled = false;
        Object.Get<Collider>()?.Enabled = false;
    }

    private void LeaveTheField()
    {
        GamePanelMediator.GamePanelExpan?.RemoveNpcHp(Head);
        Animator.Enabled = false;
        ReturnAimTarget();
        GameAudioControl.PlaySound(Rng.Cosmetic.Pick(DeathCries), Voice.Loudness);
        ViewEnum.RemoveNpcToRader.Raise(Object);
    }
}
