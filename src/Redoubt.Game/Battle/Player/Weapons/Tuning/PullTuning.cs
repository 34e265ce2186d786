/// <summary>The timing of a bow or a throw, in seconds.</summary>
/// <param name="pullTime">The shortest draw.</param>
/// <param name="releaseTime">From letting go to the shot.</param>
/// <param name="maxHoldTime">The longest draw that still makes a difference.</param>
public sealed record PullTuning(float pullTime = 0.5f, float releaseTime = 0.5f, float maxHoldTime = 3)
{
    /// <summary>How far a full draw brings the weapon towards the eye, in metres.</summary>
    public float pullBackAmt { get; init; }
}
