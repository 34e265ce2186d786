namespace Redoubt.Engine.Rendering;

/// <summary>
/// A mark on a surface: a square in its object's x and z, facing up and scaled with it. All marks of one texture are
/// drawn together.
/// </summary>
public sealed class Decal(Material material, float size) : Component
{
    public Material Material { get; } = material;

    public float Size { get; } = size;

    /// <summary>The texture holds this many pictures side by side.</summary>
    public int Frames { get; init; } = 1;

    public int Frame { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    protected override void OnEnabled() => App.Graphics.Decals.Add(this);

    protected override void OnDisabled() => App.Graphics.Decals.Remove(this);
}
