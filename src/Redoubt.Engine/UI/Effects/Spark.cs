namespace Redoubt.Engine.UI;

/// <summary>One particle of an <see cref="Emitter"/>, in the emitter's own space.</summary>
public struct Spark
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public Colour Colour;
    public float Age;

    /// <summary>The age at which it vanishes; setting it to 0 removes the spark.</summary>
    public float Lifetime;
}
