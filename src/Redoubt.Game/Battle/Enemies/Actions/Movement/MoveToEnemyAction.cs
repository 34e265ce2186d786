/// <summary>Chases the attack target.</summary>
public sealed class MoveToEnemyAction(Blackboard gameData)
    : WalkToObjectAction(gameData, GameDataType.AtkTarget, new Walk { RestartsAtJumps = true })
{
    public override ActionEnum Label => ActionEnum.MoveToEnemy;

    // WalkAction renews the destination every frame, but the object chased stays the one read on
    // entry.
    protected override bool Follows => true;
}
