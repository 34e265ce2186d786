/// <summary>Waits standing.</summary>
public sealed class IdleAction(Blackboard gameData) : WaitAction(gameData)
{
    /// <summary>
    /// Under this label Npc.Adopt sets the speed factor to 1.
    /// </summary>
    public override ActionEnum Label => ActionEnum.Idle;
}
