/*
 * Fills a MatchBoard with everything the team and zombie results have in common: verdict, two
 * sides of rows, pay and buttons. What differs comes in through two delegates, newRow for a
 * participant's line and columnTitles for the headings of a side. Build first makes the rows and
 * divides them between the board's two lists, then lays out the children, with Side reading those
 * lists to fill each half. Pieces that change later are stored in the board's fields as they are
 * created.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>The two sides face to face under the verdict, with the pay and the ways on beneath them.</summary>
internal static class MatchBoardLayout
{
    private const float SideWidth = MatchRowLayout.Width + 24;
    /// <summary>
    /// The header and column titles use 94, which leaves 342 for rows. Five rows of 62 with gaps of
    /// 4 take 326; a sixth would run over the edge.
    /// </summary>
    private const float SideHeight = 436;
    /// <summary>
    /// Each side begins 8 from the middle of the screen and ends at SideWidth + 8 = 600. The pay
    /// panel and the share button at the foot are offset by half their own widths, 136 and 84, to
    /// end flush with those outer edges.
    /// </summary>
    private const float SideX = SideWidth / 2 + 8;
    private const float VerdictY = 274;
    private const float FootY = -294;

    /// <summary>
    /// Calls newRow with 0 up to 2 * CampSize - 1, and columnTitles once for each camp. BtnNext
    /// lies across the gap between the offer and ContinueBtn, so it starts hidden, as does the
    /// celebration.
    /// </summary>
    public static void Build(MatchBoard board, Func<int, MatchRow> newRow, Func<PVPCamp, (Text, Text)> columnTitles)
    {
        // The list fixes the rows: a lazy sequence would call newRow again for each slice and
        // build duplicates.
        var rows = Enumerable.Range(0, 2 * PVPInfoModel.CampSize).Select(newRow).ToList();
        // The first half of the indices is blue and the second red, although red stands on the
        // left. Both lists must be filled before Side is called below, because it copies their
        // rows into its column at once.
        board.BlueCampItemUIList.AddRange(rows[..PVPInfoModel.CampSize]);
        board.RedCampItemUIList.AddRange(rows[PVPInfoModel.CampSize..]);
        board
            .Stretch()
            .Add(
                board.ResultImgBg = new Widget()
                    .Sized(620)
                    .At(0, VerdictY)
                    .With(
                        board.WinImg = new Widget().With(
                            Kit.Rays(Palette.Amber.WithAlpha(0.5f), 620),
                            ResultKit.Verdict(won: true)
                        ),
                        board.LoseImg = ResultKit.Verdict(won: false)
                    ),
                board.RedCampRoot = Side(
                        PVPCamp.RED,
                        board.AllRedCampKillNumText = Kit.Display(size: 44),
                        columnTitles(PVPCamp.RED),
                        board.RedCampItemUIList
                    )
                    .At(-SideX, -14),
                board.BlueCampRoot = Side(
                        PVPCamp.BLUE,
                        board.AllBlueCampKillNumText = Kit.Display(size: 44),
                        columnTitles(PVPCamp.BLUE),
                        board.BlueCampItemUIList
                    )
                    .At(SideX, -14),
                Kit.CoinCounter(board.CoinImg = Kit.Coin(), board.CoinCntText = Kit.Number())
                    .Sized(168, 44)
                    .At(Anchor.TopRight, -Kit.Margin, -14),
                Pay(board).At(-SideWidth - 8 + 136, FootY),
                board.BtnRewardX2 = ResultKit
                    .Offer(board.TxtWatchAd1 = Kit.Label(), Kit.Coin(28), board.TxtGetCoinX3 = Kit.Number())
                    .At(-144, FootY),
                board.ContinueBtn = ResultKit.Continue(board.TxtContinue = Kit.Label()).At(144, FootY).AsCancel(),
                board.BtnNext = ResultKit.Continue(board.TxtContinue2 = Kit.Label()).At(0, FootY).AsCancel().Hidden(),
                board.ShareRoot = new Widget()
                    .At(SideWidth + 8 - 84, FootY)
                    .With(board.ShareBtn = ResultKit.Share(board.TxtShare = Kit.Label())),
                board.Celebration = ResultKit.Celebration().At(0, VerdictY - 24).Hidden()
            );
    }

    private static Image Pay(MatchBoard board) =>
        Kit.Panel()
            .Sized(272, 60)
            .With(
                Kit.Label(LanguageKey.Reward).At(Anchor.Left, 16, 0).Within(100),
                new Row(8)
                    .At(Anchor.Right, -20, 0)
                    .With(Kit.Coin(36), board.TxtGetCoin = Kit.Number(size: 30).Coloured(Palette.LightAmber))
            );

    /// <summary>
    /// Red is on the left, so its inner edge is the right one and inwards is 1: the name moves
    /// right from the outer edge and the kills move left from the inner one. Blue mirrors this with
    /// -1.
    /// </summary>
    private static Image Side(PVPCamp camp, Text kills, (Text First, Text Second) titles, List<MatchRow> rows)
    {
        // The two totals meet in the middle of the screen, and read as the score.
        var (colour, name, inner, outer, inwards) =
            camp == PVPCamp.RED
                ? (Palette.Enemy, LanguageKey.ResultRedTeam, Anchor.Right, Anchor.Left, 1)
                : (Palette.Ally, LanguageKey.ResultBlueTeam, Anchor.Left, Anchor.Right, -1);
        var header = Kit.Solid(colour.WithAlpha(0.2f))
            .At(Anchor.Top)
            .StretchX()
            .Sized(0, 60)
            .With(
                Kit.Shade(inner).Coloured(colour.WithAlpha(0.85f)).Stretch(),
                Kit.Hatching().At(inner).StretchY().Sized(168, 0),
                Kit.Solid(colour.Lighter(0.2f)).At(Anchor.Top).StretchX().Sized(0, 2),
                Kit.Title(name, 24).At(outer, inwards * Kit.Margin, 0),
                kills.At(inner, -inwards * Kit.Margin, 0)
            );
        return Kit.Panel()
            .Sized(SideWidth, SideHeight)
            .With(
                header,
                new Widget()
                    .Sized(MatchRowLayout.Width, 32)
                    .At(Anchor.Top, 0, -62)
                    .With(MatchRowLayout.InColumn(titles.First, 0), MatchRowLayout.InColumn(titles.Second, 1)),
                new Column(4).At(Anchor.Top, 0, -94).With([.. rows])
            );
    }
}
