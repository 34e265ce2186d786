namespace Redoubt.Engine.Rendering;

/// <summary>Shows a mesh where its object is, to the cameras that see the object's layer.</summary>
public class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Painted;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    protected override void OnEnabled() => App.Graphics.Add(this);

    protected override void OnDisabled() => App.Graphics.Remove(this);
}
