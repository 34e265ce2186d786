namespace Redoubt.Content.Screens.Battle;

/// <summary>The pieces that the parts of the battle screen share.</summary>
internal static class BattleKit
{
    /// <summary>The side of a control, and the height of the strip of them along the bottom.</summary>
    public const float ControlSide = 52;

    public const float ControlPitch = ControlSide + 4;

    /// <summary>Below the banner.</summary>
    public const float InformationTop = -52;

    public static readonly Colour Toxic = Colour.Hex(0x9BDB3A);

    /// <summary>Behind words that must be read at a glance, whatever the sky does.</summary>
    public static readonly Plate DenseGlass = Plate.Glass with
    {
        Top = Palette.Ground.WithAlpha(0.76f),
        Bottom = Palette.Ground.WithAlpha(0.84f),
    };

    public static Button Control(Widget key, params ReadOnlySpan<SceneObject> face) =>
        new Button(Plate.Glass).Sized(ControlSide).With(face).With(key.At(Anchor.Top, Anchor.Centre, 0, 2));

    public static Image Glyph(string icon) => Kit.Icon(icon, 26).At(0, -3);

    /// <summary>A key's name, quieter than <see cref="Kit.KeyCap"/>: a dozen of them are always in view.</summary>
    public static Row Key(string name) => Cap(Kit.Heading(name, 14).Centred(), name.Length == 1 ? 20 : 0);

    public static Row MouseKey(string icon) => Cap(Kit.Icon(icon, 16), 22);

    /// <summary>A plate as wide as what it holds.</summary>
    public static Row Chip(float height, params ReadOnlySpan<SceneObject> content) =>
        new Row(8) { Padding = new Insets(14, 0) }
            .Sized(0, height)
            .With(new Image(DenseGlass).Stretch())
            .With(content);

    /// <summary>Lets the game place it by a point of the screen.</summary>
    public static T OnScreenPoint<T>(this T widget)
        where T : Widget => widget.At(Anchor.BottomLeft, Anchor.Centre);

    private static Row Cap(Widget legend, float width)
    {
        var plate = Plate.Flat(Palette.Ground.WithAlpha(0.86f), radius: 4) with { Edge = Colour.White.WithAlpha(0.5f) };
        return new Row { Padding = new Insets(5, 0) }
            .Sized(width, 20)
            .With(new Image(plate).Stretch(), legend);
    }
}
