/*
 * Joins the level strip, the briefing and the gift boxes into one page over the mediator's page
 * data. Clicks on levels and coins send commands, while SwitchLevel and RefreshLevel redraw what
 * depends on data that has already changed.
 */
namespace Kelo;

/// <summary>The campaign's page: the strip of levels, the selected level's briefing, and what the stars have earned.</summary>
public sealed partial class PVEPanel : ModePage
{
    public const int Chapters = 6;
    public const int LevelsPerChapter = 30;

    private PVEPanelMediator mediator = null!;

    public Image ImgProgressBg { get; set; } = null!;
    public Image ImgProgressValue { get; set; } = null!;
    public Widget ImgLandmark { get; set; } = null!;
    public Widget ImgEndPoint { get; set; } = null!;

    public override string EnterEvent => "enter_levels";

    private PVEPageData PageData => mediator.PageData;

    public void OnLevelBtnClick(int levelId)
    {
        if (levelId != PageData.CurLevelId)
            CmdEnum.PVESwitchLevel.Send(levelId);
    }

    public void OnRewardCoinClick(int levelId)
    {
        var level = PageData.LevelList[levelId - 1];
        // Keeps coins that are already marked as received from being paid again.
        if (level.IsReceiveCoin)
            return;
        GetCoinByAdCallBack(level.CoinCnt);
        CmdEnum.PVELevelIsReceiveCoin.Send(levelId);
    }

    /// <summary>
    /// Expects CurLevelId to be the new level already: both buttons compare themselves with it, so
    /// the old one shrinks and the new one grows.
    /// </summary>
    public void SwitchLevel(int previousLevelId, int levelId)
    {
        RefreshButton(previousLevelId);
        RefreshButton(levelId);
        ShowBriefing();
        ScrollTo(levelId);
    }

    public void RefreshLevel(int levelId)
    {
        RefreshGiftBoxes();
        RefreshButton(levelId);
        ShowBriefing();
    }

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        // Registered before the gift boxes are set up, since they read PageData through the
        // mediator.
        mediator = RegisterMediator(new PVEPanelMediator(this));
        PlayBtn.Clicked += OnPlayBtnClick;
        HomeBtn.OnClick(BackToWeapons);
        InitStrip();
        InitBriefing();
        InitGiftBoxes();
    }

    protected override void OnOpen(PanelData? data)
    {
        // Comes first because the strip, the briefing and the progress bar all read the current
        // level.
        mediator.ChangCurrentLevelToMaxUnLockLevel();
        BuildStrip();
        ShowBriefing();
        RefreshGiftBoxes();
        ChangePlayerCoin(PageData.CurCoinCnt);
        ShowCampaignProgress();
        base.OnOpen(data);
    }

    protected override void StartBattle()
    {
        AudioControl.StopRSMucic();
        UIController.Instance.LoadPVEScene(PageData.CurLevel.MapName);
        CmdEnum.ReduceEquippedWeaponTryUseCnt.Send();
    }

    private void BackToWeapons()
    {
        Hide();
        App.Panels.Open<WeaponPanel>(data: QzCommonUIData<bool>.Create(true));
    }

    // The landmark is anchored to the bar, so it keeps its place when the window is resized.
    private void ShowCampaignProgress()
    {
        ImgProgressValue.Fill = (float)PageData.CurLevelId / (Chapters * LevelsPerChapter);
        // Whole division moves the landmark a chapter at a time: level 29 gives 0, 30 to 59 give
        // 1. The bar itself moves with each level, so level 45 of 180 fills 0.25.
        var chaptersDone = Math.Min(Chapters, PageData.CurLevelId / LevelsPerChapter);
        var along = ImgEndPoint.AnchorMin.X * chaptersDone / Chapters;
        // Both anchors get the same point, so the landmark moves without stretching.
        ImgLandmark.AnchorMin = ImgLandmark.AnchorMax = ImgLandmark.AnchorMin with { X = along };
    }
}
