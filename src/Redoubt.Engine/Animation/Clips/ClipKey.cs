namespace Redoubt.Engine.Animation;

/// <summary>A value at a moment of a clip, 0 being its start and 1 its end. Written as <c>(at, x, y, z)</c>.</summary>
public readonly record struct ClipKey(float At, Vector3 Value)
{
    public static implicit operator ClipKey((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float At, Vector3 Value) key) => new(key.At, key.Value);
}
