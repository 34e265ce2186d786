using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Screens.Menus;

/// <summary>Drifts round the soldier at the origin, and keeps him between the buttons and the cards in any window.</summary>
internal sealed class HomeCamera(Camera camera) : Component
{
    private const float Distance = 3.05f;
    private const float EyeHeight = 1.08f;
    private const float Drift = 0.1f;
    private const float DriftSeconds = 24;

    /// <summary>The distance from the eye to the screen, in interface units.</summary>
    private const float FocalLength = 1180;

    protected override void OnLateFrame()
    {
        var screen = App.UI.Size;
        var soldierLeftOfMiddle = (HomeLayout.RightColumn - HomeLayout.LeftColumn) / 2;
        var eye = new Vector3(Drift * MathF.Sin(Clock.RealTime * MathF.Tau / DriftSeconds), EyeHeight, -Distance);
        var yaw = (-eye).Yaw() + float.RadiansToDegrees(MathF.Atan(soldierLeftOfMiddle / FocalLength));

        // A wide window looks up at him from the knees; a tall one has room for his boots.
        var pitch = float.Lerp(-3.5f, -0.5f, Scalar.InverseLerp(720, 960, screen.Y));
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(screen.Y / 2 / FocalLength));
        Object.Place(eye, Rotations.FromAngles(pitch, yaw, 0));
    }
}
