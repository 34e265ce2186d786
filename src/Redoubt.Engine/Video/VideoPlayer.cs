using System.Runtime.InteropServices;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.Video;

/// <summary>An image that plays a packaged <see cref="VideoClip"/> once, in real time, and rests on its last frame.</summary>
public sealed class VideoPlayer : Image
{
    private VideoClip? _clip;
    private Texture? _picture;
    private ReadOnlyMemory<byte> _shown;

    /// <summary>The seconds played. It stands still at the end, and stays 0 when there is no such file.</summary>
    public float Time { get; private set; }

    public void Play(string path)
    {
        _clip = App.Assets.Find<PackagedFile>(path) is { } file ? new VideoClip(file.ReadBytes()) : null;
        Time = 0;
        ShowFrame();
    }

    protected override void OnFrame()
    {
        Time = Math.Min(Time + Clock.RealDelta, _clip?.Seconds ?? 0);
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (!App.Options.Draws || _clip?.FrameAt(Time) is not { } frame || frame.Equals(_shown))
            return;
        _shown = frame;
        using var data = SKData.CreateCopy(frame.Span);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("A video frame is no picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (_picture?.Width != width || _picture.Height != height)
            Sprite = new Sprite(_picture = new Texture(width, height));

        var pixels = GCHandle.Alloc(_picture.Pixels, GCHandleType.Pinned);
        codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888), pixels.AddrOfPinnedObject());
        pixels.Free();
        _picture.MarkChanged();
    }
}
