/// <summary>The campaign sniper's one exact shot. Breaking his line of sight for a single frame calls it off.</summary>
public sealed class PveSniperShootAction(Blackboard gameData) : StandingFireAction(gameData)
{
    public override ActionEnum Label => ActionEnum.PveSniperShoot;

    protected override float Spread => 0;

    protected override void KeepInSight(SceneObject target) => DropIfHidden(target);

    protected override void Fire(SceneObject target)
    {
        base.Fire(target);
        IsFinished = true;
    }
}
