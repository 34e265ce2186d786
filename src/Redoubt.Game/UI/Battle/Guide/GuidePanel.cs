using Redoubt.Engine.Video;

namespace Kelo;

/// <summary>A tutorial of four short videos. A page turns by itself when its video has ended.</summary>
public sealed class GuidePanel : Panel
{
    public const int PageCount = 4;

    /// <summary>Stored once the player has finished a first battle.</summary>
    public const string FirstGuideKey = "FirstGuide";

    private const string VideoFolder = "Videos/";
    private const float StallThatEndsPage = 0.2f;

    private VideoPlayer m_VideoPlayer = null!;
    private int m_GuideIndex;
    private float m_LastTime;
    private float m_WaitTime;

    /// <summary>The switch of the whole guide: while it is off, nothing opens it.</summary>
    public static bool isAddGuide => false;

    /// <summary>Whether it was opened by a player's first battle, and not from the pause menu.</summary>
    public bool first { get; set; }

    /// <summary>Each holds a <see cref="VideoPlayer"/>.</summary>
    public Widget[] Pages { get; set; } = [];

    public Button BtnLastGuide { get; set; } = null!;
    public Button BtnNextGuide { get; set; } = null!;
    public Button BtnSkip { get; set; } = null!;
    public Text TxtSkip { get; set; } = null!;
    public Text TxtVideoTutorial { get; set; } = null!;

    protected override void OnInit(PanelData? data)
    {
        TxtSkip.Value = Language.GetLanguage(LanguageKey.Skip);
        TxtVideoTutorial.Value = Language.GetLanguage(LanguageKey.VideoTutorial);
        BtnNextGuide.Clicked += NextGuide;
        BtnLastGuide.Clicked += LastGuide;
        BtnSkip.Clicked += Skip;
    }

    protected override void OnShow()
    {
        if (GameInfoProxy.Instance.GameMode != GameMode.PVP)
            Clock.Scale = 0;
        TurnTo(0);
    }

    protected override void OnFrame()
    {
        var time = m_VideoPlayer.Time;
        if (time > m_LastTime)
            m_LastTime = time;
        else if (time > 0 && (m_WaitTime += Clock.RealDelta) > StallThatEndsPage)
            NextGuide();
    }

    private void NextGuide()
    {
        if (m_GuideIndex + 1 < PageCount)
            TurnTo(m_GuideIndex + 1);
        else
            Skip();
    }

    private void LastGuide()
    {
        if (m_GuideIndex > 0)
            TurnTo(m_GuideIndex - 1);
    }

    private void Skip()
    {
        // Otherwise the pause menu is still open below, and it is the one to resume the battle.
        if (first || App.Panels.Find<Pimu.GamePanel>() is null)
            Clock.Scale = 1;
        Close();
    }

    private void TurnTo(int page)
    {
        (m_GuideIndex, m_LastTime, m_WaitTime) = (page, 0, 0);
        for (var i = 0; i < PageCount; i++)
            Pages[i].Active = i == page;
        m_VideoPlayer = Pages[page].GetBelow<VideoPlayer>()!;
        m_VideoPlayer.Play($"{VideoFolder}{page.ToText()}.mp4");
    }
}
