/*
 * Puts together the two kinds of match results from the shared board and card layouts. Team and
 * Zombie each create their own board and card types, pass a row factory and column titles to
 * MatchBoardLayout, and end in Assemble, which hangs everything under the panel's Root. The row
 * factories build a line with MatchRowLayout and then add what only their mode has.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>What sets the results of a team match and of a zombie match apart.</summary>
internal static class MatchResultsLayouts
{
    public static void Team(PVPSettleMentPanel panel)
    {
        var (board, card) = (new PvpSettleMentAllPlayerInfo(), new PvpSettleMentPlayerInfo());
        MatchBoardLayout.Build(board, TeamRow, _ => (Kit.Label(LanguageKey.Kills), Kit.Label(LanguageKey.Deaths)));
        // The card keeps its own variable because the share button is stored in its fields after
        // the common layout is done. Zombie adds none.
        MatchCardLayout
            .Build(card)
            .Add(
                card.ShareRoot = new Widget()
                    .At(476, -264)
                    .With(card.ShareBtn = ResultKit.Share(card.TxtShare = Kit.Label()))
            );
        Assemble(panel, Kit.ScreenBackground(), board, card);
    }

    public static void Zombie(ZombieSettleMentPanel panel)
    {
        var board = new ZombieSettleMentAllPlayerInfo();
        // The titles are blank labels stored on the board, so the delegate must tell the sides
        // apart; Team ignores the side and uses fixed words.
        MatchBoardLayout.Build(
            board,
            ZombieRow,
            side =>
                side == PVPCamp.RED
                    ? (board.RedScoreTxt = Kit.Label(), board.RedGoldTxt = Kit.Label())
                    : (board.BlueScoreTxt = Kit.Label(), board.BlueGoldTxt = Kit.Label())
        );
        // The green shade becomes a child of the background, which keeps it behind the board and
        // the card.
        var miasma = Kit.Shade(Anchor.Bottom).Coloured(Colour.Hex(0x3E8F2E, 0.34f)).Stretch();
        Assemble(
            panel,
            Kit.ScreenBackground().With(miasma),
            board,
            MatchCardLayout.Build(new ZombieSettleMentPlayerInfo())
        );
    }

    /// <summary>
    /// The board and the card both stretch over the whole root, so the panel must show one at a
    /// time.
    /// </summary>
    private static void Assemble(MatchResultsPanel panel, Image background, MatchBoard board, MatchCard card) =>
        panel.Root.Add(background, panel.AllPlayerInfoRoot = board, panel.PlayerInfoRoot = card);

    /// <summary>
    /// The index runs through both camps, so each row gets a name of its own.
    /// </summary>
    private static MatchRow TeamRow(int index)
    {
        var row = new PVPSettleMentInfoItem().Named(nameof(PVPSettleMentInfoItem) + index.ToText());
        MatchRowLayout.Build(row, indent: 0, row.MVPImg = ResultKit.Mvp());
        return row;
    }

    private static MatchRow ZombieRow(int index)
    {
        var row = new ZombieSettleMentInfoItem().Named(nameof(ZombieSettleMentInfoItem) + index.ToText());
        MatchRowLayout.Build(row, indent: 48);
        // This is the second column, headed by the gold title here and by deaths in a team match.
        // Build creates the text, so it can be recoloured only afterwards.
        row.KillHeadNumberText.Colour = Palette.LightAmber;
        // The rank image spans 6 to 50, inside the room made by the indent: the portrait begins at
        // 48 + 6 = 54.
        return row.With(row.ImgRank = new Image().Sized(44).At(Anchor.Left, 6, 0));
    }
}
