namespace Kelo;

/// <summary>A screen's coin label and icon, and what every such screen does with them.</summary>
public readonly record struct CoinCounter(Text Label, Widget Icon)
{
    /// <summary>Grants coins, and flies them in from the total before.</summary>
    public void Grant(int coins)
    {
        var before = PlayerModelProxy.Profile.CurCoin;
        CmdEnum.PlayerObtainCoin.Send(coins);
        FlyCoinManager.Instance.FlyCoin(Label, Icon, before, coins);
    }

    /// <summary>Offers coins for an advertisement, and grants them if it is watched.</summary>
    public void OfferTopUp() => GetCoinByADPanel.Offer(Grant);
}
