namespace Redoubt.Engine.Rendering;

/// <summary>What there is to draw, kept up to date by the components themselves and read by the renderer.</summary>
public sealed class GraphicsScene
{
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshView> _meshes = [];

    public ReadOnlyList<Camera> Cameras => new(_cameras);

    public ReadOnlyList<MeshView> Meshes => new(_meshes);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(MeshView view) => _meshes.Add(view);

    internal void Remove(MeshView view) => _meshes.Remove(view);
}
