/*
 * Builds the itemised coin bill of a campaign level: four source rows and a taller total row,
 * stacked in one column on a panel. Build creates each text and stores it in a field of the
 * SettlementPanel in the same expression that places it, so the panel can reach the figures that
 * are left blank here. Line and Total shape the rows, while Count and Coins style the numbers that
 * go into them.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>The coins of a campaign level, source by source.</summary>
internal static class CampaignBillLayout
{
    public const float Width = 560;
    /// <summary>
    /// The rows take 4 × 44 + 72 and four gaps of 4, 264 in all, so only 32 is spare and another
    /// row would not fit. CampaignResultsLayout gives the soldier's card and the fragments panel
    /// this same height.
    /// </summary>
    public const float Height = 296;

    private const float RowWidth = Width - 32;
    private const float CountColumn = -156;

    /// <summary>
    /// The bar over the clearance time is a child of that text and reaches 6 past it on either
    /// side, so its length follows the text it strikes through.
    /// </summary>
    public static Image Build(SettlementPanel panel) =>
        Kit.Panel()
            .Sized(Width, Height)
            .With(
                new Column(4).With(
                    panel.KillNumber = Line("Skull", LanguageKey.Kills, panel.TxtKillCoin = Coins())
                        .With(panel.TxtKillNumber = Count()),
                    panel.HeadKillNumber = Line("HeadShot", LanguageKey.Headshots, panel.TxtHeadKillCoin = Coins())
                        .With(panel.TxtHeadKillNumber = Count()),
                    panel.ClearanceTime = Line("Clock", LanguageKey.ResultTimeLimit, panel.TxtTimeCoin = Coins())
                        .With(
                            panel.TxtClearanceTime = Count()
                                .With(
                                    panel.ImgClearanceHide = Kit.Solid(Palette.Enemy)
                                        .StretchX(-6, -6)
                                        .Sized(0, 3)
                                        .Tilted(12)
                                )
                        ),
                    panel.ClearanceReward = Line(
                        "Flag",
                        LanguageKey.ResultCleared,
                        panel.TxtClearanceRewardCoin = Coins()
                    ),
                    panel.Total = Total(panel)
                )
            );

    private static Text Count() => Kit.Number(size: 20).At(Anchor.Right, CountColumn, 0);

    private static Text Coins() => Kit.Number().Coloured(Palette.LightAmber);

    private static Image Line(string icon, LanguageKey source, Text coins) =>
        new Image(Plate.Flat(Palette.Raised.WithAlpha(0.55f)))
            .Sized(RowWidth, 44)
            .With(
                Kit.Icon(icon).Coloured(Palette.Quiet).At(Anchor.Left, 16, 0),
                Kit.Strong(source).At(Anchor.Left, 56, 0).Within(236),
                coins.At(Anchor.Right, -52, 0),
                Kit.Coin(26).At(Anchor.Right, -16, 0)
            );

    /// <summary>
    /// The caption with the base coins is formatted once, while the panel is being built; the total
    /// itself stays blank until TxtTotalCoin is set.
    /// </summary>
    private static Image Total(SettlementPanel panel) =>
        new Image(
            new Plate(Palette.Amber.WithAlpha(0.08f), Palette.Amber.WithAlpha(0.2f))
            {
                Edge = Palette.Amber.WithAlpha(0.6f),
                Shadow = 0,
            }
        )
            .Sized(RowWidth, 72)
            .With(
                panel.TxtTotal = Kit.Title(size: 24).At(Anchor.Left, 16, 11),
                Kit.Caption(Language.Format(LanguageKey.ResultBaseCoins, LevelScoring.CoinsForPlaying), 14)
                    .At(Anchor.Left, 16, -16),
                panel.TxtTotalCoin = Kit.Number(size: 42).Coloured(Palette.LightAmber).At(Anchor.Right, -68, 0),
                Kit.Coin(44).At(Anchor.Right, -14, 0)
            );
}
