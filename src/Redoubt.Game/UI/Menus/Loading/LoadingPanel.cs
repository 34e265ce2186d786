namespace Kelo;

/// <summary>Loads a scene behind a progress bar, and hands it to its opener, who decides when it starts.</summary>
public sealed class LoadingPanel : PanelBase
{
    private const int Complete = 100;

    // Sums of frame lengths fall a hair short of the step that they make up.
    private const float StepTolerance = 0.01f;

    private QzCommonUIData<LoadingCarrier, SceneLoadOperation>? qzData;
    private Routine? loading;
    private int currentProgress;
    private int targetProgress;

    public Image ProgressBgImg { get; set; } = null!;
    public Image ProgressImg { get; set; } = null!;
    public Text ProgressText { get; set; } = null!;
    public Text DescText { get; set; } = null!;
    public Image MapImg { get; set; } = null!;
    public Text MapNameText { get; set; } = null!;

    /// <summary>Takes the screen to black once it is shown.</summary>
    public Widget Blackout { get; set; } = null!;

    protected override void OnInit(PanelData? data) => DescText.Value = Language.GetLanguage(LanguageKey.Loading);

    protected override void OnOpen(PanelData? data) =>
        qzData = data as QzCommonUIData<LoadingCarrier, SceneLoadOperation>;

    protected override void OnShow()
    {
        var request = qzData ?? throw new InvalidOperationException("The loading screen was given nothing to load.");
        Blackout.Active = false;
        ShowProgress(0);
        RestartRoutine(
            ref loading,
            request.Data.LoadType == LoadType.LoadScene ? LoadSceneAsync(request) : StartGame()
        );
    }

    private IEnumerator<Wait> LoadSceneAsync(QzCommonUIData<LoadingCarrier, SceneLoadOperation> request)
    {
        MapCaption.Show(request.Data.SceneName, MapImg, MapNameText);
        var load = App.Stage.LoadInBackground(request.Data.SceneName, allowActivation: false);
        while (load.Progress < SceneLoadOperation.ReadyProgress)
        {
            targetProgress = (int)(load.Progress * Complete);
            yield return currentProgress < targetProgress ? Wait.For(LoadProgress()) : Wait.NextFrame;
        }

        targetProgress = Complete;
        yield return Wait.For(LoadProgress());
        Blackout.Active = true;
        request.OnPanelHideCallBack?.Invoke(load);
    }

    private IEnumerator<Wait> StartGame()
    {
        targetProgress = Complete;
        yield return Wait.For(LoadProgress());
        Hide();
        App.Panels.Open<HomePanel>();
    }

    // A percent for each physics step's length of real time, however long the frames are that the load takes meanwhile:
    // the game clock leaves out most of a long frame.
    private IEnumerator<Wait> LoadProgress()
    {
        var (startProgress, startTime) = (currentProgress, Clock.RealTime);
        while (currentProgress < targetProgress)
        {
            var steps = (int)((Clock.RealTime - startTime) / Clock.PhysicsStep + StepTolerance);
            ShowProgress(Math.Min(targetProgress, startProgress + 1 + steps));
            yield return Wait.PhysicsStep;
        }
    }

    private void ShowProgress(int percent)
    {
        currentProgress = percent;
        ProgressImg.Fill = (float)percent / Complete;
        ProgressText.SetNumber(percent, suffix: "%");
    }
}
