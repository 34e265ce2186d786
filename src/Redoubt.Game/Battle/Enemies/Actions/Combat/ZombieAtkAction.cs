/// <summary>A zombie's blow: it lands at once or not at all, and a pause follows.</summary>
public sealed class ZombieAtkAction(Blackboard gameData) : BotAction(gameData)
{
    private const int BlowDamage = 1000;
    private const float PauseSeconds = 1;

    private float m_Time;

    public override ActionEnum Label => ActionEnum.ZombieAtk;

    protected override void OnEnter()
    {
        Bot.Agent.Stop();
        // Set before the reach check, so that a missed blow costs the same pause as one that
        // lands.
        m_Time = PauseSeconds;
        if (AtkTarget is not { } target || !ZombieNpc.Reaches(Bot.Object, target))
            return;

        Strike(target);
        Bot.m_EnemyList.Remove(target);
    }

    protected override void OnExecute() => FinishAfter(ref m_Time);

    protected override void OnExit() => (Bot as ZombieNpc)?.ChooseNextBlow();

    private void Strike(SceneObject target)
    {
        var forward = Bot.Object.Forward;
        // A target that is no bot is tried as the player, and one that is neither takes nothing.
        // In zombie mode a bot turns without losing hit points; in other modes the blow goes
        // through Hit, which ignores it during spawn protection. The null body means that a killed
        // bot gets no push.
        if (target.Get<Npc>() is not { } victim)
            target.Get<FPSPlayer>()?.ApplyDamage(-forward, Bot.NpcName, ZombieNpc.WeaponName, BlowDamage, false);
        else if (GameManager.Instance.CurGameMode == GameMode.Zombie)
            victim.Infected(Bot.NpcName);
        else
            victim.Hit(Bot.NpcName, ZombieNpc.WeaponName, BlowDamage, false, forward, null);
    }
}
