using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.UI;

/// <summary>
/// A picture for an <see cref="Image"/>. Drawn and vector sprites are rasterised when first shown, at the very size in
/// pixels at which they appear, so making one costs next to nothing.
/// </summary>
public sealed record Sprite
{
    private const float WhiteSide = 4;

    /// <param name="draw">Draws within the native size, from the top left and y down, as in any picture file.</param>
    public Sprite(float width, float height, Action<SKCanvas> draw) => (NativeSize, Draw) = (new(width, height), draw);

    /// <summary>Shows a texture as it is at each moment: a camera's view, a picture of a model, a frame of a film.</summary>
    public Sprite(Texture texture) => (NativeSize, Texture) = (new(texture.Width, texture.Height), texture);

    /// <summary>A plain rectangle, to be given its colour by the image.</summary>
    public static Sprite White { get; } =
        new(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White)) { Slices = new(1), IsOpaque = true };

    /// <summary>Its size in interface units.</summary>
    public Vector2 NativeSize { get; init; }

    /// <summary>The borders that keep their size when the image is larger than the sprite.</summary>
    public Insets Slices { get; init; }

    /// <summary>How far outside its native size a sliced sprite draws a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>Promises that nothing shows through it, so that what it hides need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether it is so soft that a small raster serves for any size.</summary>
    public bool IsSoft { get; init; }

    internal bool IsSliced => Slices != default;

    internal Action<SKCanvas>? Draw { get; }

    internal Texture? Texture { get; }

    /// <summary>The slow part of its first drawing, if it has one.</summary>
    internal Action? Preparation { get; init; }

    /// <summary>Reads its file now, on any thread, so that the frame in which it first shows need not.</summary>
    public void Prepare() => Preparation?.Invoke();

    /// <summary>Has its texture painted now, because it will be wanted at a moment that cannot wait. Main thread only.</summary>
    public void PaintAhead()
    {
        if (!App.Options.Draws || Texture is null)
            return;
        if (App.Options.VirtualTime)
            _ = Texture.Pixels;
        else
            Texture.PaintInBackground();
    }

    public static Sprite Load(string path) => App.Assets.Load<Sprite>(path);

    /// <summary>From the bytes of a PNG or JPEG file; null if they are no picture.</summary>
    public static Sprite? FromPicture(byte[] bytes) => SpriteFiles.ReadPicture(bytes);

    // Two sprites are the same only if they are one: the atlas looks them up every frame.
    public bool Equals(Sprite? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
