/*
 * Assembles the whole campaign results screen under the panel's Root and hands each live piece to
 * a field of the SettlementPanel. Build lists the children from back to front, and the helpers
 * below it each return one block after filling in the fields that belong to it. Several blocks are
 * alternatives that share one position: victory and defeat, the bill and the fragments, and the
 * two sets of buttons. Nothing is chosen between them here, so the panel has to show and hide them
 * through its fields.
 */
using Kelo;
using Redoubt.Content.Screens.Rewards;

namespace Redoubt.Content.Screens.Results;

/// <summary>The campaign's results: stars, verdict and bill down the middle, the soldier left, the offers right.</summary>
internal static class CampaignResultsLayout
{
    private const float VerdictY = 124;
    private const float BillY = -88;
    private const float ButtonsY = -292;
    /// <summary>
    /// Half of a 272 wide button plus 8, which leaves a gap of 16 between the two buttons of a
    /// pair.
    /// </summary>
    private const float ButtonsX = 144;
    /// <summary>
    /// Half the bill (280), a gap of 24 and half of a 264 wide side card (132) make 436; a change
    /// to either width has to be carried over here.
    /// </summary>
    private const float SideX = 436;

    /// <summary>
    /// The stars come last so that they fall in front of everything else. The fields ending in _BG
    /// hold the falling stars themselves, not the sockets around them.
    /// </summary>
    public static void Build(SettlementPanel panel) =>
        panel.Root.Add(
            Kit.ScreenBackground(),
            Victory(panel),
            Defeat(panel),
            panel.PlayerCard = Soldier(panel).At(-SideX, BillY),
            panel.BillingInfoBg = CampaignBillLayout.Build(panel).At(0, BillY),
            panel.ImgDebrisBG = Fragments(panel).At(0, BillY),
            panel.BtnTestWeapon = ResultKit.Trial("TxtWatchAd2").At(SideX, BillY),
            panel.ShareRoot = new Row(12)
                .At(SideX, ButtonsY)
                .With(
                    panel.ShareBtn = ResultKit.Share(panel.TxtShare = Kit.Label()).Sized(224, 56),
                    panel.RateBtn = Kit.IconButton("Star", 56)
                ),
            WaysOn(panel),
            CompletionOffer(panel),
            Kit.TopBar(
                panel,
                panel.HomeBtn = Kit.BackButton(icon: "Home"),
                panel.TxtLevel = Kit.Title().At(Anchor.Left, 92, 0)
            ),
            panel.Starts = new Widget()
                .At(0, 222)
                .With(
                    Socket(panel.ImgFallingStart_BG = Star(), 92).At(-116, -8).Tilted(12),
                    Socket(panel.ImgFallingStart1_BG = Star(), 120).At(0, 6),
                    Socket(panel.ImgFallingStart2_BG = Star(), 92).At(116, -8).Tilted(-12)
                )
        );

    /// <summary>
    /// Rays, verdict and confetti hang under one widget, so switching panel.Victory switches them
    /// all together. Defeat is built the same way at the same spot.
    /// </summary>
    private static Widget Victory(SettlementPanel panel) =>
        panel.Victory = new Widget()
            .At(0, VerdictY)
            .With(
                panel.VictoryGoldlight = Kit.Rays(Palette.Amber.WithAlpha(0.5f), 1100),
                panel.VictoryImage = ResultKit.AnimatedVerdict(won: true),
                panel.VictoryParticleRoot = ResultKit.Celebration()
            );

    private static Widget Defeat(SettlementPanel panel) =>
        panel.Defeat = new Widget()
            .At(0, VerdictY)
            .With(
                panel.DefeatGoldlight = Kit.Glow(Palette.Enemy.WithAlpha(0.34f)).Sized(1200, 620),
                panel.DefeatImage = ResultKit.AnimatedVerdict(won: false),
                panel.DefeatParticleRoot = Embers().Sized(820, 120)
            );

