/// <summary>Waits a random time. It leaves the agent alone, so a bot that was walking gets where it was going.</summary>
public abstract class WaitAction(Blackboard gameData) : BotAction(gameData)
{
    private float IdleTime;

    protected override void OnEnter() => IdleTime = Rng.Rules.Range(AIConfig.MinIdleTime, AIConfig.MaxIdleTime);

    protected override void OnExecute()
    {
        IsFinished |= IdleTime <= 0;
        IdleTime -= Clock.Delta;
    }
}
