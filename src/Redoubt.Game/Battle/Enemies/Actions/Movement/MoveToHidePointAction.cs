/// <summary>Walks to the chosen hide point.</summary>
public sealed class MoveToHidePointAction(Blackboard gameData)
    : WalkToObjectAction(
        gameData,
        GameDataType.MoveTarget,
        new Walk
        {
            StallSpeedSquared = 1,
            CountsOnlyMovement = true,
            RestartsAtJumps = true,
        }
    )
{
    // This walk stalls below 1 metre a second, but only after half a second spent moving, so a
    // slow start does not end it.
    public override ActionEnum Label => ActionEnum.MoveToHidePoint;
}
