namespace Kelo;

/// <summary>Books a campaign match as it is made: the battle, the level's progress, and what the player has earned.</summary>
public sealed class SettlementPanelMediator : Mediator
{
    private readonly SettlementPanel panel;

    public SettlementPanelMediator(SettlementPanel panel)
        : base(nameof(SettlementPanelMediator), panel)
    {
        this.panel = panel;
        InitAndRelashPageData();
    }

    private SettlementPageData PageData => panel.PageData;

    /// <summary>
    /// The pending weapon was complete already, as only a damaged save can leave one, and the result's grant unlocked
    /// it before the screen listened. The screen presents it where the grant would have come.
    /// </summary>
    public bool UnlockedUnseen { get; private set; }

    public override void OnRegister() => AddEventListener<int>(ViewEnum.WeaponUnLock, OnWeaponUnLock);

    /// <summary>Hands the result's fragments to the pending weapon, if there is one.</summary>
    public void UpDateWeaponFragmentToModel()
    {
        if (PageData.WeaponData is { } weapon)
            CmdEnum.WeaponObtainFragment.Send(new[] { weapon.WeaponId, PageData.LevelData.GetFragmentNumber });
    }

    private static void StoreProgress(PVELevelModel level, GameLevelData result)
    {
        if (result.IsLevelWin)
        {
            level.PassLevelCnt++;
            PVELevelProxy.Instance.UnLockNextLevelLevel();
        }
        if (result.GetStartNum >= level.StarCnt)
            level.StarCnt = result.GetStartNum;
    }

    private void InitAndRelashPageData()
    {
        var profile = PlayerModelProxy.Profile;
        var match = GameInfoProxy.Instance.PVEInfo;
        var level = PVELevelProxy.Instance.LeveList[match.CurrentLevelId - 1];
        var result = LevelScoring.Score(match, level);
        var weapon = SettlementWeaponData.OfPendingWeapon();
        if (weapon is not null)
            result.GetFragmentNumber = Math.Min(result.GetFragmentNumber, weapon.FragmentsNumber - weapon.CurFragment);

        PageData.CurCoinCnt = profile.CurCoin;
        PageData.PlayerData = new PlayerSettlementData { CoinNumber = profile.CurCoin };
        PageData.LevelData = result;
        PageData.WeaponData = weapon;

        profile.BattleNum++;
        StoreProgress(level, result);
        CmdEnum.PlayerObtainCoin.Send(result.GetCoinNum);
        if (PageData.CompletesWeapon)
            return;
        UpDateWeaponFragmentToModel();
        // The pending weapon was locked, or it would not be pending.
        UnlockedUnseen = weapon is not null && WeaponProxy.Instance.WeaponList[weapon.WeaponId].UnLocked;
    }

    private void OnWeaponUnLock(int weaponId)
    {
        if (panel.IsShown)
            panel.ShowGetNewWeaponPanel(weaponId);
    }
}
