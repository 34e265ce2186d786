using Redoubt.Desktop.Graphics.OpenGl;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>
/// What the world is drawn into on its way to the screen. Only the present size is kept: dragging the window's edge
/// asks for a new one every frame, and a few seconds of those would fill the graphics card.
/// </summary>
internal sealed class ScreenTargets(int width, int height, int samples) : IDisposable
{
    public RenderTarget Canvas { get; } =
        samples > 0 ? RenderTarget.Multisampled(width, height, samples) : RenderTarget.ForColour(width, height);

    /// <summary>Samples can be resolved only into the same format, which the screen's need not be.</summary>
    public RenderTarget? Resolved { get; } =
        samples > 0 ? RenderTarget.ForColour(width, height, withDepth: false) : null;

    public void Dispose()
    {
        Canvas.Dispose();
        Resolved?.Dispose();
    }
}
