/// <summary>Swings the weapon about the hands as the player walks, jumps and lands.</summary>
public sealed class WeaponPivot : PlayerPart
{
    /// <summary>The point that it turns about, before the eye.</summary>
    public required Vector3 pivot { get; init; }

    /// <summary>Moves the object below this one, under which the weapons hang.</summary>
    public required Animator Jolts { get; init; }

    protected override int StepOrder => PlayerStep.Sights;

    public void PlayJumpAnim() => Jolts.SetTrigger("WeaponJump");

    public void PlayLandAnim() => Jolts.SetTrigger("WeaponLand");

    protected override void OnFrame()
    {
        Object.LocalAngles = Player.Sights.Bob.weapAngleAnim * Player.Sights.weapAngleBobAmt;
        Object.LocalPosition = pivot - Object.LocalRotation.Turn(pivot);
    }
}
