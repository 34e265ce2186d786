using Raylib_cs;

namespace Redoubt.Desktop.Graphics;

/// <summary>Draws the engine's current frame into the bound framebuffer: the world, then the interface over it.</summary>
public sealed class FrameRenderer
{
    private readonly GpuTextures _textures = new();

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        var (width, height) = ((int)App.Platform.ScreenSize.X, (int)App.Platform.ScreenSize.Y);
        Rlgl.Viewport(0, 0, width, height);
        Raylib.ClearBackground(Color.Black);
        _textures.EndFrame();
    }
}
