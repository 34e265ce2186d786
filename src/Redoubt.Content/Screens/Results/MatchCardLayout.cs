/*
 * Lays out the single player's page of a match result: portrait, three figures, a trial weapon and
 * the button that continues. Build works on a card made by the caller, stores the changing pieces
 * in its fields and returns the same card, so that the caller can add to it or place it. Figure
 * shapes the three rows, taking their texts from Title and Value, and Portrait builds the picture
 * on the left.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>The player's portrait on the left, their figures in the middle, and a weapon to try on the right.</summary>
internal static class MatchCardLayout
{
    private const float PortraitX = -420;
    /// <summary>
    /// The figures, 512 wide, span -192 to 320 around this centre. They stand 104 apart, which is
    /// their height of 88 and a gap of 16.
    /// </summary>
    private const float FiguresX = 64;

    /// <summary>
    /// The verdict's root is 880 wide to match the band inside the verdict, which is broader than
    /// the verdict's own 640. The trial card is enlarged from 264 × 296 to 330 × 370, 1.25 times in
    /// both directions.
    /// </summary>
    public static MatchCard Build(MatchCard card) =>
        card.Stretch()
            .With(
                card.PlayerBgImg = Kit.Halo(Palette.Ally, 900).At(PortraitX, 0),
                card.ResultImgRoot = new Widget()
                    .Sized(880, 88)
                    .At(FiguresX + 96, 196)
                    .With(card.WinImg = ResultKit.Verdict(won: true), card.LoseImg = ResultKit.Verdict(won: false)),
                card.PlayerInfo = Portrait(card).At(PortraitX, -36),
                card.KillNumberRoot = Figure(
                        Kit.Icon("Crosshair", 40),
                        card.KillNumberDesc = Title(),
                        card.KillNumberText = Value()
                    )
                    .At(FiguresX, 64),
                card.DieNumberRoot = Figure(
                        Kit.Icon("Skull", 40),
                        card.DieNumberDesc = Title(),
                        card.DieNumberText = Value()
                    )
                    .At(FiguresX, -40),
                card.GetCoinRoot = Figure(
                        Kit.Coin(40),
                        card.GetCoinDesc = Title(),
                        card.GetCoinNumberText = Value().Coloured(Palette.LightAmber)
                    )
                    .At(FiguresX, -144),
                card.BtnTestWeapon = ResultKit.Trial("TxtWathcAd").Sized(330, 370).At(476, -40),
                card.ContinueBtn = ResultKit.Continue(card.TxtContinue = Kit.Label()).At(FiguresX, -264).AsCancel(),
                Kit.TopBar(card)
            );

    /// <summary>
    /// Made without a text, as Value is; the card has to fill both in through its Desc and Text
    /// fields.
    /// </summary>
    private static Text Title() => Kit.Heading(size: 22);

    private static Text Value() => Kit.Number(size: 44);

    private static Image Figure(Image icon, Text title, Text value) =>
        Kit.Panel()
            .Sized(512, 88)
            .With(icon.At(Anchor.Left, Kit.Margin, 0), title.At(Anchor.Left, 84, 0), value.At(Anchor.Right, -32, 0));

    /// <summary>
    /// The picture starts 72 above the bottom, clear of the name row (70) and the amber line (2),
    /// and is 366 wide to leave 1 of the card's edge on each side.
    /// </summary>
    private static Image Portrait(MatchCard card) =>
        Kit.Card()
            .Sized(368, 516)
            .With(
                Kit.Glow(Palette.Ally.WithAlpha(0.55f), 400).At(0, 40),
                card.PlayerHeadBgImg = new Image().Sized(366, 427).At(Anchor.Bottom, 0, 72),
                Kit.Solid(Palette.Amber).At(Anchor.Bottom, 0, 70).StretchX().Sized(0, 2),
                card.MVPImg = ResultKit.Mvp().At(Anchor.TopLeft, 16, -16),
                new Row(12)
                    .Sized(0, 70)
                    .At(Anchor.Bottom)
                    .With(
                        card.FlagImg = new Image().Sized(42, 28),
                        card.NameText = Kit.Strong(size: 26).Literal().Within(272)
                    )
            );
}
