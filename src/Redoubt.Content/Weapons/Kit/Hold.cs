namespace Redoubt.Content.Weapons.Kit;

/// <summary>
/// Where a hand closes on a weapon, in millimetres. The handle runs along the hold's y towards the thumb, the fingers
/// cross its +z side, and the wrist is on its -z side.
/// </summary>
internal readonly record struct Hold(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Round a handle that stands up, its top leaning forward by <paramref name="rake"/> degrees.</summary>
    public static Hold Upright(Vector3 position, float rake = 0, float yaw = 0, float roll = 0) =>
        new(position, Rotations.FromAngles(rake, yaw, roll));

    /// <summary>The left hand cupped under something that lies along the barrel.</summary>
    public static Hold Under(Vector3 position) => new(position, Rotations.Facing(new(1, 0.3f, 0), Vector3.UnitZ));

    public Hold Moved(Vector3 offset) => this with { Position = Position + offset };

    public Hold Moved(float x, float y, float z) => Moved(new(x, y, z));
}
