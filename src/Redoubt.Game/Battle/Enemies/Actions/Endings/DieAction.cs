/// <summary>The time for which a dead bot lies there before its director removes it.</summary>
public sealed class DieAction(Blackboard gameData) : BotAction(gameData)
{
    // The body sinks out of sight at the end, so that it is not seen to vanish.
    private const float SinkingSeconds = 0.5f;
    private const float SinkingSpeed = 0.9f;

    private float m_WaitTime = 2;

    public override ActionEnum Label => ActionEnum.Die;

    protected override void OnEnter() => Bot.Agent.Stop();

    protected override void OnExecute()
    {
        FinishAfter(ref m_WaitTime);
        if (m_WaitTime is > 0 and < SinkingSeconds)
            Bot.Sink(SinkingSpeed * Clock.Delta);
    }
}
