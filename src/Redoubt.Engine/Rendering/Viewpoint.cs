namespace Redoubt.Engine.Rendering;

/// <summary>From where a picture is taken, and through what lens.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Aspect,
    float Near,
    float Far
)
{
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>From the world to a cube from -1 to 1, with z growing away from the eye.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * new Matrix4x4
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>Moved, without turning, to where the points just fill the picture, less a share of it on each side.</summary>
    public Viewpoint Framing(IEnumerable<Vector3> points, float margin)
    {
        // Push the four sides of the view inwards until each touches a point, and stand where they meet.
        var spread = Spread * (1 - 2 * margin);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var toLocal = Quaternion.Conjugate(Rotation);
        foreach (var point in points)
        {
            var local = toLocal.Turn(point);
            low = Vector2.Min(low, local.AsVector2() + spread * local.Z);
            high = Vector2.Max(high, local.AsVector2() - spread * local.Z);
        }
        if (low.X == float.MaxValue)
            return this;
        var depth = (low - high) / (2 * spread);
        return this with { Position = Rotation.Turn(new Vector3((low + high) / 2, MathF.Min(depth.X, depth.Y))) };
    }
}
