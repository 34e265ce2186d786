/// <summary>Walks after the player, seen or not. Standing right below him counts as having found him.</summary>
public sealed class FindPlayerAction(Blackboard gameData) : WalkAction(gameData, new Walk())
{
    private SceneObject? m_TargetTran;

    public override ActionEnum Label => ActionEnum.FindPlayer;
    public override int Priority => 1;

    protected override Vector3? Goal => m_TargetTran is { IsAlive: true } ? m_TargetTran.Position : null;
    protected override bool Follows => true;

    protected override void ChooseGoal() => m_TargetTran = FPSPlayer.Current?.Object;

    protected override Vector3 ArrivalPoint(Vector3 goal) => goal with { Y = Position.Y };
}
