/// <summary>What a shot does to the view and to the hands.</summary>
/// <param name="kickUp">The view jumps by about a sixth of this at the sights, in degrees, and drifts back.</param>
/// <param name="kickSide">The same to either side.</param>
/// <param name="kickRoll">How far the weapon rolls in the hands.</param>
public sealed record KickTuning(float kickUp = 7, float kickSide = 2, float kickRoll = 15)
{
    /// <summary>Whether some of each kick stays in the aim.</summary>
    public bool useViewClimb { get; init; }
    public float viewClimbUp { get; init; } = 1;
    public float viewClimbSide { get; init; } = 1;
    public float viewClimbRight { get; init; } = 0.75f;

    /// <summary>Whether climb and spread grow as a burst goes on.</summary>
    public bool useRecoilIncrease { get; init; }
    public int shotsBeforeRecoil { get; init; } = 4;

    /// <summary>The larger this is, the more slowly the climb grows.</summary>
    public float viewKickIncrease { get; init; } = 1.75f;

    /// <summary>The larger this is, the more slowly the spread grows.</summary>
    public float aimDirRecoilIncrease { get; init; } = 2;

    /// <summary>How far the weapon is driven towards the eye, in metres.</summary>
    public float kickBackAmtUnzoom { get; init; } = -0.025f;
    public float kickBackAmtZoom { get; init; } = -0.01f;
}
