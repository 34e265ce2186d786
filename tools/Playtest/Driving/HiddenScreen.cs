using Raylib_cs;
using Redoubt.Desktop.Graphics;
using Redoubt.Desktop.Windowing;

namespace Playtest.Driving;

/// <summary>A picture of any size that the game draws into instead of a window.</summary>
internal sealed unsafe class HiddenScreen : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly RenderTexture2D _target;

    public HiddenScreen(Vector2 size) => _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);

    public FrameRenderer Renderer { get; } = new();

    public void Draw()
    {
        Raylib.BeginTextureMode(_target);
        Renderer.Draw();

        // Reading a pixel waits for the driver, so a frame's time includes all of its drawing.
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
        Raylib.EndTextureMode();
    }

    /// <summary>Writes what was drawn last as a PNG.</summary>
    public void Save(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var picture = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        Raylib.ImageFlipVertical(ref picture);
        bool written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
            throw new PlaytestFailure($"{path} could not be written as a PNG");
    }

    public void Dispose() => _window.Dispose();
}
