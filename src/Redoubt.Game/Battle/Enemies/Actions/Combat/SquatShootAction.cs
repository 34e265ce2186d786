/// <summary>Shoots crouched.</summary>
public sealed class SquatShootAction(Blackboard gameData) : StandingFireAction(gameData)
{
    /// <summary>
    /// Spread stays as inherited here, whereas ShootAction sets it to 1.
    /// </summary>
    public override ActionEnum Label => ActionEnum.SquatShoot;
}
