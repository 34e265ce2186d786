namespace Redoubt.Engine.Navigation;

/// <summary>A way out of a polygon: a stretch of its edge, or the single point from which a jump leaves.</summary>
/// <param name="Low">The end with the smaller coordinate.</param>
/// <param name="Outward">The axis along which it is crossed; zero for a jump.</param>
/// <param name="Landing">Where a jump comes down.</param>
internal readonly record struct Portal(
    NavPolygon To,
    Vector2 Low,
    Vector2 High,
    Vector2 Outward,
    Vector2? Landing = null
)
{
    /// <summary>Its ends as one who crosses it sees them, each drawn in by a margin if it is wide enough.</summary>
    public (Vector2 Left, Vector2 Right) Narrowed(float margin)
    {
        var inset = ((High - Low) / 2).ClampLength(margin);
        return Outward.X > 0 || Outward.Y < 0 ? (High - inset, Low + inset) : (Low + inset, High - inset);
    }

    /// <summary>Where the shortest way between two places crosses it.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Vector2.Dot(from - Low, Outward));
        var both = before + MathF.Abs(Vector2.Dot(to - Low, Outward));
        return Vector2.MinNative(Vector2.MaxNative(both > 0 ? Vector2.Lerp(from, to, before / both) : from, Low), High);
    }
}
