/*
 * Makes the home screen's mode cards as buttons. Campaign, Team and Zombies hand their art, map,
 * colour and texts to Card, which sets a picture above a foot holding the name, blurb and arrow.
 * Card does not set its own size: the caller must apply Width and Height, which the insets inside
 * assume.
 */
namespace Redoubt.Content.Screens.Menus;

/// <summary>The home screen's three cards: a mode's figures before one of its maps, in the mode's own light.</summary>
internal static class ModeCard
{
    public const float Width = 216;
    public const float Height = 408;

    private const float FootHeight = 84;

    public static Button Campaign() =>
        Card(ModeArt.Campaign, "Desert", Palette.Amber, LanguageKey.Mission, LanguageKey.CampaignBlurb, new Widget());

    /// <param name="arrow">Becomes the arrow on the card.</param>
    public static Button Team(Button arrow) =>
        Card(ModeArt.Team, "Container", Palette.Ally, LanguageKey.Team, LanguageKey.TeamBlurb, arrow);

    public static Button Zombies() =>
        Card(ModeArt.Zombies, "AisleWayNight", Palette.Good, LanguageKey.Zombie, LanguageKey.ZombieBlurb, new Widget());

    /// <summary>
    /// The picture is layered from back to front as tint, map, glow, figures and shade, and the
    /// mask holds the 380-unit glow within the card. The coloured line spans 82 to 85 units up,
    /// covering the picture's lower edge at 84. The blurb stops 32 units from the right, just clear
    /// of the arrow's icon, which reaches 30 in.
    /// </summary>
    private static Button Card(
        string art,
        string map,
        Colour light,
        LanguageKey name,
        LanguageKey blurb,
        Widget arrow
    ) =>
        new Button(
            Plate.Panel with
            {
                Top = Palette.Ground,
                Bottom = Palette.Panel,
                Edge = Palette.Hairline.WithAlpha(0.5f),
            }
        ).With(
            Kit.Solid(Colour.Lerp(Palette.Ground, light, 0.35f))
                .Stretch(1, 1, 1, FootHeight)
                .Masked()
                .With(
                    Kit.Picture(ResourceConstPath.ChapterIconBasePath + map)
                        .Fitted(ImageFit.Cover)
                        .Faded(0.45f)
                        .Coloured(light.Lighter(0.5f))
                        .Stretch(),
                    Kit.Glow(light.WithAlpha(0.6f), 380).At(0, 20),
                    Kit.Picture(art).Fitted(ImageFit.Cover).Stretch(),
                    Kit.Shade(Anchor.Bottom, 0.7f).At(Anchor.Bottom).StretchX().Sized(0, 72)
                ),
            Kit.Solid(light).At(Anchor.Bottom, 0, FootHeight - 2).StretchX(1, 1).Sized(0, 3),
            Kit.Title(name).Within(Width - 32).At(Anchor.BottomLeft, 16, 38),
            Kit.Caption(blurb, 15).Wrapped(false).Within(Width - 48).At(Anchor.BottomLeft, 16, 14),
            arrow.Sized(24).At(Anchor.BottomRight, -10, 13).With(Kit.Icon("Right", 16).Coloured(light))
        );
}
