namespace Kelo;

// The strip of levels. The player may look ahead at the locked ones, but is always drawn back.
public sealed partial class PVEPanel
{
    public const float levelBtnWidth = 179;

    private const float ScrollSeconds = 0.5f;
    private const float StripUnitsPerBackgroundTile = 40_000;

    private readonly List<PVELevelButton> levelBtnList = [];
    private Tween? scrolling;

    public Image BgImg { get; set; } = null!;
    public ScrollRectExtension LevelSV { get; set; } = null!;
    public Grid LevelContent { get; set; } = null!;

    /// <summary>Makes the buttons of the odd levels.</summary>
    public Func<PVELevelButton> PVELevelButton1 { get; set; } = null!;

    /// <summary>Makes the buttons of the even levels.</summary>
    public Func<PVELevelButton> PVELevelButton2 { get; set; } = null!;

    private void InitStrip()
    {
        LevelSV.onBeginDrag += () => scrolling?.Stop();
        LevelSV.onEndDrag += SnapBack;
        LevelSV.onStopMove += SnapBack;
        LevelSV.Scrolled += () =>
            BgImg.TileOffset = new Vector2(LevelSV.Progress * LevelContent.Width / StripUnitsPerBackgroundTile, 0);
    }

    private void BuildStrip()
    {
        foreach (var (index, level) in PageData.LevelList.Index())
        {
            if (index == levelBtnList.Count)
            {
                levelBtnList.Add(index % 2 == 0 ? PVELevelButton1() : PVELevelButton2());
                LevelContent.Add(levelBtnList[index]);
            }
            levelBtnList[index].Init(this, level, PageData.CurLevelId, PageData.MaxUnLockLevelId);
        }
        LevelSV.LayOutNow();
        ScrollTo(PageData.MaxUnLockLevelId);
    }

    private void RefreshButton(int levelId) =>
        levelBtnList[levelId - 1].RelashUI(PageData.CurLevelId, PageData.MaxUnLockLevelId);

    /// <summary>Where the content lies when a level is in the middle of the view, or as near to it as the start allows.</summary>
    private float ContentXFor(int levelId) =>
        -Math.Max(levelBtnWidth * levelId + LevelContent.Padding.Left, LevelSV.Width / 2);

    private void ScrollTo(int levelId)
    {
        LevelSV.StopMovement();
        scrolling?.Stop();
        scrolling = LevelContent
            .MoveLocalTo(LevelContent.LocalPosition with { X = ContentXFor(levelId) }, ScrollSeconds)
            .Tagged(this);
    }

    private void SnapBack()
    {
        if (LevelContent.LocalPosition.X < ContentXFor(PageData.MaxUnLockLevelId))
            ScrollTo(PageData.MaxUnLockLevelId);
    }
}
