/// <summary>Waits crouched.</summary>
public sealed class SquatIdleAction(Blackboard gameData) : WaitAction(gameData)
{
    /// <summary>
    /// Unlike Idle, this label keeps a walking bot at its fighting speed factor.
    /// </summary>
    public override ActionEnum Label => ActionEnum.SquatIdle;
}
