namespace Redoubt.Engine.Animation;

/// <summary>How far an object is moved, turned and scaled from where it rests, in its parent's axes.</summary>
public readonly record struct PoseOffset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly PoseOffset Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public PoseOffset(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One) { }

    public static PoseOffset Mix(in PoseOffset from, in PoseOffset to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            MixRotations(from.Rotation, to.Rotation, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );

    /// <summary>This offset followed by another.</summary>
    public PoseOffset Then(in PoseOffset next) =>
        new(Position + next.Position, next.Rotation * Rotation, Scale * next.Scale);

    private static Quaternion MixRotations(Quaternion from, Quaternion to, float amount)
    {
        var a = from.AsVector4();
        var b = to.AsVector4();
        return Vector4.Normalize(Vector4.Lerp(a, Vector4.Dot(a, b) < 0 ? -b : b, amount)).AsQuaternion();
    }
}
