/// <summary>Stops, and fires for a few seconds.</summary>
public abstract class StandingFireAction(Blackboard gameData) : FiringAction(gameData)
{
    /// <summary>
    /// Seconds of fire left, drawn anew at each start between the two configured limits;
    /// FinishAfter runs it down through the ref.
    /// </summary>
    private float m_Time;

    protected override void OnEnter()
    {
        base.OnEnter();
        Bot.Agent.Stop();
        m_Time = Rng.Rules.Range(AIConfig.MinShootTime, AIConfig.MaxShootTime);
    }

    protected override void OnExecute()
    {
        FinishAfter(ref m_Time);
        base.OnExecute();
    }
}
