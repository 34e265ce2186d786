/// <summary>An infected human's last step, after which its director puts a zombie in its place.</summary>
public sealed class InfectedAction(Blackboard gameData) : BotAction(gameData)
{
    public override ActionEnum Label => ActionEnum.Infected;

    protected override void OnEnter() => Bot.Agent.Stop();

    protected override void OnExecute() => IsFinished = true;
}
