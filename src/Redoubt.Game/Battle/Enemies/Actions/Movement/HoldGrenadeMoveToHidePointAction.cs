/// <summary>Walks to the chosen hide point with a grenade in hand, ready for the first enemy seen.</summary>
public sealed class HoldGrenadeMoveToHidePointAction(Blackboard gameData)
    : WalkToObjectAction(
        gameData,
        GameDataType.MoveTarget,
        new Walk { CountsOnlyMovement = true, RestartsAtJumps = true }
    )
{
    public override ActionEnum Label => ActionEnum.HoldGrenadeMoveToHidePoint;

    protected override void OnEnter()
    {
        base.OnEnter();
        Bot.Hand.HoldGrenade(true);
    }

    protected override void OnExit() => Bot.Hand.HoldGrenade(false);
}
