namespace Kelo;

/// <summary>A full screen of the menus, with the coin counter and the settings button. Overrides call the base.</summary>
public abstract class MenuPage : PanelBase, IPurse
{
    public Image CoinImg { get; set; } = null!;
    public Text CoinCntText { get; set; } = null!;
    public Button AdObtainCoinBtn { get; set; } = null!;
    public Button SettingBtn { get; set; } = null!;

    protected CoinCounter Coins => new(CoinCntText, CoinImg);

    public void ChangePlayerCoin(int coins) => CoinCntText.SetNumber(coins);

    /// <summary>The hide callback of the coin top-up, and the way in for any other plain gain.</summary>
    public void GetCoinByAdCallBack(int addCoinCnt)
    {
        if (addCoinCnt > 0)
            Coins.Grant(addCoinCnt);
    }

    protected override void OnInit(PanelData? data) => this.BindPurse(OnAdObtainCoinBtnClick, GoHome);

    protected override void OnOpen(PanelData? data) => MenuPanel.CurMenuUIPanel = this;

    protected virtual void GoHome()
    {
        Hide();
        App.Panels.Open<HomePanel>();
    }

    private void OnAdObtainCoinBtnClick() => GetCoinByADPanel.Offer(GetCoinByAdCallBack);
}
