using Redoubt.Content.Characters;
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;
using SkiaSharp;

namespace Redoubt.Content.Screens.Menus;

/// <summary>What the home screen looks out on: a soldier before an outpost, in a low sun.</summary>
internal static class HomeScene
{
    private const float DustTile = 768;
    private const int Motes = 46;

    private static readonly Atmosphere LateAfternoon = Atmosphere.Day with
    {
        SunHeight = 24,
        SunBearing = 128,
        SunColour = Colour.Hex(0xFFDDB0),
        SunStrength = 2.1f,
        SkyLightColour = Colour.Hex(0xB8CFFF),
        SkyStrength = 0.58f,
        Zenith = Colour.Hex(0x1C62C4),
        Horizon = Colour.Hex(0xB9D3EA),
        CloudColour = Colour.Hex(0xFFE9CF),
        Clouds = 0.5f,
        HazeDistance = 300,
        Rim = 1.6f,
    };

    /// <summary>Motes in the air, to be tiled over the view.</summary>
    public static Sprite Dust { get; } = new(DustTile, DustTile, DrawDust);

    /// <summary>It has no part in any rule, so it is empty when nothing is drawn.</summary>
    public static SceneObject Build()
    {
        var scene = new SceneObject(nameof(HomeScene));
        if (!App.Options.Draws)
            return scene;

        var scenery = new SceneryBuilder(nameof(HomeScene), LateAfternoon);
        Outpost.LayOut(new Site(root: new SceneObject(), scenery, isNight: false));
        var lit = scenery.Build();
        var soldier = Figures.Hero().Root;
        soldier.LocalAngles = new Vector3(0, 176, 0);
        var camera = new Camera { CullingMask = 1 };
        return scene.With(lit).With(soldier, new SceneObject().With(camera, new HomeCamera(camera)));
    }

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
