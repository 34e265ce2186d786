using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>Words and pictures to put on walls and floors, a centimetre in front of them.</summary>
public static class Sign
{
    private const int Height = 128;
    private const int WidestPixels = 1024;

    private static readonly Memo<(string Text, float Aspect), Material> Stencils = new();

    /// <summary>A rectangle that shows a whole texture, read by someone who looks along +z.</summary>
    public static Mesh Face(float width, float height)
    {
        return new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new()
            {
                Position = new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0),
                Normal = -Vector3.UnitZ,
                Uv = new Vector2(u, v),
                Colour = Colour.White.Packed,
            };
    }

    /// <summary>White lettering to be tinted, for a face whose width is <paramref name="aspect"/> times its height.</summary>
    public static Material Stencil(string text, float aspect) =>
        Stencils.Get(
            (text, aspect),
            _ =>
                Picture(
                    aspect,
                    (canvas, box) =>
                    {
                        box.Inflate(-box.Height * 0.08f, -box.Height * 0.14f);
                        canvas.DrawLettering(text, box, SKColors.White.WithAlpha(235));
                    }
                )
        );

    /// <summary>Anything drawn into the given box, on a clear ground.</summary>
    public static Material Picture(float aspect, Action<SKCanvas, SKRect> draw, int height = Height)
    {
        var width = Math.Min(WidestPixels, (int)(height * aspect));
        height = (int)(width / aspect);
        return new Material
        {
            Texture = TextureRecipe.Drawn(width, height, canvas => draw(canvas, new SKRect(0, 0, width, height))),
            Blending = Blending.Transparent,
        };
    }
}
