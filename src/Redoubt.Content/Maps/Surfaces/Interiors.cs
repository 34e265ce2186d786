using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>What is seen through the glass of buildings that have no inside.</summary>
internal static class Interiors
{
    /// <summary>A room with the light on, between curtains.</summary>
    public static readonly Material LitRoom = Painted(1, DrawRoom, height: 64) with { Unlit = true };

    /// <summary>Shelves of goods.</summary>
    public static readonly Material Shop = Painted(2.2f, DrawShop, height: 256);

    private static Material Painted(float aspect, Action<SKCanvas, SKRect> draw, int height) =>
        Sign.Picture(aspect, draw, height) with
        {
            Blending = Blending.Opaque,
        };

    private static void DrawRoom(SKCanvas canvas, SKRect box)
    {
        Glow(canvas, box, new SKColor(0xFFFFE6B0), new SKColor(0xFFA8682C));
        using var curtain = SKPath.ParseSvgPathData("M0 0H20Q19 30 7 42L10 64H0ZM64 0H44Q45 30 57 42L54 64H64Z");
        using var paint = new SKPaint { Color = new SKColor(0x90703018), IsAntialias = true };
        canvas.DrawPath(curtain, paint);
    }

    private static void DrawShop(SKCanvas canvas, SKRect box)
    {
        const int Shelves = 4;
        SKColor[] wares = [0xFFC8503C, 0xFF4A7CB0, 0xFFE0B44C, 0xFF5C9868, 0xFFECE4D4, 0xFF8C5C3C];
        Glow(canvas, box, new SKColor(0xFFF0D8A4), new SKColor(0xFF6A4828));
        var dice = new RandomSource(3);
        using var paint = new SKPaint { IsAntialias = true };
        for (var shelf = 1; shelf <= Shelves; shelf++)
        {
            var y = 24 + shelf * (box.Height - 32) / Shelves;
            for (var x = 8f; x < box.Width; x += dice.Range(4, 16))
            {
                var (width, height, colour) = (dice.Range(10, 26), dice.Range(20, 42), dice.Pick(wares));
                for (var copies = dice.Range(2, 5); copies > 0; copies--, x += width + 2)
                {
                    paint.Color = colour;
                    canvas.DrawRoundRect(x, y - height, width, height, 3, 3, paint);
                    paint.Color = new SKColor(0x70FFFFFF);
                    canvas.DrawRect(x + 2, y - height * 0.6f, width - 4, height * 0.28f, paint);
                }
            }
            paint.Color = new SKColor(0xFF3C2C20);
            canvas.DrawRect(0, y, box.Width, 7, paint);
        }
    }

    private static void Glow(SKCanvas canvas, SKRect box, SKColor bright, SKColor dim)
    {
        using var light = SKShader.CreateRadialGradient(
            new(box.MidX, box.Height * 0.2f),
            box.Width * 0.8f,
            [bright, dim],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(box, paint);
    }
}
