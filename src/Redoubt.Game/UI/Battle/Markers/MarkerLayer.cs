using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>Markers of one kind, each of which follows an object in the world. It covers the screen.</summary>
public abstract class MarkerLayer<TMarker> : Widget
    where TMarker : Widget
{
    /// <summary>Makes a marker that is anchored by its centre to the bottom left.</summary>
    public Func<TMarker> Template { get; set; } = null!;

    protected virtual Dictionary<SceneObject, TMarker> Markers { get; } = [];

    // Markers come and go all through a fight, so one that is taken off waits, hidden, for the next.
    private readonly Stack<TMarker> _spares = [];

    protected abstract float MetresAbove { get; }

    protected virtual bool ShrinksWithDistance => true;

    protected override int StepOrder => WorldMarkers.StepOrder;

    /// <summary>Gives the object a new marker, in place of any that it has. It shows once it has been placed.</summary>
    public TMarker Mark(SceneObject node)
    {
        Unmark(node);
        if (_spares.TryPop(out var spare))
            Renew(spare);
        else
            Add(spare = Template().Hidden());
        return Markers[node] = spare;
    }

    public void Unmark(SceneObject node)
    {
        if (!Markers.Remove(node, out var marker))
            return;
        marker.Active = false;
        _spares.Push(marker);
    }

    /// <summary>Makes a marker that has been used before look as the template made it.</summary>
    protected virtual void Renew(TMarker marker) { }

    protected abstract bool IsShown(SceneObject node, TMarker marker, Camera camera);

    /// <summary>Lets a frame's time pass for a marker, and says whether it is to stay.</summary>
    protected virtual bool Age(TMarker marker) => true;

    protected override void OnLateFrame()
    {
        var camera = App.Graphics.ScreenCamera;
        foreach (var (node, marker) in Markers)
        {
            if (!Age(marker))
                Unmark(node);
            else
                marker.Active = node.IsAlive && camera is not null && Follow(node, marker, camera);
        }
    }

    private bool Follow(SceneObject node, TMarker marker, Camera camera)
    {
        var point = camera.WorldToScreen(node.Position + Vector3.UnitY * MetresAbove);

        // Behind the camera, a point would appear mirrored.
        if (point.Z <= 0 || !IsShown(node, marker, camera))
            return false;
        marker.AnchoredPosition = App.UI.ToUnits(point.AsVector2());
        if (ShrinksWithDistance)
            marker.Zoom = camera.ScaleAt(node);
        return true;
    }
}
