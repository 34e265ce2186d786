namespace Redoubt.Engine.Modelling;

/// <summary>The points from which round shapes are made.</summary>
internal static class Circle
{
    /// <summary>A corner of a regular polygon of radius 1, anticlockwise, turned so that it has a flat side on +x.</summary>
    public static Vector2 Point(int index, int sides)
    {
        (float sin, float cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / sides);
        return new(cos, sin);
    }

    /// <summary>The same corner, pushed out towards the enclosing square: 0 leaves it, 1 reaches the square.</summary>
    public static Vector2 Point(int index, int sides, float squareness)
    {
        Vector2 point = Point(index, sides);
        float power = 1 - squareness;
        return Vector2.CopySign(new(MathF.Pow(MathF.Abs(point.X), power), MathF.Pow(MathF.Abs(point.Y), power)), point);
    }
}
