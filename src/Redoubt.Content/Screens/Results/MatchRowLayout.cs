/*
 * Lays out one participant's line on a row that the caller supplies, storing its changing parts in
 * the row's fields. From the left come portrait, name over flag and badges, two figure columns and
 * the like button. InColumn is shared with MatchBoardLayout, so that the column titles stand
 * exactly above the figures. An indent moves the portrait and name to the right and shortens the
 * name by as much, so the name's limit stays at 320, just short of the first column.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>One participant's line: portrait, flag, name, two figures and the like button.</summary>
internal static class MatchRowLayout
{
    /// <summary>
    /// MatchBoardLayout derives the width of a side from this, adding 12 of margin left and right.
    /// </summary>
    public const float Width = 568;

    private const float Height = 62;
    private const float ColumnWidth = 80;
    /// <summary>
    /// Kept free at the right end for the like button, which takes 10 + 64 = 74 of it. Column 1
    /// therefore ends 84 from the right edge, and column 0 one ColumnWidth further in, at 164.
    /// </summary>
    private const float LikeRoom = 84;

    /// <summary>Centres a figure, or its title, in the first or the second column.</summary>
    public static Text InColumn(Text text, int column) =>
        text.Centred().Sized(ColumnWidth, 30).At(Anchor.Right, -LikeRoom - (1 - column) * ColumnWidth, 0);

    /// <summary>The indent leaves room before the portrait; the badges follow the flag.</summary>
    public static void Build(MatchRow row, float indent, params ReadOnlySpan<Widget> badges) =>
        row.Sized(Width, Height)
            .Add(
                new Image(Plate.Flat(Palette.Raised.WithAlpha(0.55f))).Named("BG").Stretch(),
                row.PlayerFrameImg = new Image(
                    new Plate(Palette.Amber.WithAlpha(0.1f), Palette.Amber.WithAlpha(0.2f))
                    {
                        Edge = Palette.Amber,
                        EdgeWidth = 2,
                        Cut = 0,
                        Shadow = 0,
                    }
                ).Stretch(),
                Kit.Solid(Palette.Hairline)
                    .Named("HeadFrameImg")
                    .Sized(52)
                    .At(Anchor.Left, indent + 6, 0)
                    .With(row.HeadImg = new Image().Stretch(1)),
                row.NameText = Kit.Strong().Literal().At(Anchor.Left, indent + 70, 14).Within(250 - indent),
                new Row(8)
                    .At(Anchor.Left, indent + 70, -13)
                    .With([
                        row.FragImg = new Image().Sized(30, 20),
                        row.PlayerLableImg = Kit.Tag(Kit.Label(LanguageKey.ResultYou), Palette.Text),
                        .. badges,
                    ]),
                row.KillNumberText = InColumn(Kit.Number(size: 24), 0),
                row.KillHeadNumberText = InColumn(Kit.Number(size: 24).Coloured(Palette.Quiet), 1),
                row.GiveLikeBtn = LikeButton(row).At(Anchor.Right, -10, 0)
            );

    /// <summary>
    /// The plain icon and the green icon with its count share the middle of the button, so showing
    /// one calls for hiding the other. The burst of six thumbs starts hidden.
    /// </summary>
    private static Button LikeButton(MatchRow row) =>
        new Button(Plate.Well with { Edge = Palette.Hairline })
            .Sized(64, 40)
            .With(
                row.GiveLikeLogoImg = Kit.Icon("Like", 22).Coloured(Palette.Quiet),
                row.GiveLikeCntBg = new Row(6).With(
                    Kit.Icon("Like", 22).Coloured(Palette.Good),
                    row.GiveLikeCntText = Kit.Number(size: 18).Coloured(Palette.Good.Lighter(0.4f))
                ),
                row.GoodParticle = new Emitter(Sprite.Load("Icons/Like"))
                {
                    Burst = 6,
                    Lifetime = (0.6f, 1),
                    Speed = (90, 220),
                    Heading = (50, 130),
                    SparkSize = (14, 28),
                    Spin = (-40, 40),
                    Damping = 2,
                    Colours = [Palette.Good, Palette.Good.Lighter(0.5f)],
                }.Hidden()
            );
}
