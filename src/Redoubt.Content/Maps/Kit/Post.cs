namespace Redoubt.Content.Maps.Kit;

/// <summary>A spot on a map's plan: where, facing which way, and how high above the ground.</summary>
internal readonly record struct Post(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Rotations.FromAngles(0, Yaw, 0);

    public static implicit operator Post((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Post((float X, float Z, float Yaw) at) => new(at.X, at.Z, at.Yaw);

    public static implicit operator Post((float X, float Z, float Yaw, float Y) at) => new(at.X, at.Z, at.Yaw, at.Y);
}
