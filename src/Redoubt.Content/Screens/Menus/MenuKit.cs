using Kelo;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The pieces that the pages of the menus share.</summary>
internal static class MenuKit
{
    /// <summary>The strip along the foot of a page that the tab bar covers.</summary>
    public const float TabBarHeight = 88;

    /// <summary>A page's own way into battle. The amber one is the tab bar's.</summary>
    public static Button PlayButton(ModePage page) =>
        page.PlayBtn = Kit.SecondaryButton(Kit.Icon("Play"), page.TxtPlay = Kit.Label());

    /// <summary>A hint on a bright plate, with a point that the caller puts on one of its edges.</summary>
    public static Row Hint(LanguageKey text, Anchor pointingFrom) =>
        new Row { Padding = new Insets(20, 12) }.With(
            new Widget()
                .Stretch()
                .With(
                    Kit.Solid(Palette.Text).Sized(16).Tilted(45).At(pointingFrom, Anchor.Centre),
                    new Image(Plate.Flat(Palette.Text, radius: 4)).Stretch()
                ),
            Kit.Strong(text, 20).Coloured(Palette.Ink)
        );

    /// <summary>Hidden; once it is shown, it takes the screen to black.</summary>
    public static Image Blackout() => Kit.Solid(Colour.Black).Stretch().With(new FadeIn(0.9f)).Hidden();

    private sealed class FadeIn(float seconds) : Component
    {
        protected override void OnEnabled()
        {
            var widget = (Widget)Object;
            widget.Alpha = 0;
            widget.FadeTo(1, seconds).Eased(Ease.InCubic).InRealTime();
        }
    }
}
