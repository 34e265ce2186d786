namespace Redoubt.Content.Weapons.Kit;

/// <summary>How a right hand is posed about a <see cref="Hold"/>, in millimetres. A left hand is its mirror image.</summary>
/// <param name="Girth">Half the width (x) and half the depth (z) of what the fingers wrap.</param>
/// <param name="Wrist">The middle of the wrist.</param>
/// <param name="Thumb">The thumb's root, its two joints and its tip.</param>
internal sealed record HandShape(Vector2 Girth, Vector3 Wrist, Vector3[] Thumb)
{
    public static readonly HandShape Fist = new(
        new(15, 21),
        new(16, -20, -78),
        [new(10, 6, -54), new(-4, 27, -36), new(-23, 31, -8), new(-25, 25, 22)]
    );

    public static readonly HandShape OnTrigger = Fist with
    {
        Index = [new(24, 42, 42), new(8, 45, 56), new(-8, 45, 53)],
    };

    /// <summary>Over the fingers of the other hand, the thumb laid along a pistol's frame.</summary>
    public static readonly HandShape OverFist = new(
        new(21, 37),
        new(36, -24, -66),
        [new(31, 4, -42), new(31, 29, -12), new(25, 46, 16), new(22, 57, 44)]
    );

    /// <summary>The two joints and the tip of a forefinger that does not wrap with the others.</summary>
    public Vector3[]? Index { get; init; }

    /// <summary>How much further apart the fingers are at each joint than at the one before.</summary>
    public float Spread { get; init; } = -0.06f;

    /// <summary>Cupped under a handguard, the thumb laid forward along its side.</summary>
    public static HandShape Cupped(float halfWidth, float halfHeight) =>
        new(
            new(halfHeight, halfWidth),
            new(halfHeight + 20, -52, -halfWidth - 34),
            [
                new(halfHeight + 8, -24, -halfWidth - 24),
                new(halfHeight - 8, 6, -halfWidth - 18),
                new(2, 34, -halfWidth - 11),
                new(-5, 64, -halfWidth - 8),
            ]
        );
}
