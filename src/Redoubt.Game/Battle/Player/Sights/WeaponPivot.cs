/// <summary>
/// Swings the weapon about the hands: it yaws with the walk and returns to its neutral aim, and its animator plays
/// the nod of a jump and of a landing, which the sights turn into pitch.
/// </summary>
public sealed class WeaponPivot : PlayerPart
{
    /// <summary>The frame rate at which <see cref="neutralSpeed"/> is the share of the way back covered per frame.</summary>
    public const float NeutralFrameRate = 60;

    // Mends the rounding of the turns a little at a time, in metres per second.
    internal const float Recentring = 0.005f;

    private float swayAmt;
    private GunSway sway = null!;

    /// <summary>The point that the weapon turns about, before the eye, in the weapon root's own space.</summary>
    public required Vector3 pivot { get; init; }

    /// <summary>Plays the nods, on a stand-in whose place is <see cref="animOffsetTarg"/>.</summary>
    public required Animator Jolts { get; init; }

    public required SceneObject JoltStandIn { get; init; }

    /// <summary>The share of the way back to its neutral aim that the weapon covers in a frame at 60 frames a second.</summary>
    public float neutralSpeed { get; init; } = 0.2f;

    /// <summary>The nod of a jump or a landing: its x, six times over, is the weapon's pitch in degrees.</summary>
    public Vector3 animOffsetTarg => JoltStandIn.LocalPosition;

    /// <summary>The turns that would bring the weapon back to neutral: x its pitch, y its yaw.</summary>
    public Vector3 rotateAmtNeutral { get; private set; }

    /// <summary>This frame's yaw of the weapon, in degrees.</summary>
    public float x { get; private set; }

    /// <summary>This frame's pitch of the weapon, in degrees.</summary>
    public float y { get; private set; }

    private SceneObject myTransform => Object;

    private SceneObject childTransform => Object.Children[0];

    protected override int StepOrder => PlayerStep.Sights;

    public void PlayJumpAnim()
    {
        if (Walker.jumpingAnims)
            Jolts.SetTrigger("WeaponJump");
    }

    public void PlayLandAnim()
    {
        if (Walker.jumpingAnims)
            Jolts.SetTrigger("WeaponLand");
    }

    /// <summary>Where <see cref="pivot"/> lies in the world.</summary>
    public Vector3 PivotInWorld => Object.Parent!.ToWorldPoint(pivot);

    protected override void OnFirstFrame()
    {
        sway = Object.Parent!.Require<GunSway>();
        swayAmt = sway.swayAmount;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        rotateAmtNeutral = new(
            Scalar.AngleDelta(childTransform.LocalAngles.X, 0),
            Scalar.AngleDelta(myTransform.LocalAngles.Y, 0),
            0
        );
        Recentre(myTransform);
        Recentre(childTransform);
        sway.swayAmount = swayAmt;

        // Out of the sights the walk's bob holds the weapon off neutral, where the two balance.
        var (bob, toSights) = (Player.Sights.Bob.weapAngleAnim.X * Player.Sights.weapAngleBobAmt.X, Player.IsShowSight);
        // The share per frame at 60 frames a second, as a rate, so that the way back takes as long at any frame rate.
        var perFrame = Math.Clamp(neutralSpeed, 0.001f, 0.99f);
        var share = Approach(-MathF.Log(1 - perFrame) * NeutralFrameRate) / perFrame;
        x = (rotateAmtNeutral.Y * perFrame - (toSights ? 0 : bob)) * share;
        y = rotateAmtNeutral.X * perFrame * share;

        // Held within the weapon's limits, however far it has been swung.
        var (hold, sumX, sumY) = (Weapon.Tuning.Hold, -rotateAmtNeutral.Y, -rotateAmtNeutral.X);
        x = Math.Clamp(sumX + x, -hold.horizontalDZ, hold.horizontalDZ) - sumX;
        y = Math.Clamp(sumY + y, -hold.verticalDZUpper, hold.verticalDZLower) - sumY;

        var about = PivotInWorld;
        myTransform.TurnAbout(about, myTransform.Up, x);
        childTransform.TurnAbout(about, myTransform.Right, y);
    }

    internal static void Recentre(SceneObject turned) =>
        turned.LocalPosition = Vectors.MoveTowards(turned.LocalPosition, Vector3.Zero, Clock.Delta * Recentring);
}
