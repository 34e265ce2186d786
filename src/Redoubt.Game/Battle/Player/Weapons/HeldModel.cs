/// <summary>What the rules need to know of a weapon's model in the hands.</summary>
public sealed record HeldModel
{
    /// <summary>The animator's flag for an empty magazine that is not being refilled.</summary>
    public const string Empty = "Empty";

    /// <summary>The animator's flag for being at the sights.</summary>
    public const string Aiming = "Aiming";

    public required Animator Animator { get; init; }
    public required SceneObject Muzzle { get; init; }

    /// <summary>The second muzzle of a pair of guns, which fire in turn.</summary>
    public SceneObject? OtherMuzzle { get; init; }
    public required SceneObject shellEjectPosition { get; init; }

    /// <summary>Its place before the eye when it is not aimed.</summary>
    public Vector3 unzoomPosition { get; init; }

    /// <summary>The place that puts its sights on the line of sight.</summary>
    public Vector3 zoomPosition { get; init; }

    public bool HasScope { get; init; }
}
