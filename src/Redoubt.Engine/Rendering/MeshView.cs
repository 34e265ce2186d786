namespace Redoubt.Engine.Rendering;

/// <summary>Shows a mesh where its object is, to the cameras that see the object's layer.</summary>
public class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = material ?? Material.Painted;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether the ground darkens beneath it, as it does under things that stand there.</summary>
    public bool ShadesGround { get; set; }

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    public virtual Vector3 WorldPosition(in Vertex vertex) => Object.ToWorldPoint(vertex.Position);

    /// <summary>The views that a model shows or, while it is detached, would show.</summary>
    public static IEnumerable<MeshView> ShownIn(SceneObject model) =>
        model
            .Components.OfType<MeshView>()
            .Where(view => view.Enabled)
            .Concat(model.Children.Where(child => child.Active).SelectMany(ShownIn));

    internal static IEnumerable<Vector3> PointsOf(IEnumerable<MeshView> views) =>
        views.SelectMany(view => view.Mesh.Vertices, (view, vertex) => view.WorldPosition(vertex));

    protected override void OnEnabled() => App.Graphics.Meshes.Add(this);

    protected override void OnDisabled() => App.Graphics.Meshes.Remove(this);
}
