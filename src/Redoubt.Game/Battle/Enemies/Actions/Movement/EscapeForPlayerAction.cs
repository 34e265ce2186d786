/// <summary>Backs away from a target that has come too close.</summary>
public sealed class EscapeForPlayerAction(Blackboard gameData)
    : WalkAction(gameData, new Walk { ArrivalDistanceSquared = 0.25f })
{
    private Vector3 m_TargetPos;

    public override ActionEnum Label => ActionEnum.EscapeForPlayer;

    protected override Vector3? Goal => m_TargetPos;

    protected override void ChooseGoal() => m_TargetPos = Destinations.Retreat(Position, AtkTarget);
}
