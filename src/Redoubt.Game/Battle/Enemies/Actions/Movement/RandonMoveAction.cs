/// <summary>Walks to a random point a few steps away.</summary>
public sealed class RandonMoveAction(Blackboard gameData) : WalkAction(gameData, new Walk())
{
    private Vector3 m_TargetPos;

    public override ActionEnum Label => ActionEnum.RandonMove;

    protected override Vector3? Goal => m_TargetPos;

    protected override void ChooseGoal() => m_TargetPos = Destinations.Wander(Position);
}
