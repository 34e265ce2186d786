/// <summary>Reloads on the way to a flanking point, and keeps moving until it is done.</summary>
public sealed class MoveReloadAction(Blackboard gameData) : ReloadAction(gameData)
{
    private const float StandstillSpeedSquared = 1e-10f;

    public override ActionEnum Label => ActionEnum.MoveReload;

    protected override void OnEnter() => Bot.Agent.MoveTo(Destinations.Flank(Position, AtkTarget));

    protected override void OnExecute()
    {
        if (Bot.Agent.Velocity.LengthSquared() < StandstillSpeedSquared)
            Bot.Agent.MoveTo(Destinations.Wander(Position));
        base.OnExecute();
    }

    protected override void OnExit() => Bot.Agent.Stop();
}
