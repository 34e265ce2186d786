/*
 * Lays out the screen on which two camps of players are matched, one row above the other with the
 * VS mark between them. Camp fills the panel's own list with slots and then shows that list as a
 * row, so the list and the row hold the same objects in the same order. A slot carries two
 * overlapping states, one for a player who is found and one for a search still going on.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

internal static class MatchmakingLayout
{
    private const float SlotWidth = 200;
    private const float SlotHeight = 224;
    private const float NameHeight = 44;
    /// <summary>
    /// The height about which both camps and the VS mark are set. The camps' centres are at -40 +
    /// 168 = 128 and -40 - 168 = -208, and each camp is 248 high. Their inner edges therefore lie
    /// at 4 and -84, a gap of 88 with -40 at its centre.
    /// </summary>
    private const float Middle = -40;
    private const float CampOffset = 168;

    /// <summary>
    /// The second camp's numbers start at CampSize, where those of the first end, so no two slots
    /// on the screen share a number.
    /// </summary>
    public static void Build(PVPMatchPanel panel) =>
        panel.Root.Add(
            Kit.ScreenBackground(),
            panel.BlueCampRoot = Camp(panel.BlueCampPVPInfoItemUIList, Palette.Ally, Middle + CampOffset, firstSlot: 0),
            panel.RedCampRoot = Camp(
                panel.RedCampPVPInfoItemUIList,
                Palette.Enemy,
                Middle - CampOffset,
                firstSlot: PVPInfoModel.CampSize
            ),
            panel.VSEffectRoot = new Widget()
                .At(0, Middle)
                .With(
                    Kit.Glow(Palette.Amber.WithAlpha(0.55f)).Sized(520, 150),
                    Kit.Streak(Palette.Amber).Sized(420, 2).At(-290, 0),
                    Kit.Streak(Palette.Amber).Sized(420, 2).At(290, 0),
                    Kit.SparkBurst(Palette.Amber)
                ),
            panel.VSImg = Kit.Display("VS", 68).At(0, Middle),
            panel.MatchingText = Kit.Title(size: 30).Sized(420, 44).At(56, 284),
            panel.MatchSuccessText = Kit.Display(size: 38).Coloured(Palette.Amber).At(0, 284),
            panel.Blackout = MenuKit.Blackout()
        );

    private static Widget Camp(List<PVPInfoItem> slots, Colour side, float y, int firstSlot)
    {
        // AddRange runs the query once and so creates each slot once; the row then reads the list,
        // because running the query again would make a second set of widgets. The list has to be
        // empty on entry, since whatever it already holds would join the row too.
        slots.AddRange(Enumerable.Range(firstSlot, PVPInfoModel.CampSize).Select(index => Slot(side, index)));
        return new Widget()
            .At(0, y)
            .StretchX()
            .Sized(0, SlotHeight + 24)
            .With(Kit.Streak(side.WithAlpha(0.22f)).Stretch(), new Row(16).With([.. slots]));
    }

    private static PVPInfoItem Slot(Colour side, int index)
    {
        // Slot 0 has the bare name PVPInfoItem and the next ones add their number, as in
        // PVPInfoItem1.
        var slot = new PVPInfoItem()
            .Named(nameof(PVPInfoItem) + (index > 0 ? index.ToText() : ""))
            .Sized(SlotWidth, SlotHeight);
        // PVPRoot and LoadingShow fill the same area, 2 inside the frame, and neither is hidden
        // here. The mask ends above the name strip, so it cuts off the portrait and the swaying
        // glow there; the glow is 420 wide in a slot of 200. The person icon is raised by half of
        // NameHeight, 22, to sit in the middle of what the strip leaves free.
        return slot.With(
            slot.PVPFrameImg = Kit.QualityFrame(side),
            slot.PVPRoot = new Widget()
                .Stretch(2)
                .With(
                    new Widget()
                        .Stretch(0, 0, 0, NameHeight)
                        .Masked()
                        .With(
                            slot.FlowLightEffect = Kit.Glow(side.WithAlpha(0.6f))
                                .Sized(420, 90)
                                .With(new Sway(new Vector2(0, 90), 1.6f)),
                            slot.ImgPlayerHead = new Image()
                                .Sized(174, 203)
                                .Pivoted(Anchor.Bottom)
                                .At(Anchor.Bottom, 0, -24)
                        ),
                    slot.NameBgImg = Foot()
                        .With(
                            slot.FlagImg = new Image().Sized(33, 22).At(Anchor.Left, 10, 0),
                            slot.PlayerNameText = Kit.Strong().Literal().Stretch(52, 0, 8, 0)
                        )
                ),
            slot.LoadingShow = new Widget()
                .Stretch(2)
                .With(
                    Kit.Icon("Person", 88).Coloured(side.WithAlpha(0.3f)).At(0, NameHeight / 2),
                    slot.LoadingDescBgImg = Foot()
                        .With(
                            new Row(10).With(
                                slot.LoadingImg = Kit.Ring(0.14f, side)
                                    .Filled(FillDirection.Clockwise, 0.7f)
                                    .Sized(20)
                                    .With(new Spinner(-300)),
                                slot.MatchingText = Kit.Label(LanguageKey.MatchSearching)
                            )
                        )
                ),
            slot.ImgPlayer = Kit.Selection()
                .With(Kit.Tag(Kit.Label(LanguageKey.MatchYou), Palette.Amber).At(Anchor.TopLeft, 6, -6))
        );
    }

    /// <summary>
    /// Makes a new strip on each call, as both states of a slot need one of their own. Its height
    /// is the NameHeight that the mask above it leaves out, so the two always meet.
    /// </summary>
    private static Image Foot() =>
        new Image(Plate.Flat(Palette.Ground, radius: 0, cut: Plate.Card.Cut - 1))
            .At(Anchor.Bottom)
            .StretchX()
            .Sized(0, NameHeight);
}