    /// <summary>
    /// The portrait is 308 high, but its masked window is only 296 - 1 - 48 = 247, so with the
    /// image anchored at the top the lowest 61 are cut off. The 48 kept free below hold the name
    /// (46) and the amber line (2).
    /// </summary>
    private static Image Soldier(SettlementPanel panel) =>
        Kit.Card()
            .Sized(264, CampaignBillLayout.Height)
            .With(
                new Widget()
                    .Stretch(1, 1, 1, 48)
                    .Masked()
                    .With(
                        Kit.Glow(Palette.Ally.WithAlpha(0.6f), 380),
                        panel.ImgPlayer = new Image().Sized(264, 308).At(Anchor.Top)
                    ),
                Kit.Solid(Palette.Amber).At(Anchor.Bottom, 0, 46).StretchX().Sized(0, 2),
                panel.TxtPlayerName = Kit.Strong(size: 20).Literal().Centred().At(Anchor.Bottom).Sized(232, 46)
            );

    private static Emitter Embers() =>
        new Emitter(Shapes.Glow)
        {
            Rate = 14,
            Lifetime = (1.5f, 3),
            Speed = (14, 50),
            Heading = (50, 100),
            SparkSize = (6, 16),
            Colours = [Palette.Enemy, Palette.Amber],
        }.Glowing();

    /// <summary>
    /// The star is stretched over its socket. Both sprites are drawn on the same 128 square around
    /// the same centre, so they line up at either socket size.
    /// </summary>
    private static Image Socket(FallingStar star, float size) =>
        new Image(ResultArt.Socket).Sized(size).With(star.Stretch());

    /// <summary>
    /// Each call makes a new star with its own landing effect, because a widget is placed in one
    /// socket only.
    /// </summary>
    private static FallingStar Star()
    {
        // The star needs a name before its children are built, since the glow and sparks are
        // stored in its own Landing field as they are added. They start hidden.
        var star = new FallingStar { Sprite = ResultArt.Star };
        return star.With(
            star.Landing = new Widget()
                .Hidden()
                .With(Kit.Glow(Palette.Amber.WithAlpha(0.12f), 190), Kit.SparkBurst(Palette.QualityGold))
        );
    }

    /// <summary>
    /// Takes the size of the bill because it is placed exactly over it; a change to the bill's
    /// constants resizes both.
    /// </summary>
    private static Image Fragments(SettlementPanel panel) =>
        Kit.Panel()
            .Sized(CampaignBillLayout.Width, CampaignBillLayout.Height)
            .With(
                new Widget().Stretch(2).Masked().With(Kit.Halo(Palette.QualityPurple, 620).At(0, 16)),
                panel.ImgWeapon = new Image().Sized(400, 176).At(0, 10),
                panel.TxtWeaponName = Kit.Title().At(Anchor.TopLeft, Kit.Margin, -16),
                Kit.Label(LanguageKey.Fragments).At(Anchor.TopRight, -Kit.Margin, -24),
                RewardKit
                    .FragmentBar(panel.ImgSliderDebrisProcess = Kit.BarFill(), Kit.Picture("Props/Fragments"))
                    .At(Anchor.Bottom, 12, 26)
                    .With(panel.TxtDebrisNum = Kit.Number(size: 18).Centred().Outlined().Stretch())
            );

    /// <summary>
    /// BtnNext sits in the middle and spans -136 to 136, so it overlaps the pair beside it, whose
    /// buttons span -280 to -8 and 8 to 280. Show either the pair or BtnNext alone.
    /// </summary>
    private static Widget WaysOn(SettlementPanel panel) =>
        panel.BtnNextRoot = new Widget()
            .At(0, ButtonsY)
            .With(
                panel.BtnCancel = ResultKit.Continue(panel.TxtCancel = Kit.Label()).At(-ButtonsX, 0),
                panel.BtnRewardX2 = ResultKit
                    .Offer(panel.TxtWatchAd1 = Kit.Label(), Kit.Coin(28), panel.TxtGetCoinX3 = Kit.Number())
                    .At(ButtonsX, 0),
                panel.BtnNext = ResultKit.Continue(panel.TxtContinue2 = Kit.Label())
            );

    /// <summary>
    /// Lies in the same place as the buttons of WaysOn, under a root of its own, so that one root
    /// can be swapped for the other.
    /// </summary>
    private static Widget CompletionOffer(SettlementPanel panel) =>
        panel.BtnNextRootAd = new Widget()
            .At(0, ButtonsY)
            .With(
                panel.BtnNextContinue = Kit.QuietButton(panel.TxtContinue = Kit.Label())
                    .Sized(272, 60)
                    .At(-ButtonsX, 0),
                panel.BtnNextAd = ResultKit.Offer(panel.TxtGetNow = Kit.Label()).At(ButtonsX, 0)
            );
}
