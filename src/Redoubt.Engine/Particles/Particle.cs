namespace Redoubt.Engine.Particles;

/// <summary>One live particle, as it was born; its emitter's style says how it changes with age.</summary>
public struct Particle
{
    /// <summary>In the world, or for a style that follows its object, in that object's space.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Roll;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>The height at which it lands and bounces.</summary>
    public float Floor;
    public Colour Colour;

    /// <summary>Which of the style's pictures it shows.</summary>
    public int Frame;

    public readonly float Progress => Age / Lifetime;
}
