using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Culling;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>One camera's picture in the making: where it is taken from, what it sees and how that is lit.</summary>
internal readonly struct Shot
{
    public Shot(Viewpoint view, Atmosphere? studio, uint layers)
    {
        (View, Layers, IsStudio) = (view, layers, studio is not null);
        Scenery = IsStudio ? null : App.Graphics.Scenery;
        Atmosphere = studio ?? Scenery?.Atmosphere ?? Atmosphere.Day;
        ToSun = IsStudio ? Rotations.FromAngles(0, view.Forward.Yaw(), 0).Turn(Atmosphere.ToSun) : Atmosphere.ToSun;
        Frustum = new Frustum(view.ViewProjection);
    }

    public Shot(Camera camera)
        : this(camera.Viewpoint, camera.Studio, camera.CullingMask) => IsOverlay = camera.IsOverlay;

    public Viewpoint View { get; }

    public Frustum Frustum { get; }

    public uint Layers { get; }

    public bool IsStudio { get; }

    public bool IsOverlay { get; }

    public Scenery? Scenery { get; }

    public Atmosphere Atmosphere { get; }

    public Vector3 ToSun { get; }

    /// <summary>Where the walls are, once that has been worked out.</summary>
    public OcclusionBuffer? Walls { get; init; }

    public bool Shows(in Bounds box) => Frustum.Touches(box) && Walls?.Hides(box) != true;

    public bool Sees(Component component) => (Layers & 1u << component.Object.Layer) != 0;

    /// <summary>What an overlay shows may be inside a wall, so all of it takes the light at the eye.</summary>
    public LightSample LightAt(Vector3 point) =>
        Scenery?.LightAt(IsOverlay ? View.Position : point) ?? Atmosphere.InTheOpen;
}
