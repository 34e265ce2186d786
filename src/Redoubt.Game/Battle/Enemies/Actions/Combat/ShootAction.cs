/// <summary>Shoots upright, and equally well on either side.</summary>
public sealed class ShootAction(Blackboard gameData) : StandingFireAction(gameData)
{
    public override ActionEnum Label => ActionEnum.Shoot;

    protected override float Spread => 1;
}
