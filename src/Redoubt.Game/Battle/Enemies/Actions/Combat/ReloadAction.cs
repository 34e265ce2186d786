/// <summary>Plays the reload through. It leaves the agent alone, so a bot that was walking keeps walking.</summary>
public class ReloadAction(Blackboard gameData) : BotAction(gameData)
{
    private const string ReloadState = "ReloadTree";

    public override ActionEnum Label => ActionEnum.Reload;

    protected override void OnExecute() => IsFinished |= ProgressOf(ReloadState) >= 1;
}
