using Redoubt.Engine.Rendering.Baking;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering;

/// <summary>What there is to draw, kept up to date by the components themselves and read by the renderer.</summary>
public sealed class GraphicsScene
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshView> Meshes { get; } = [];

    public List<Decal> Decals { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public Scenery? Scenery { get; internal set; }

    /// <summary>
    /// The scenery of the scene that is being built, as soon as its shape is known and while its light is baked, so that
    /// the renderer can get ready for it. Its lightmap is not to be read before the scene begins.
    /// </summary>
    public SceneryMesh? Upcoming
    {
        get => Volatile.Read(ref _upcoming);
        internal set => Volatile.Write(ref _upcoming, value);
    }

    private SceneryMesh? _upcoming;

    /// <summary>
    /// Once the scene that is being built is ready, views of what it shows and of what it brings on as it begins: the
    /// renderer gets ready for those too. They are detached, and only their meshes, materials and placements are read.
    /// </summary>
    public IReadOnlyList<MeshView>? UpcomingViews
    {
        get => Volatile.Read(ref _upcomingViews);
        set => Volatile.Write(ref _upcomingViews, value);
    }

    private IReadOnlyList<MeshView>? _upcomingViews;

    /// <summary>What the drawing thread can do for the <see cref="Upcoming"/> scenery while it waits for its scene.</summary>
    public Action? WhileWaiting { get; set; }

    /// <summary>The camera whose picture fills the screen: the deepest one that is no overlay and has no target.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Cameras)
            {
                if (camera is { IsOverlay: false, Target: null } && (top is null || camera.Depth >= top.Depth))
                    top = camera;
            }
            return top;
        }
    }
}
