/*
 * Lays out the window in which a player edits a name, a portrait and a flag. The left column shows
 * the current choice and the right one holds two lists. The lists start empty: each is given a
 * function that makes one item and a container to put the items in. Build stores the parts in the
 * panel's fields, and the lists and items keep their own.
 */
using Kelo;

namespace Redoubt.Content.Screens.Options;

/// <summary>The profile: the player's card on the left, the portraits and flags to choose from on the right.</summary>
internal static class ProfileLayout
{
    private const float CardWidth = 272;
    /// <summary>
    /// The choices start after a margin, the card and another margin. The window's width is worked
    /// out from this, so a wider card moves the choices and widens the window by itself.
    /// </summary>
    private const float ChoicesLeft = CardWidth + 2 * Kit.Margin;
    private const float ChoicesWidth = 744;
    /// <summary>
    /// A row of ten flags with gaps of 10 and padding of 12 at both ends takes 630 + 90 + 24 = 744,
    /// the whole of ChoicesWidth. Check this sum when changing the size, the gap or FlagsPerRow.
    /// </summary>
    private const float FlagWidth = 63;
    private const float FlagHeight = 42;

    /// <summary>
    /// One plate serves the frames of both portraits and flags, so a change here shows in both
    /// lists.
    /// </summary>
    private static readonly Plate Chosen = Plate.Frame(Palette.Amber) with { Cut = 0, EdgeWidth = 3, Shadow = 8 };
    private static readonly Plate Edge = Plate.Frame(Palette.Hairline) with { Cut = 0, Shadow = 0 };

    /// <summary>
    /// Offsets are measured down from the top of the window and do not follow one another. The card
    /// ends at 88 + 272 = 360, above the name's label at 384; the flags end at 236 + 324 = 560,
    /// which leaves 24 of 584. Changing one height means moving what stands below it.
    /// </summary>
    public static void Build(PlayerInfoPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.WindowBg = Kit.Window(ChoicesLeft + ChoicesWidth + Kit.Margin, 584)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title()),
                    panel.CloseBtn = Kit.CloseButton(),
                    Card(panel).At(Anchor.TopLeft, Kit.Margin, -88),
                    Kit.Label(LanguageKey.ProfileName).At(Anchor.TopLeft, Kit.Margin, -384),
                    panel.IptName = Kit.TextField().Sized(CardWidth, 48).At(Anchor.TopLeft, Kit.Margin, -408),
                    Kit.Icon("Edit", 16).Coloured(Palette.Quiet).At(Anchor.TopLeft, Kit.Margin + CardWidth - 16, -384),
                    panel.SumitBtn = Kit.PrimaryButton(Kit.Icon("Check"), panel.TxtOk = Kit.Label())
                        .Sized(CardWidth, 56)
                        .At(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
                    Kit.Label(LanguageKey.ProfilePortrait).At(Anchor.TopLeft, ChoicesLeft, -88),
                    panel.SVHead = Heads().Sized(ChoicesWidth, 84).At(Anchor.TopLeft, ChoicesLeft, -112),
                    Kit.Label(LanguageKey.ProfileFlag).At(Anchor.TopLeft, ChoicesLeft, -212),
                    panel.SVCountryFlag = Flags().Sized(ChoicesWidth, 324).At(Anchor.TopLeft, ChoicesLeft, -236)
                )
                .RestingAt(PlayerInfoPanel.WindowScale)
        );

    private static Widget Card(PlayerInfoPanel panel) =>
        new Widget()
            .Sized(CardWidth)
            .With(
                panel.HeadImg = new Image().Stretch(),
                new Image(Edge).Stretch(),
                new Image(Plate.Card with { Cut = 0 })
                    .Sized(80, 56)
                    .At(Anchor.BottomRight, -8, 8)
                    .With(panel.FlagImg = new Image().Stretch(4))
            );

    private static PlayerInfoSVHead Heads()
    {
        // NewItem takes the method, so each call makes a new portrait. The mask cuts off the part
        // of the row that runs past the list's edge.
        var heads = new PlayerInfoSVHead { NewItem = Head };
        return heads.Masked().With(Kit.Well().Stretch(), heads.Content = new Row(6).Named("SVHeadViewport"));
    }

    private static PlayerInfoSVCountryFlag Flags()
    {
        // The grid is made first because it is used twice: as the list's Content, where the items
        // belong, and as what the scroll view moves.
        var grid = new Grid(PlayerInfoSVCountryFlag.FlagsPerRow, FlagWidth, FlagHeight, 10)
        {
            Padding = new Insets(12, 11),
        };
        return new PlayerInfoSVCountryFlag { NewItem = Flag, Content = grid }.With(
            Kit.Well().Stretch(),
            new ScrollView(Axis.Vertical).Holding(grid).Stretch()
        );
    }

    private static PlayerHeadItem Head()
    {
        var item = new PlayerHeadItem().Named("HeadItem").Sized(60);
        // The frame reaches 3 beyond the portrait on each side. That is half the row's gap of 6,
        // so the frames of two neighbours meet without overlapping.
        return item.With(item.HeadImgBtn = new Button().Stretch(), item.HeadFrameImg = new Image(Chosen).Stretch(-3));
    }

    private static PlayerFlagItem Flag()
    {
        var item = new PlayerFlagItem().Named("FlagItem").Sized(FlagWidth, FlagHeight);
        // The same rule as for portraits: 5 is half the grid's gap of 10.
        return item.With(item.FlagImgBtn = new Button().Stretch(), item.FlagFrameImg = new Image(Chosen).Stretch(-5));
    }
}
