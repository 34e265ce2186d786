/*
 * Fixes the mark and the distance on entry, waits until the throw animation is a quarter through,
 * then swaps the grenade in the hand for a pooled one that flies off. The hand's grenade doubles
 * as the flag for a throw still to come, so Release must hide it. The action ends with the
 * animation, and leaving it brings the weapon back.
 */
using Redoubt.Engine.Physics;

/// <summary>Throws a grenade at the spot where the attack target stood when the throw began.</summary>
public sealed class ThrowGrenadesAction(Blackboard gameData) : BotAction(gameData)
{
    private const string ThrowState = "ThrowGrenades";
    private const float ReleaseMoment = 0.25f;
    private const float LoftSpeed = 2;

    private SceneObject? m_TargetTran;
    private Vector3? m_TargetPos;
    private float m_ThrowDistance;
    private int m_Damage = Npc.GrenadeDamage;

    public override ActionEnum Label => ActionEnum.ThrowGrenades;

    protected override void OnEnter()
    {
        m_TargetTran = _gameData.Expect(GameDataType.AtkTarget, m_TargetTran);
        m_Damage = _gameData.Get(GameDataType.GrenadeDamage, m_Damage);
        // Cleared before the check, so that a start without a living target leaves no mark and the
        // first OnExecute finishes.
        m_TargetPos = null;
        if (m_TargetTran is not { IsAlive: true } target)
            return;

        m_ThrowDistance = Vector3.Distance(Position, target.Position);
        m_TargetPos = target.AimPoint();
        Bot.Hand.HoldGrenade(true);
        Bot.Agent.Stop();
    }

    protected override void OnExecute()
    {
        var progress = ProgressOf(ThrowState);
        if (m_TargetPos is { } mark && Bot.Hand.Grenade.Active && progress >= ReleaseMoment)
            Release(mark);
        else
            IsFinished |= m_TargetPos is null || progress >= 1;
    }

    protected override void OnExit() => Bot.Hand.Weapon.Active = true;

    private void Release(Vector3 mark)
    {
        var inHand = Bot.Hand.Grenade;
        // Hidden before the spawn, so that an empty-handed pool costs the bot this throw instead
        // of a retry every frame.
        inHand.Active = false;
        if (
            WexObjectPool.instance.SpawnPooledObj(PoolEntry.BotGrenade, inHand.Position, inHand.Rotation)
            is not { } thrown
        )
            return;

        // Speed grows with distance: a mark 10 metres off gets 10 metres a second along the line,
        // plus 2 upwards.
        thrown.Require<Body>().Velocity = (mark - Position).Normalised() * m_ThrowDistance + Vector3.UnitY * LoftSpeed;
        var grenade = thrown.Require<GrenadeObject>();
        grenade.ExplosiveObjectComponent.explosionDamage = m_Damage;
        grenade.fuseTimeAmt = AIConfig.GrenadeFuseTime;
        grenade.SetNpcInformation(Bot.CurCamp, Bot.NpcName);
    }
}
