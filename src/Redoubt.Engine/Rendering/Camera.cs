namespace Redoubt.Engine.Rendering;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600;

    /// <summary>Cameras draw in rising order of depth, each over the ones before.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    protected override void OnEnabled() => App.Graphics.Add(this);

    protected override void OnDisabled() => App.Graphics.Remove(this);
}
