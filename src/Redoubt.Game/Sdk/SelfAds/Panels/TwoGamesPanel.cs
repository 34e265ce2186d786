/*
 * Fills two picture slots and one icon slot with promoted games and routes the clicks on them.
 * Present draws both pictures once, then starts the base class's refresh routine, which returns
 * through DrawRefreshed and changes the icon alone. Each draw also stores its game in a field, and
 * BtnClick matches the button's name to that field, so picture and click stay in step.
 */
namespace RySDK.SelfAds;

/// <summary>A panel with two large pictures, and a pulsing icon whose game changes every refresh period.</summary>
public abstract class TwoGamesPanel : SelfAdsPanel
{
    private const string BtnSelfAd = "BtnSelfAd";
    private const string BtnGame2 = "BtnGame2";

    private Button? m_BtnSelfAd;
    private Button? m_BtnGame1;
    private Button? m_BtnGame2;
    private SelfAd? m_IconSelfAd2;
    private SelfAd? m_ImageSelfAd1;
    private SelfAd? m_ImageSelfAd2;

    public override void BtnClick(string name)
    {
        // An empty slot still reports the click, but Promote starts no download for null.
        if (name == BtnSelfAd)
            Promote(m_IconSelfAd2);
        else if (name == BtnGame1)
            Promote(m_ImageSelfAd1);
        else if (name == BtnGame2)
            Promote(m_ImageSelfAd2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A missing button is logged and leaves its field null; DrawSlot then draws nothing for
        // it.
        m_BtnSelfAd = Expect<Button>(BtnSelfAd, BtnSelfAd);
        m_BtnGame1 = Expect<Button>($"ImgBg/{BtnGame1}", BtnGame1);
        m_BtnGame2 = Expect<Button>($"ImgBg/{BtnGame2}", BtnGame2);
        m_BtnSelfAd?.Attach(new IconAni());
    }

    /// <summary>The choices are independent, so both pictures may be of the same game.</summary>
    protected void Present(GetSelfAd? supplier)
    {
        Draw(supplier?.Invoke(), supplier?.Invoke());
        ShowSelfAd(supplier);
    }

    protected void Draw(SelfAd? first, SelfAd? second)
    {
        (m_ImageSelfAd1, m_ImageSelfAd2) = (first, second);
        DrawSlot(m_BtnGame1, "Img", first, first?.GetSpriteImage(SelfAd.DefaultImage1));
        DrawSlot(m_BtnGame2, "Img", second, second?.GetSpriteImage(SelfAd.DefaultImage2));
    }

    protected override void DrawRefreshed(SelfAd? game)
    {
        m_IconSelfAd2 = game;
        DrawSlot(m_BtnSelfAd, "ImgIcon", game, game?.GetSpriteIcon());
    }

    /// <summary>
    /// Without a game the slot is cleared, with a null picture and an empty name.
    /// </summary>
    private static void DrawSlot(Button? slot, string imageName, SelfAd? game, Sprite? picture)
    {
        (slot?.Find(imageName) as Image)?.Sprite = picture;
        (slot?.Find("TxtName") as Text)?.Value = game?.Name ?? "";
    }
}
