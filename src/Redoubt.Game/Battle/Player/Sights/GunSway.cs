/// <summary>Lets the weapon trail behind a turn of the view, and roll with its shots.</summary>
public sealed class GunSway : PlayerPart
{
    private const float RollSmoothing = 0.075f;

    // In metres: the most that it trails, and how far for each degree per second.
    private static readonly (float Limit, float PerSpeed) AtHip = (0.035f, 0.00015f);
    private static readonly (float Limit, float PerSpeed) AtSights = (0.025f, 0.0001f);

    private float zDamp;
    private float zDampVel;

    /// <summary>Scales the whole of the lag; the pivot below holds it at what the rig gave.</summary>
    public float swayAmount { get; set; } = 1;

    /// <summary>The share of that which is left at the sights, which have to stay usable.</summary>
    public float swayAmountZoomed { get; init; } = 0.5f;

    protected override int StepOrder => PlayerStep.Sway;

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        var aims = Player.IsShowSight;
        var swayVal = swayAmount * Weapon.Tuning.swayAmount * (aims ? swayAmountZoomed : 1);
        var (limit, perSpeed) = aims ? AtSights : AtHip;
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

        float Trail(float degrees) => Math.Clamp(-degrees / Clock.Delta * perSpeed, -limit, limit) * swayVal;
    }
}
