namespace Redoubt.Engine.Modelling;

/// <summary>One cross-section of a loft: an ellipse about a point of the path, square to that path.</summary>
/// <param name="Centre">Where the path passes.</param>
/// <param name="Width">The radius along the loft's side axis.</param>
/// <param name="Depth">The radius along the other axis.</param>
public readonly record struct Section(Vector3 Centre, float Width, float Depth)
{
    public Section(Vector3 centre, float radius)
        : this(centre, radius, radius) { }

    /// <summary>0 is an ellipse, 0.5 a well-rounded box, 1 a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The paint from this section on, with a sharp border; none keeps the paint of the section before.</summary>
    public Paint? Paint { get; init; }

    /// <summary>The bones that move this section; none keeps those of the section before.</summary>
    public SkinWeights? Skin { get; init; }

    /// <summary>The direction that the section is square to, where it should not simply follow the path.</summary>
    public Vector3? Facing { get; init; }
}
