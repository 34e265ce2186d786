using Redoubt.Engine.Rendering;

/// <summary>Marks a camera that keeps its vertical field of view on every screen, and notes the screen that it met.</summary>
public sealed class PerspectiveCameraAutoFix : ScreenFit
{
    public Camera? Camera { get; private set; }

    public float AspectAtCreation { get; private set; }

    protected override void OnCreate()
    {
        Camera = Object.Get<Camera>();
        AspectAtCreation = realAspect;
    }
}
