using Raylib_cs;
using Redoubt.Desktop.Graphics.Interface;
using Redoubt.Desktop.Graphics.World;

namespace Redoubt.Desktop.Graphics;

/// <summary>Draws the engine's current frame into the bound framebuffer: the world, then the interface over it.</summary>
public sealed class FrameRenderer
{
    private readonly GpuTextures _textures = new();
    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;

    public FrameRenderer() => (_world, _interface) = (new WorldRenderer(_textures), new InterfaceRenderer(_textures));

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw()
    {
        var (width, height) = ((int)App.Platform.ScreenSize.X, (int)App.Platform.ScreenSize.Y);
        var widgets = App.UI.Paint();
        Rlgl.Viewport(0, 0, width, height);
        if (App.Graphics.ScreenCamera is null)
            Raylib.ClearBackground(Color.Black);
        _world.Draw(width, height, screenIsCovered: widgets.CoversScreen);
        _interface.Draw(widgets, App.Platform.ScreenSize);
        DrawCalls = _world.DrawCalls + widgets.Batches.Length;
        _textures.EndFrame();
    }
}
