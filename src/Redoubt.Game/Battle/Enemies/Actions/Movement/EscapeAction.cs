/// <summary>Runs from a fight to the chosen hide point.</summary>
public sealed class EscapeAction(Blackboard gameData)
    : WalkToObjectAction(gameData, GameDataType.MoveTarget, new Walk())
{
    public override ActionEnum Label => ActionEnum.Escape;
}
