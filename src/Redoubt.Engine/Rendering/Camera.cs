using Redoubt.Engine.Rendering.Lighting;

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

    /// <summary>
    /// Draws only the objects on its layers, in front of all that the cameras before it drew and in the light of the
    /// place where it stands: a weapon in the hand never sinks into a wall.
    /// </summary>
    public bool IsOverlay { get; set; }

    /// <summary>When set, it sees no scenery, and this light, which turns with the camera, in place of the scene's.</summary>
    public Atmosphere? Studio { get; set; }

    /// <summary>When set, it draws into this texture instead of the screen; in a studio, on a clear background.</summary>
    public Texture? Target { get; set; }

    public Viewpoint Viewpoint =>
        new(Object.Position, Object.Rotation, FieldOfView, PictureSize.X / PictureSize.Y, Near, Far);

    private Vector2 PictureSize => Target is null ? App.Platform.ScreenSize : new(Target.Width, Target.Height);

    /// <summary>Pixels from the bottom left in x and y; in z the metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Viewpoint;
        var local = Object.ToLocalDirection(point - view.Position);
        var depth = local.Z == 0 ? float.Epsilon : local.Z;
        var fromMiddle = new Vector2(local.X, local.Y) / depth / view.Spread;
        return new Vector3((fromMiddle + Vector2.One) / 2 * PictureSize, local.Z);
    }

    /// <summary>Turns to the given pitch and yaw, and backs away from a model until all of it is in the picture.</summary>
    public void Frame(SceneObject model, Vector2 angles, float margin = 0.06f)
    {
        var rotation = Rotations.FromAngles(angles.X, angles.Y, 0);
        var view = (Viewpoint with { Rotation = rotation }).Framing(MeshView.PointsOf(MeshView.ShownIn(model)), margin);
        Object.Place(view.Position, rotation);
    }

    protected override void OnEnabled() => App.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => App.Graphics.Cameras.Remove(this);
}
