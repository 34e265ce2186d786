/*
 * Builds the two windows that offer coins and the canvas on which coins fly. TopUp and Offline
 * take different panels, but both go through Window, Showcase and AdButton, which fill the fields
 * the panels share as CoinOfferPanel. What differs, such as the heap's field or the second button
 * of Offline, is assigned in the caller's own tree. CoinFlight stands apart and takes no panel.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

/// <summary>The two offers of coins, and the coins' flight into a counter.</summary>
internal static class CoinLayouts
{
    /// <summary>
    /// The canvas needs an order above that of any canvas the coins must cross.
    /// </summary>
    private const int FlightSortOrder = 50;

    // These buttons come to rest at four fifths of their size.
    private const float AdButtonWidth = 300;
    /// <summary>
    /// At rest this makes 240 by 56, the size of the plain button beside it in Offline.
    /// </summary>
    private const float AdButtonHeight = 70;

    public static SceneObject CoinFlight()
    {
        // The same emitter goes into the canvas and into the manager's CoinParticle, so the
        // manager drives the one that is drawn. It starts hidden, and has to be shown before its
        // burst can be seen.
        var coins = new Emitter(Sprite.Load("Props/Gold"))
        {
            Burst = 26,
            Lifetime = 10,
            Speed = (600, 2000),
            SparkSize = (30, 46),
            Spin = (-200, 200),
            Fade = (0, 0),
        };
        return new Canvas(FlightSortOrder)
            .With(coins.Sized(200, 80).Hidden())
            .With(
                new FlyCoinManager
                {
                    CoinParticle = coins,
                    FlyCoinSpeedCurve = Curve.Smooth((0, 0), (0.35f, 0.06f), (0.9f, 0.8f), (1, 1)),
                }
            );
    }

    /// <summary>
    /// TxtGetNow has no visible place here but still gets a hidden label, so the field is not left
    /// null.
    /// </summary>
    public static void TopUp(GetCoinByADPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.ImgBG = Window(panel, 560, 520)
                .With(
                    Showcase(panel, 288, panel.LightBG = Light(), panel.ImgGlodBox = Heap())
                        .With(
                            panel.TxtCoinNum = RewardKit.Amount().Outlined().At(Anchor.Bottom, 0, 12),
                            panel.TxtGetNow = Kit.Label().Hidden()
                        ),
                    panel.BtnWatchAD = AdButton(panel).At(Anchor.Bottom, 0, 68)
                )
        );

    public static void Offline(OffLineRewardPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            panel.WindowBg = Window(panel, 600, 568)
                .With(
                    Showcase(panel, 288, Light(), panel.ImgMoreCoinBox = Heap())
                        .With(panel.TxtGetCoinNum = RewardKit.Amount().Outlined().At(Anchor.Bottom, 0, 12)),
                    new Row(8)
                        .At(Anchor.BottomLeft, 32, 156)
                        .With(Kit.Icon("Clock", 20).Coloured(Palette.Quiet), panel.TxtOfflineTime = Kit.Strong()),
                    new Row(4)
                        .At(Anchor.BottomRight, -32, 156)
                        .With(
                            Kit.Coin(22),
                            panel.TxtNum = Kit.Number(OffLineRewardPageData.CoinsPerPeriod.ToText(), 18),
                            panel.TxtTime = Kit.Strong().Coloured(Palette.Quiet)
                        ),
                    panel.BtnGet = Kit.PrimaryButton(panel.TxtGetNow = Kit.Label())
                        .Sized(240, 56)
                        .At(Anchor.Bottom, -132, 75),
                    panel.BtnDouble = AdButton(panel).At(Anchor.Bottom, 132, 68).With(DoubleTag())
                )
        );

    private static Image Window(CoinOfferPanel panel, float width, float height) =>
        Kit.Window(width, height)
            .With(
                Kit.Header(panel.TitleText = Kit.Title()),
                panel.CloseBtn = Kit.CloseButton(),
                panel.BtnCancel = Kit.QuietButton(panel.TxtCancel = Kit.Label()).Sized(160, 40).At(Anchor.Bottom, 0, 20)
            );

    /// <summary>
    /// The light and heap come in as arguments so that a caller can store them in its own fields
    /// while building them. The mask trims the halo, 600 across, to the well; the width of 0 is no
    /// limit, since StretchX sets it.
    /// </summary>
    private static Image Showcase(CoinOfferPanel panel, float height, Widget light, Image heap) =>
        Kit.Well()
            .At(Anchor.Top, 0, -80)
            .StretchX(Kit.Margin, Kit.Margin)
            .Sized(0, height)
            .Masked()
            .With(
                light,
                heap,
                panel.OfflineRewardParticle = Kit.Sparkles(Palette.QualityGold).Sized(360, 220).At(0, 24)
            );

    /// <summary>
    /// The tag hangs on a button that rests at four fifths, so its zoom of 1.5 ends up as 1.2 on
    /// screen.
    /// </summary>
    private static Widget DoubleTag()
    {
        var tag = Kit.Tag(Kit.Label("×2"), Palette.Text).At(Anchor.TopRight, Anchor.Centre, -32, 2);
        tag.Zoom = 1.5f;
        return tag;
    }

    private static Widget Light() => Kit.Halo(Palette.Amber, 600).At(0, 24);

    private static Image Heap() => Kit.Picture("Props/LargeGold").Sized(200).At(0, 32);

    private static Button AdButton(CoinOfferPanel panel) =>
        Kit.AdButton(panel.TxtWatchAd = Kit.Label()).Sized(AdButtonWidth, AdButtonHeight);
}
