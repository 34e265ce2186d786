/*
 * Lays out the bar of tabs along the foot of the menus, in a full form for the menu panel and a
 * short one for the map panel. Both take their mode tabs from ModeTabs, which stores them in the
 * fields of the base type that the two panels share. A tab's look follows its light: a small
 * component reads whether the light is active and colours the icon and the label to match.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

internal static class TabBarLayout
{
    private const float TabHeight = 56;
    private const float TabWidth = 208;

    /// <summary>
    /// The guide has to frame the last two of four tabs. With gaps of 4, their common centre lies
    /// 208 + 4 = 212 to the right of the row's centre, which is itself at -88. The guide repeats
    /// that -88, so move both together, and work the offset out again if a tab is added or the gap
    /// changes.
    /// </summary>
    public static void Build(MenuPanel panel) =>
        panel.Root.Add(
            panel.ImgGuideBg = Kit.Shade(Anchor.Bottom).At(Anchor.Bottom).StretchX().Sized(0, 360).Hidden(),
            Bar()
                .With(
                    panel.BtnHome = Kit.IconButton("Home", TabHeight).At(Anchor.Left, Kit.Margin, 0).AsCancel(),
                    new Row(4)
                        .At(-88, 0)
                        .With(panel.BtnWeapon = Tab("Crosshair", Kit.Label(LanguageKey.Weapon)))
                        .With(ModeTabs(panel)),
                    panel.BtnStart = Kit.PrimaryButton(panel.TxtStart = Kit.Label(), Kit.Icon("Play"))
                        .Sized(232, 64)
                        .At(Anchor.Right, -Kit.Margin, 0),
                    panel.ImgGuide = Guide().At(-88 + TabWidth + 4, 0)
                )
        );

    public static void Build(MapPanel panel) => panel.Root.Add(Bar().With(new Row(4).With(ModeTabs(panel))));

    private static Image Bar() =>
        Kit.Solid(Palette.Ground.WithAlpha(0.96f))
            .At(Anchor.Bottom)
            .StretchX()
            .Sized(0, MenuKit.TabBarHeight)
            .Blocking()
            .With(Kit.Solid(Palette.Hairline).At(Anchor.Top).StretchX().Sized(0, 1));

    /// <summary>
    /// The order here is the order on the bar, and the guide counts on the last two being the team
    /// and zombie tabs.
    /// </summary>
    private static SceneObject[] ModeTabs(ModeTabBar bar) =>
        [
            bar.BtnPve = Tab("Flag", bar.TxtPve = Kit.Label()),
            bar.BtnPvp = Tab("Team", bar.TxtPvp = Kit.Label()),
            bar.BtnZombie = Tab("Skull", bar.TxtZombie = Kit.Label()),
        ];

    private static Button Tab(string icon, Text label)
    {
        // The light carries the name that ModeTabBar declares for it, so rename it there and not
        // here.
        var light = new Image(new Plate(Palette.Text, Colour.Hex(0xC3CFDC)) { Cut = 0, Shadow = 0 })
            .Stretch()
            .With(Kit.Solid(Palette.Amber).At(Anchor.Bottom).StretchX().Sized(0, 4))
            .Named(ModeTabBar.SelectedMark);
        var symbol = Kit.Icon(icon);
        return Kit.Tab(light, symbol, label).Sized(TabWidth, TabHeight).With(new TabInk(light, symbol, label));
    }

    /// <summary>A frame round the last two tabs, under its hint.</summary>
    private static Widget Guide() =>
        new Widget()
            .Sized(2 * TabWidth + 12, TabHeight + 8)
            .With(
                new Image(Plate.Frame(Palette.Amber) with { Cut = 0 }).Stretch(),
                MenuKit
                    .Hint(LanguageKey.GuideOtherModes, Anchor.Bottom)
                    .At(Anchor.Top, Anchor.Bottom, 0, 24)
                    .With(new Sway(new Vector2(0, 5), 1.1f))
            )
            .Hidden();

    /// <summary>Turns what is written on a tab black while the tab is lit.</summary>
    private sealed class TabInk(Widget light, Graphic symbol, Graphic label) : Component
    {
        /// <summary>
        /// The colours are set again each time this runs, so a colour given to the icon or the
        /// label elsewhere does not last.
        /// </summary>
        protected override void OnLateFrame() =>
            symbol.Colour = label.Colour = light.Active ? Colour.Black : Colour.White;
    }
}
