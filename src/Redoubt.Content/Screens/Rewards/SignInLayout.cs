/*
 * Lays out the daily reward window: two weeks of day cells above a row of buttons. Build sizes the
 * window from the day constants, Week sets out the cells and keeps them in day order, and Day
 * dresses one cell with its layers for locked, claimable and claimed. Those layers lie on top of
 * one another and are built together, so the cell has to choose which one shows. The same goes for
 * the two weeks, which fill the same area.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

internal static class SignInLayout
{
    private const float DayWidth = 216;
    private const float DayHeight = 208;
    /// <summary>
    /// The last day stands alone in a fourth column, two rows high, and the window's width allows
    /// for it: 3 * 232 + 296 = 992 between the margins.
    /// </summary>
    private const float LastDayWidth = 296;
    private const float Gap = 16;
    private const float StripHeight = 28;

    // The claim button comes to rest at four fifths of this.
    private const float ButtonWidth = 340;
    /// <summary>
    /// At rest the button is 272 by 56, as tall as the cancel button. Its offset is 7 less than
    /// that button's because half of 70 is 7 more than half of 56, which puts both centres on one
    /// line.
    /// </summary>
    private const float ButtonHeight = 70;

    public static void Build(DailyRewardPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.RewardContent = Kit.Window(3 * (DayWidth + Gap) + LastDayWidth + 2 * Kit.Margin, 616)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title()),
                    panel.CloseBtn = Kit.CloseButton(),
                    panel.FirstRound = Week(),
                    panel.SecondRound = Week(),
                    panel.BtnCancel = Kit.QuietButton(panel.TxtCancel = Kit.Label())
                        .Sized(200, 56)
                        .At(Anchor.Bottom, -144, Kit.Margin),
                    new Widget()
                        .Named("AdObtainRewardBtnRoot")
                        .Sized(ButtonWidth, ButtonHeight)
                        .At(Anchor.Bottom, 108, Kit.Margin - 7)
                        .With(
                            panel.AdObtainRewardBtn = Kit.AdButton(panel.TxtWatchAd = Kit.Label())
                                .Sized(ButtonWidth, ButtonHeight)
                                .With(panel.UnClickAdObtainRewardBtn = Taken())
                        ),
                    panel.ObtainRewardBtnRoot = new Widget()
                        .At(Anchor.Bottom, 376, 52)
                        .With(
                            panel.ObtainRewardBtn = Kit.AdButton(panel.TxtGetNow = Kit.Label(), Kit.Label("×2"))
                                .With(panel.UnClickObtainRewardBtn = Taken())
                        )
                        .Hidden()
                )
        );

    /// <summary>
    /// Stretched over a button as its last child, it hides the label beneath. It starts visible, so
    /// a button looks claimed until this cover is hidden.
    /// </summary>
    private static Image Taken() =>
        new Image(Plate.Key(Palette.Raised))
            .Stretch()
            .With(
                new Row(12).With(
                    Kit.Icon("Check", 28).Coloured(Palette.Quiet),
                    Kit.Label(LanguageKey.AlreadyObtained, 24)
                )
            );

    private static DailyRewardRoundUI Week()
    {
        // Insets of 84 and 100 leave 432 of the window's 616, exactly two rows of 208 and a gap of
        // 16.
        var week = new DailyRewardRoundUI().Stretch(Kit.Margin, 84, Kit.Margin, 100);
        // Fills rows of three from the top left: day 4 falls in column 1 of row 1, at 232 across
        // and 224 down. Two rows hold six days, so with the last one the layout has room for a
        // week of seven at most.
        for (var day = 0; day < DailyRewardModel.DaysPerWeek - 1; day++)
            week.RewardItemUIList.Add(
                Day(DayWidth, DayHeight).At(Anchor.TopLeft, day % 3 * (DayWidth + Gap), -(day / 3) * (DayHeight + Gap))
            );
        // Added after the others, so a cell's index in the list matches its day counted from zero.
        week.RewardItemUIList.Add(Day(LastDayWidth, 2 * DayHeight + Gap).At(Anchor.TopRight));
        return week.With([.. week.RewardItemUIList]);
    }

    private static DailyRewardItemUI Day(float width, float height)
    {
        // Worked out from the height alone, so a cell taller than DayHeight takes on the larger
        // type, picture and rays of the last day.
        var isLast = height > DayHeight;
        // Pictures share the width left after 32 units: two in an ordinary day get 92 each, three
        // about 61.
        var cell = new DailyRewardItemUI
        {
            Picture = count => new Image().Sized((width - 32) / count, isLast ? 180 : 96),
        }.Sized(width, height);
        // Order decides what covers what: frame and rays at the back, then text and pictures, then
        // the state layers. The claimed layer shades the whole cell and so passes a clear ground
        // for its strip, while the other two bring a strip with a colour of its own.
        return cell.With(
            cell.RewardQuality = RewardKit.Frames("RewardQuality"),
            new Widget().Stretch(2).Masked().With(Kit.Rays(Palette.QualityGold.WithAlpha(isLast ? 0.6f : 0), 560)),
            cell.DayText = Kit.Heading(size: isLast ? 26 : 18).At(Anchor.Top, 0, -10),
            cell.Pictures = new Row(0).At(0, isLast ? 24 : 16),
            cell.RewardCntText = RewardKit
                .Name(isLast ? 22 : 18)
                .Sized(width - 16, 28)
                .At(Anchor.Bottom, 0, isLast ? 72 : 40),
            cell.UnSignedRoot = State("Lock", Palette.Quiet, Palette.Ground.WithAlpha(0.55f)),
            cell.EnableSignedRoot = State("Gift", Palette.Ink, Palette.Amber),
            cell.IsSignedRoot = new Image(Plate.Flat(Palette.Ground.WithAlpha(0.66f), cut: Plate.Card.Cut))
                .Stretch()
                .With(Kit.Icon("Check", 64).Coloured(Palette.Good).At(0, 16), State(null, Palette.Good, Colour.Clear)),
            cell.DaliyEffect = Kit.Selection().With(Glints(isLast))
        );
    }

    // Glints rise and are up to 32 units across, so they start well clear of the day above the picture and the
    // name below it, and never cover either.
    private static Emitter Glints(bool isLast) =>
        Kit.Sparkles(Palette.QualityGold).Stretch(24, isLast ? 100 : 84, 24, isLast ? 120 : 84);

    /// <summary>
    /// A null icon leaves the label alone in the row, as in the claimed state, where a large check
    /// mark already fills the cell.
    /// </summary>
    private static Image State(string? icon, Colour ink, Colour ground)
    {
        var words = new Row(6);
        if (icon is not null)
            words.Add(Kit.Icon(icon, 16).Coloured(ink));
        words.Add(Kit.Label().Coloured(ink).Named("IsSignedText"));
        return new Image(Plate.Flat(ground, cut: 8))
            .At(Anchor.Bottom, 0, 6)
            .StretchX(6, 6)
            .Sized(0, StripHeight)
            .With(words);
    }
}
