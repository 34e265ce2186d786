using Redoubt.Content.Characters;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Screens.Menus;

/// <summary>What the home screen looks out on: a soldier before an outpost, in the evening sun.</summary>
internal static class HomeScene
{
    private const float DustTile = 768;
    private const int Motes = 46;

    /// <summary>Motes in the air, to be tiled over the view.</summary>
    public static Sprite Dust { get; } = new(DustTile, DustTile, DrawDust);

    private static void DrawDust(SKCanvas canvas)
    {
        var random = new RandomSource(5);
        for (var i = 0; i < Motes; i++)
        {
            var (centre, radius) = (
                new SKPoint(random.Range(8, DustTile - 8), random.Range(8, DustTile - 8)),
                random.Range(1.5f, 5)
            );
            using var light = Brushes.Light(centre, radius, Colour.Hex(0xFFE0A8, random.Range(0.2f, 0.7f)));
            canvas.DrawCircle(centre, radius, light);
        }
    }
}
