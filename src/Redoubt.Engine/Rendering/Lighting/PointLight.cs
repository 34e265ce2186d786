namespace Redoubt.Engine.Rendering.Lighting;

/// <summary>A brief or moving light without shadows. Only the few that matter most to a camera are shown.</summary>
public sealed class PointLight : Component
{
    public Colour Colour { get; set; } = Colour.Hex(0xFFC98A);

    /// <summary>At 8, things right beside it are about as bright as in the sun.</summary>
    public float Intensity { get; set; } = 8;

    public float Range { get; set; } = 5;

    protected override void OnEnabled() => App.Graphics.Lights.Add(this);

    protected override void OnDisabled() => App.Graphics.Lights.Remove(this);
}
