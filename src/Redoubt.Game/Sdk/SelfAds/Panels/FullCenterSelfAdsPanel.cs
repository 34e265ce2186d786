/*
 * Shows one promoted game over the suspended game and swaps it on a timer. The overload of
 * ShowFullSelfAd with an observer takes the screen and starts the base class's refresh routine,
 * which comes back through DrawRefreshed to the other overload. That one stores the game it draws,
 * so BtnClick promotes whichever is on screen.
 */
namespace RySDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>The centred cross-promotion: one game, replaced by another every refresh period.</summary>
public sealed class FullCenterSelfAdsPanel : SelfAdsPanel
{
    private Image? m_Img;
    private Image? m_Icon;
    private Text? m_Name;
    private SelfAd? m_SelfAd1;

    public void ShowFullSelfAd(ActionAdState? observer, GetSelfAd? supplier, float refreshTime)
    {
        if (!TryOpenFullScreen(observer, refreshTime))
            return;

        ShowSelfAd(supplier);
        // Sent once per opening; later refreshes redraw without another impression.
        observer?.Invoke(AdState.OnAdDidRecordImpression);
    }

    public void ShowFullSelfAd(SelfAd? game)
    {
        m_SelfAd1 = game;
        m_Img?.Sprite = game?.GetSpriteImage(SelfAd.DefaultImage1);
        m_Icon?.Sprite = game?.GetSpriteIcon();
        m_Name?.Value = game?.Name ?? "";
    }

    public override void BtnClick(string name)
    {
        if (name == BtnGame1)
        {
            Promote(m_SelfAd1);
        }
        else if (name == BtnClose)
        {
            // Hidden first, so the observer is called when the panel is already closed.
            Hide();
            Observer?.Invoke(AdState.OnAdClosed);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Img = Expect<Image>($"{BtnGame1}/Img", "Bg Image");
        m_Icon = Expect<Image>($"{BtnGame1}/ImgIcon", "Icon Image");
        m_Name = Expect<Text>($"{BtnGame1}/TxtName", "Game Name Text");
    }

    protected override void DrawRefreshed(SelfAd? game) => ShowFullSelfAd(game);
}
