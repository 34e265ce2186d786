namespace Redoubt.Content.Screens.Sdk;

/// <summary>Covers the screen. The portrait kind is enlarged until a layout of 720 by 1280 units just fits.</summary>
internal sealed class Screenful(bool portrait) : Widget
{
    private static readonly Vector2 PortraitSize = new(720, 1280);

    protected override void OnLayOut()
    {
        var room = App.UI.Size / PortraitSize;
        Zoom = portrait ? Math.Min(room.X, room.Y) : 1;
        Size = App.UI.Size / Zoom;
    }
}
