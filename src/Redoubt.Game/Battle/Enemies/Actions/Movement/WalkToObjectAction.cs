/// <summary>Walks to the object that an entry of the blackboard names when the action starts.</summary>
public abstract class WalkToObjectAction(Blackboard gameData, GameDataType key, Walk walk) : WalkAction(gameData, walk)
{
    private SceneObject? m_TargetTran;

    public override int Priority => 1;

    protected override Vector3? Goal => m_TargetTran is { IsAlive: true } ? m_TargetTran.Position : null;

    protected override void ChooseGoal() => m_TargetTran = _gameData.Expect(key, m_TargetTran);
}
