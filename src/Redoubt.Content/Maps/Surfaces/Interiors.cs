using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>What is seen through the glass of buildings that have no inside.</summary>
internal static class Interiors
{
    /// <summary>A room with the lamp on, seen through a window by night.</summary>
    public static readonly Material LitRoom = Painted(1, DrawRoom, height: 128) with { Unlit = true };

    /// <summary>The same room with the lamp off, barely seen; it shares the lit one's picture.</summary>
    public static readonly Material DarkRoom = LitRoom.Tinted(0x243040);

    /// <summary>The room by day, dim beside the street outside.</summary>
    public static readonly Material DayRoom = LitRoom.Tinted(0x4C4E52);

    /// <summary>A curtain hanging in folds, pale so that any colour can tint it; it shows in its own light.</summary>
    public static readonly Material Curtain = Painted(0.5f, DrawCurtain, height: 128) with { Unlit = true };

    /// <summary>The bright sky and the roofs opposite caught in a pane by day: they add their light to what is behind.</summary>
    public static readonly Material DayGlass = Sign.Picture(1, DrawSheen, height: 64) with
    {
        Blending = Blending.Additive,
        Unlit = true,
    };

    /// <summary>The night sky caught in the same way, far dimmer; it shares the day's picture.</summary>
    public static readonly Material NightGlass = DayGlass.Tinted(0x303030);

    /// <summary>Shelves of goods.</summary>
    public static readonly Material Shop = Painted(2.2f, DrawShop, height: 256);

    private static Material Painted(float aspect, Action<SKCanvas, SKRect> draw, int height) =>
        Sign.Picture(aspect, draw, height) with
        {
            Blending = Blending.Opaque,
        };

    // Drawn on a square of 100 units: the back wall under a lamp, a door to the next room, a picture, a table and a
    // chair. It keeps to mid-tones, not shadows, so that from across the street a lit window still reads as a glow.
    private static void DrawRoom(SKCanvas canvas, SKRect box)
    {
        const uint Frame = 0xFF804C2C;
        canvas.Scale(box.Width / 100, box.Height / 100);
        Glow(canvas, new SKRect(0, 0, 100, 100), new SKColor(0xFFFFE4B4), new SKColor(0xFFC88A50), new(30, 30));
        using var paint = new SKPaint { IsAntialias = true };
        Fill(canvas, paint, 0xFFC08050, "M0 0H100V12L88 16H12L0 12Z");
        Fill(canvas, paint, 0xFFA86C40, "M0 100V84L12 80H88L100 84V100Z");
        Fill(canvas, paint, Frame, "M62 80V34H84V80H81V37H65V80Z");
        Fill(canvas, paint, 0xFF7A4A2C, "M65 80V37H81V80Z");
        Fill(canvas, paint, Frame, "M16 30H40V50H16Z");
        Fill(canvas, paint, 0xFF8CA4B0, "M19 33H37V47H19Z");
        Fill(canvas, paint, Frame, "M19 47L25 39L30 44L33 41L37 45V47Z");
        // A standing lamp, its shade the brightest thing in the room.
        Fill(canvas, paint, Frame, "M47 80H55V78H52V44H50V78H47Z");
        Fill(canvas, paint, 0xFFFFF6DC, "M45 44L47 33H55L57 44Z");
        // A table with drawers, and a chair pulled up to it: a home's or an office's, as the window's house may be.
        Fill(canvas, paint, 0xFF9A5C38, "M4 61H44V65H41V82H38V65H10V82H7V65H4Z");
        Fill(canvas, paint, Frame, "M28 65H38V78H28Z");
        Fill(canvas, paint, 0xFF6A3C22, "M13 52H23V69H25V82H22V72H16V82H13Z");
    }

    // Brightest at the top, where the pane faces the open sky, down to the roofs across the street, which give back
    // far less; two streaks run across both. The head of the frame shades a thin band along the top.
    private static void DrawSheen(SKCanvas canvas, SKRect box)
    {
        using var sky = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, box.Height),
            [new SKColor(0xFF6C88A8), new SKColor(0xFF465C74), new SKColor(0xFF2A3848)],
            [0, 0.3f, 0.5f],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawRect(box, paint);
        canvas.Scale(box.Width / 100, box.Height / 100);
        using var shape = new SKPaint { IsAntialias = true };
        Fill(canvas, shape, 0xFF121A22, "M0 100V52H14V44H22L27 38L32 44H40V56H58V40H64V36H70V40H76V50H90V46H100V100Z");
        Fill(canvas, shape, 0xFF1E2832, "M4 60H10V66H4ZM44 62H52V68H44ZM80 58H86V64H80Z");
        Fill(canvas, shape, 0xFF121A22, "M0 0H100V4H0Z");
        using var streak = new SKPaint { Color = new SKColor(0x40586878), IsAntialias = true };
        Fill(canvas, streak, streak.Color, "M20 0H44L0 44V20ZM58 0H66L0 66V58Z");
        Fill(canvas, streak, streak.Color, "M100 52V70L70 100H52Z");
    }

    private static void DrawCurtain(SKCanvas canvas, SKRect box)
    {
        const int Folds = 4;
        var fold = box.Width / Folds;
        using var folds = SKShader.CreateLinearGradient(
            new(0, 0),
            new(fold, 0),
            [new SKColor(0xFFB0A898), new SKColor(0xFFF4EEE4), new SKColor(0xFFD4CCBE), new SKColor(0xFFB0A898)],
            [0, 0.35f, 0.7f, 1],
            SKShaderTileMode.Repeat
        );
        using var paint = new SKPaint { Shader = folds };
        canvas.DrawRect(box, paint);
        using var hem = new SKPaint { Color = new SKColor(0x40000000) };
        canvas.DrawRect(0, 0, box.Width, box.Height * 0.05f, hem);
        canvas.DrawRect(0, box.Height * 0.96f, box.Width, box.Height * 0.04f, hem);
    }

    private static void DrawShop(SKCanvas canvas, SKRect box)
    {
        const int Shelves = 4;
        SKColor[] wares = [0xFFC8503C, 0xFF4A7CB0, 0xFFE0B44C, 0xFF5C9868, 0xFFECE4D4, 0xFF8C5C3C];
        Glow(canvas, box, new SKColor(0xFFF0D8A4), new SKColor(0xFF6A4828), new(box.MidX, box.Height * 0.2f));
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

    private static void Glow(SKCanvas canvas, SKRect box, SKColor bright, SKColor dim, SKPoint centre)
    {
        using var light = SKShader.CreateRadialGradient(
            centre,
            box.Width * 0.8f,
            [bright, dim],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(box, paint);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, SKColor colour, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        paint.Color = colour;
        canvas.DrawPath(path, paint);
    }
}
