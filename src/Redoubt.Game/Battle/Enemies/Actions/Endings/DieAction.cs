/// <summary>The time for which a dead bot lies there before its director removes it.</summary>
public sealed class DieAction(Blackboard gameData) : BotAction(gameData)
{
    private float m_WaitTime = 2;

    public override ActionEnum Label => ActionEnum.Die;

    protected override void OnEnter() => Bot.Agent.Stop();

    protected override void OnExecute() => FinishAfter(ref m_WaitTime);
}
