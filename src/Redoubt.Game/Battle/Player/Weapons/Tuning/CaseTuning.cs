/// <summary>The spent case that a gun throws out.</summary>
public sealed record CaseTuning(int shellRBPoolIndex, float shellEjectDelay = 0)
{
    /// <summary>Its speed to the right, up and forward, in metres per second.</summary>
    public Vector3 shellForce { get; init; } = new(2.2f, 2, 1.2f);

    /// <summary>Its tumble, in radians per second.</summary>
    public float shellRotateUp { get; init; } = 30;
    public float shellRotateSide { get; init; } = 90;
    public float shellDuration { get; init; } = 3;
}
