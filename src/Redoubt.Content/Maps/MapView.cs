namespace Redoubt.Content.Maps;

/// <summary>A camera's place on a map, and the point that it looks at.</summary>
public readonly record struct MapView(Vector3 From, Vector3 At)
{
    private const float EyeHeight = 1.7f;

    /// <summary>What someone sees who stands on a floor at the given height.</summary>
    public static MapView Standing(float x, float z, float yaw, float floor = 0)
    {
        const float Pitch = -4;
        var eye = new Vector3(x, floor + EyeHeight, z);
        return new(eye, eye + Rotations.FromAngles(Pitch, yaw, 0).Turn(Vector3.UnitZ));
    }
}
