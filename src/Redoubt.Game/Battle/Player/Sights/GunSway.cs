/// <summary>Lets the weapon trail behind a turn of the view, and roll with its shots.</summary>
public sealed class GunSway : PlayerPart
{
    private const float RollSmoothing = 0.075f;

    // In metres: the most that it trails, and how far for each degree per second, before the weapon's own share.
    private static readonly (float Limit, float PerSpeed) AtHip = (0.035f, 0.00015f);
    private static readonly (float Limit, float PerSpeed) AtSights = (0.025f, 0.0001f);

    private float zDamp;
    private float zDampVel;

    /// <summary>Scales the whole of the lag; the pivot below holds it at what the rig gave.</summary>
    public float swayAmount { get; set; } = 1;

    /// <summary>This frame's scale of the lag: <see cref="swayAmount"/>, halved at the sights.</summary>
    public float swayVal { get; private set; }

    /// <summary>The most that the weapon trails this frame, in metres.</summary>
    public float swingAmt { get; private set; } = 0.035f;

    /// <summary>How far it trails for each degree per second of turn, in metres.</summary>
    public float swingSpeed { get; private set; } = 9;

    protected override int StepOrder => PlayerStep.Sway;

    protected override void OnFrame()
    {
        // Decided afresh here, as the sights themselves take their step after this one.
        var aims = Ironsights.IsAtSights;
        swayVal = aims ? swayAmount / 2 : swayAmount;
        if (Clock.Delta == 0)
            return;

        // Only a gun held at the sights takes their steadier share; a reload or a blade sways as at the hip.
        var hold = Weapon.Tuning.Hold;
        var (share, (limit, perSpeed)) =
            aims && !Weapon.IsReloading && !Weapon.Tuning.IsMelee
                ? (hold.swayAmountZoomed, AtSights)
                : (hold.swayAmountUnzoomed, AtHip);
        (swingAmt, swingSpeed) = (swayVal * limit * share, swayVal * perSpeed * share);
        Player.Sights.side = Trail(Look.horizontalDelta);
        Player.Sights.raise = Trail(Look.verticalDelta);

        zDamp = Scalar.SmoothDamp(
            zDamp,
            Weapon.shooting ? Weapon.randZkick : 0,
            ref zDampVel,
            RollSmoothing,
            Clock.Delta
        );
        Object.LocalAngles = Vector3.UnitZ * zDamp;

        float Trail(float degrees) => Math.Clamp(-degrees / Clock.Delta * swingSpeed, -swingAmt, swingAmt);
    }
}
