namespace Redoubt.Content.Screens;

/// <summary>The pieces that every screen is built from, so that all of them look like one game. Here: the surfaces.</summary>
public static partial class Kit
{
    /// <summary>The distance kept from the edges of the screen and of windows.</summary>
    public const float Margin = 24;

    public const float HeaderHeight = 64;

    public const float TopBarHeight = 72;

    /// <summary>Dims the screen behind a pop-up and keeps the pointer and Esc from it.</summary>
    public static Button Backdrop(float opacity = 0.8f) =>
        new Button(Sprite.White)
        {
            IsModal = true,
            ShowsTouch = false,
            GreysWhenDisabled = false,
        }
            .Coloured(Colour.Hex(0x05080C, opacity))
            .Stretch();

    /// <summary>The opaque ground of a full screen. Its map scrolls with <see cref="Image.TileOffset"/>.</summary>
    public static Image ScreenBackground() =>
        new Image(ContourMap.Tile) { Fit = ImageFit.Tile, IsModal = true }
            .Blocking()
            .Stretch()
            .With(
                new Image(Skyline.Lighting).Fitted(ImageFit.Stretch).Stretch(),
                new Image(Skyline.Ridges).Fitted(ImageFit.Cover).At(Anchor.Bottom).StretchX().Sized(0, Skyline.Height)
            );

    /// <summary>The strip along the top of a full screen. Its middle belongs to the banner.</summary>
    public static Image TopBar() =>
        Solid(Palette.Ground.WithAlpha(0.78f))
            .At(Anchor.Top)
            .StretchX()
            .Sized(0, TopBarHeight)
            .With(
                Shade(Anchor.Top, 0.35f).At(Anchor.Bottom, Anchor.Top).StretchX().Sized(0, 16),
                Solid(Palette.Hairline.WithAlpha(0.14f)).At(Anchor.Bottom).StretchX().Sized(0, 1)
            );

    public static Image Window(float width, float height) =>
        new Image(Plate.Window)
            .Sized(width, height)
            .Blocking()
            .With(Solid(Palette.Amber).At(Anchor.TopLeft, Margin, 1).Sized(72, 3));

    /// <summary>A holder that the game brings to rest at the given scale, at which the window has its true size.</summary>
    public static Widget RestingAt(this Widget window, float scale)
    {
        window.Zoom = 1 / scale;
        return new Widget().Sized(window.Width / scale, window.Height / scale).With(window);
    }

    /// <summary>The title strip of a window, with room for its close button.</summary>
    public static Widget Header(Text title) =>
        Solid(Colour.Hex(0x6C9BD0, 0.08f))
            .At(Anchor.Top, 0, -2)
            .StretchX(1, 1)
            .Sized(0, HeaderHeight - 2)
            .With(
                Hatching(0.035f).At(Anchor.Right).StretchY().Sized(168, 0),
                Solid(Palette.Hairline.WithAlpha(0.14f)).At(Anchor.Bottom).StretchX().Sized(0, 1),
                title.Stretch(Margin, 0, HeaderHeight + 8, 0)
            );

    /// <summary>A large area of a full screen.</summary>
    public static Image Panel() => new(Plate.Panel);

    /// <summary>A raised item on a panel or in a window.</summary>
    public static Image Card() => new(Plate.Card);

    /// <summary>A hollow for a list or a value.</summary>
    public static Image Well() => new(Plate.Well);

    /// <summary>A translucent plate over the battle.</summary>
    public static Image Glass() => new(Plate.Glass);

    /// <summary>The glowing edge of the chosen card.</summary>
    public static Image Selection() => new Image(Plate.Frame(Palette.Amber)).Stretch();

    /// <summary>The ground and edge of an item's cell, in the colour of its quality.</summary>
    public static Image QualityFrame(Colour quality) => new Image(
            new Plate(Colour.Lerp(Palette.Ground, quality, 0.1f), Colour.Lerp(Palette.Ground, quality, 0.42f))
            {
                Edge = quality,
                EdgeWidth = 2,
                Cut = Plate.Card.Cut,
            }
        ).Stretch().With(Glow(quality.WithAlpha(0.4f)).Stretch(2));

    public static Image Solid(Colour colour) => new Image(Sprite.White).Coloured(colour);

    public static Image Disc(Colour colour) => new Image(Shapes.Disc).Coloured(colour);

    /// <param name="thickness">As a share of its diameter.</param>
    public static Image Ring(float thickness, Colour colour) => new Image(Shapes.Ring(thickness)).Coloured(colour);

    /// <summary>A band of colour that dies away towards both ends.</summary>
    public static Image Streak(Colour colour) => new Image(Shapes.Rule).Fitted(ImageFit.Stretch).Coloured(colour);

    /// <summary>A horizontal hairline; stretch it or give it a width.</summary>
    public static Image Divider() => Streak(Palette.Hairline).Sized(0, 1);

    /// <summary>Darkness that dies away from one edge, to set text off from a picture.</summary>
    public static Image Shade(Anchor darkEdge, float opacity = 0.85f) =>
        new Image(Shapes.Fade(darkEdge)).Fitted(ImageFit.Stretch).Coloured(Colour.Hex(0x070B10, opacity));

    public static Image Hatching(float opacity = 0.05f) =>
        new Image(Shapes.Hatching).Fitted(ImageFit.Tile).Coloured(Colour.White.WithAlpha(opacity));

    /// <summary>The sprite at a resource path, as large as fits the size that it is given.</summary>
    public static Image Picture(string path) => new(Sprite.Load(path));

    /// <summary>One of the white symbols under "Icons/". On a button it takes the colour of the label.</summary>
    public static Image Icon(string name, float size = 24) => new Symbol(name).Coloured(Palette.Text).Sized(size);
}
