/*
 * Registers picture files with the asset catalog and turns them into sprites in two stages, the
 * size at once and the drawing later. An SVG's size comes from its root element, and its parse
 * waits in a lazy value that drawing and preparation share, so whichever runs first pays for it. A
 * PNG or JPEG gives its size and opacity through the codec, while its bytes are kept and decoded
 * anew at each drawing.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Redoubt.Engine.UI;

/// <summary>Sprites from SVG, PNG and JPEG files. Only a file's size is read until it is first shown.</summary>
public static class SpriteFiles
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // The library makes no promise about being used from two threads.
    private static readonly Lock Parser = new();

    /// <summary>Adds each packaged picture under a folder as a sprite: "Sprites/Props/Gold.svg" as "Props/Gold".</summary>
    public static void AddSprites(this AssetCatalog catalog, string folder)
    {
        foreach (var file in catalog.Paths<PackagedFile>(folder))
        {
            // Only the folder's length is cut off, so its trailing slash counts: "Sprites/" takes
            // 8 characters and leaves no slash in front.
            var path = Path.ChangeExtension(file[folder.Length..], null);
            // The match is case-sensitive, and files with other extensions are skipped.
            if (Path.GetExtension(file) is ".svg")
                catalog.Add(path, () => ReadSvg(catalog.Load<PackagedFile>(file).ReadText()));
            else if (Path.GetExtension(file) is ".png" or ".jpg")
                catalog.Add(
                    path,
                    () =>
                        ReadPicture(catalog.Load<PackagedFile>(file).ReadBytes())
                        ?? throw new InvalidDataException($"{file} is no picture.")
                );
        }
    }

    public static Sprite ReadSvg(string svg)
    {
        var size = SizeOf(svg);
        // The default mode parses once even if two threads ask together, and throws a failed
        // parse's exception again at each later use.
        var picture = new Lazy<SKPicture?>(() => Parse(svg));
        return new Sprite(size.X, size.Y, canvas => canvas.DrawPicture(picture.Value))
        {
            Preparation = () => _ = picture.Value,
        };
    }

    internal static Sprite? ReadPicture(byte[] bytes)
    {
        using var stream = new SKMemoryStream(bytes);
        using var codec = SKCodec.Create(stream);
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new Sprite(
            width,
            height,
            canvas =>
            {
                // The codec is gone by the time this runs, so it works from the captured bytes.
                using var image = SKImage.FromEncodedData(bytes);
                canvas.DrawImage(image, SKRect.Create(width, height), Smooth);
            }
        )
        {
            // A photograph has no alpha, so nothing behind it shows through.
            IsOpaque = codec.Info.AlphaType == SKAlphaType.Opaque,
        };
    }

    private static SKPicture? Parse(string svg)
    {
        lock (Parser)
            return SKSvg.CreateFromSvg(svg).Picture;
    }

    private static Vector2 SizeOf(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        if (root["width"] is { } width && root["height"] is { } height)
            return new Vector2(Number(width), Number(height));
        // The origin is ignored: "0 0 48 32" gives 48 by 32.
        if (root["viewBox"]?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, var across, var down])
            return new Vector2(Number(across), Number(down));
        throw new InvalidDataException("An SVG sprite needs a view box, or a width and a height.");
    }

    /// <summary>
    /// The invariant culture reads a point as the decimal sign on every machine. Only bare numbers
    /// pass: "24px" throws.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
