namespace Kelo;

/// <summary>Loads a scene behind a progress bar, and hands it to its opener, who decides when it starts.</summary>
public sealed class LoadingPanel : PanelBase
{
    private const int Complete = 100;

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

    private IEnumerator<Wait> LoadProgress()
    {
        while (currentProgress < targetProgress)
        {
            ShowProgress(currentProgress + 1);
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
