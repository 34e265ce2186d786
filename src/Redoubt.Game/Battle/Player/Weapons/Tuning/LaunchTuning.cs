/// <summary>What a weapon launches, and how hard.</summary>
public sealed record LaunchTuning(int projectilePoolIndex, float projectileForce)
{
    /// <summary>Whether the force grows with the draw, from <see cref="minimumProjForce"/> up.</summary>
    public bool pullProjectileForce { get; init; }
    public float minimumProjForce { get; init; } = 1.5f;

    /// <summary>The tumble that it is given, in radians per second.</summary>
    public float projRotUp { get; init; }
    public float projRotSide { get; init; }

    /// <summary>A grenade's fuse, which burns down while it is held.</summary>
    public float fuseTime { get; init; } = 2;
}
