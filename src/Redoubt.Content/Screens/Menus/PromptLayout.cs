/*
 * Builds a prompt as one plate that blocks input over its own area alone. The text starts at 84,
 * which clears the icon's right edge at 28 + 36 = 64 by 20.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

internal static class PromptLayout
{
    // It has no backdrop: the screen behind stays in use.
    public static void Build(PromptPopPanel panel) =>
        panel.Root.Add(
            panel.ContentBg = new Image(Plate.Window with { Edge = Palette.Amber, EdgeWidth = 2, Cut = 18 })
                .Sized(720, 104)
                .Blocking()
                .With(
                    Kit.Icon("Info", 36).Coloured(Palette.Amber).At(Anchor.Left, 28, 0),
                    panel.PromptDescText = Kit.Body().Stretch(84, 8, 64, 8),
                    panel.CloseBtn = Kit.CloseButton()
                )
        );
}
