using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>How a marker on the screen keeps to a thing in the world.</summary>
internal static class WorldMarkers
{
    /// <summary>After the camera has made its last move of the frame.</summary>
    public const int StepOrder = 1000;

    private const float VanishingMetres = 30;
    private const float SmallestScale = 0.2f;

    public static bool Faces(this SceneObject viewer, SceneObject node) =>
        Vector3.Dot(viewer.Forward, node.Position - viewer.Position) > 0;

    public static bool Sees(this Camera camera, SceneObject node) =>
        camera.Object.Faces(node) && !App.Physics.IsLineBlocked(node.Position, camera.Object.Position, Layers.Sight);

    public static float ScaleAt(this Camera camera, SceneObject node) =>
        Math.Max(SmallestScale, 1 - Vector3.Distance(camera.Object.Position, node.Position) / VanishingMetres);
}
