/*
 * Lays out the map pages of two modes from one shared body. Each public Build first gives the page
 * a function that makes one map card, then hands over to the private Build, which creates the top
 * bar, the heading and the scrolling strip and stores them in the page's fields. The strip starts
 * without cards. Both kinds of card come from the same generic method, and the team card adds a
 * goal and a gift box to it.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The pages of team matches and of zombie mode.</summary>
internal static class MapPageLayout
{
    private const float CardWidth = 352;
    private const float CardHeight = 400;
    private const float NameHeight = 56;
    private const float GoalHeight = 80;
    private const float MarkerWidth = 48;

    public static void Build(PVPPanel page)
    {
        // This stores the method, not a card, so each call of the template gives a new card with
        // widgets of its own.
        page.MapCardTemplate = TeamCard;
        Build(page, LanguageKey.Team, LanguageKey.TeamBlurb, Palette.Ally);
    }

    public static void Build(ZombiePanel page)
    {
        // Without a foot the picture takes the room that a team card gives to its goal: 400 - 1 -
        // 56 = 343 high, against 400 - 1 - 136 = 263.
        page.MapCardTemplate = () => Card(new SwitchZombieMapButton(), footHeight: 0);
        Build(page, LanguageKey.Zombie, LanguageKey.ZombieBlurb, Palette.Good);
        // The shared Build creates these widgets, so this has to come after it. With the home
        // button hidden, the title moves from 200 to the left margin.
        page.HomeBtn.Active = page.PlayBtn.Active = false;
        page.TitleText.At(Anchor.Left, Kit.Margin, 0);
    }

    /// <summary>
    /// The middle block is 544 high. The strip's insets of 80 and 16 leave 448, and the scroll view
    /// gives up 8 more at its foot, so a card 400 high has 440 to stand in. Raise the block's
    /// height along with CardHeight.
    /// </summary>
    private static void Build(MapPage page, LanguageKey mode, LanguageKey blurb, Colour light) =>
        page.Root.Add(
            Kit.ScreenBackground(),
            Kit.Glow(light.WithAlpha(0.16f)).Stretch(),
            page.TopRoot = Kit.TopBar(
                page,
                page.HomeBtn = Kit.BackButton(page.TxtHome = Kit.Label()),
                page.TitleText = Kit.Title().At(Anchor.Left, 200, 0)
            ),
            new Widget()
                .At(0, 8)
                .StretchX()
                .Sized(0, 544)
                .With(
                    new Row(20)
                        .At(Anchor.TopLeft, MarkerWidth + 16, -16)
                        .With(Kit.Solid(light).Sized(6, 44), Kit.Display(mode, 44), Kit.Label(blurb, 16)),
                    MenuKit.PlayButton(page).Sized(176, 48).At(Anchor.TopRight, -MarkerWidth - 16, -16),
                    Strip(page).Stretch(0, 80, 0, 16)
                )
        );

    private static Widget Strip(MapPage page)
    {
        // The scroll view is stored before the tree is put together, because the page keeps the
        // scroll view itself while the tree takes what WithScrollBar returns.
        page.MapSV = new ScrollView(Axis.Horizontal).Holding(
            page.MapSVContent = new Row(24) { Padding = new Insets(16, 0) }
        );
        // The scroll view is inset by MarkerWidth on both sides, which leaves a free column for
        // each marker. A marker holds the same icon twice in one place, strong and faint, and both
        // are active when they leave here.
        return new Widget().With(
            page.MapSV.WithScrollBar().Stretch(MarkerWidth, 0, MarkerWidth, 8),
            page.LeftArrowBtn = Marker(
                Anchor.Left,
                page.LeftArrowWhiteImg = Kit.Icon("Left", 32),
                page.LeftArrowGrayImg = Kit.Icon("Left", 32)
            ),
            page.RightArrowBtn = Marker(
                Anchor.Right,
                page.RightArrowWhiteImg = Kit.Icon("Right", 32),
                page.RightArrowGrayImg = Kit.Icon("Right", 32)
            )
        );
    }

    // It only says that there is more to that side, so it must not look like a button.
    private static Button Marker(Anchor edge, Widget more, Widget noMore) =>
        new Button { ShowsTouch = false, GreysWhenDisabled = false }
            .Sized(MarkerWidth)
            .At(edge)
            .With(more.Faded(0.8f), noMore.Faded(0.12f));

    private static SwitchMapButton TeamCard()
    {
        // The variable keeps the card's own type, since Card returns the same object as a MapCard.
        // Card has to run before the lines below, because it creates the SwitchBtn that they add
        // to.
        var card = new SwitchMapButton();
        Card(card, GoalHeight);
        card.SwitchBtn.Add(
            Kit.Solid(Palette.Hairline.WithAlpha(0.12f)).At(Anchor.Bottom, 0, GoalHeight).StretchX(16, 16).Sized(0, 1),
            Kit.Icon("Crown", 20).Coloured(Palette.QualityGold).At(Anchor.BottomLeft, 16, 42),
            Kit.Label(LanguageKey.MapMvpGoal).At(Anchor.BottomLeft, 44, 42),
            card.ProgressText = Kit.Number(size: 18).Coloured(Palette.Quiet).At(Anchor.BottomRight, -108, 40),
            Kit.Bar(card.ProgressImg = Kit.BarFill()).At(Anchor.Bottom, 0, 18).StretchX(16, 108).Sized(0, 12)
        );
        // The gift box is a child of the card and not of SwitchBtn, so it is a button beside the
        // large one rather than a part of it. It reaches 16 + 80 = 96 in from the right edge; the
        // bar and the number stop at 108, which leaves a gap of 12.
        return card.With(
            card.GiftBoxBtn = new Button { GreysWhenDisabled = false }
                .Sized(80, 72)
                .At(Anchor.BottomRight, -16, 6)
                .With(card.CloseImg = new Image().Sized(84), card.OpenImg = new Image().Sized(72).Faded(0.6f))
        );
    }

    /// <summary>
    /// The foot is an empty strip of footHeight under the name, and 0 means that there is none. The
    /// lock is a child of the picture, so it shades the picture and leaves the name readable. The
    /// frame and the selection are added after both and span the whole card.
    /// </summary>
    private static MapCard<TMap> Card<TMap>(MapCard<TMap> card, float footHeight)
        where TMap : PageMapData =>
        card.Sized(CardWidth, CardHeight)
            .With(
                card.SwitchBtn = Kit.CardButton()
                    .Stretch()
                    .With(
                        card.IconImg = new Image()
                            .Fitted(ImageFit.Cover)
                            .Stretch(1, 1, 1, footHeight + NameHeight)
                            .With(card.LockRoot = Lock(card.LockText = Kit.Strong())),
                        card.NameText = Kit.Title(size: 24)
                            .At(Anchor.Bottom, 0, footHeight)
                            .StretchX(16, 16)
                            .Sized(0, NameHeight),
                        card.NoneSelectFrame = new Image(
                            Plate.Frame(Palette.Hairline) with
                            {
                                Shadow = 0,
                                EdgeWidth = 1,
                            }
                        ).Stretch(),
                        card.SelectedRoot = Kit.Selection()
                            .With(Kit.Tag(Kit.Label(LanguageKey.MapChosen), Palette.Amber).At(Anchor.TopLeft, 12, -12))
                    )
            );

    private static Image Lock(Text text) =>
        Kit.Solid(Palette.Ground.WithAlpha(0.62f))
            .Stretch()
            .With(new Column(12).With(Kit.Icon("Lock", 48), text.Outlined()));
}
