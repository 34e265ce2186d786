/// <summary>Walks to a goal. One whose goal is missing or has been destroyed finishes.</summary>
public abstract class WalkAction(Blackboard gameData, Walk walk) : BotAction(gameData)
{
    /// <summary>Where the goal is now.</summary>
    protected abstract Vector3? Goal { get; }

    /// <summary>Whether the destination moves with the goal.</summary>
    protected virtual bool Follows => false;

    protected abstract void ChooseGoal();

    /// <summary>The point from which arrival is measured.</summary>
    protected virtual Vector3 ArrivalPoint(Vector3 goal) => goal;

    protected override void OnEnter()
    {
        ChooseGoal();
        walk.Start();
        if (Goal is { } goal)
            Bot.Agent.MoveTo(goal);
    }

    protected override void OnExecute()
    {
        if (Goal is not { } goal)
        {
            IsFinished = true;
            return;
        }

        if (Follows)
            Bot.Agent.Destination = goal;
        IsFinished |= walk.HasEnded(Bot, ArrivalPoint(goal));
    }
}
