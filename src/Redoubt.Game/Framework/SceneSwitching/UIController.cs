using RySDK;
using RySDK.Config;

namespace Kelo;

/// <summary>Starts the interface, and owns every switch between the menus and a battle.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    public const string MenuScene = "UIScene";
    public const string MenuMusic = "BGM";

    private const float SecondsBeforeLevelStarts = 1;

    /// <summary>Starts the selected campaign level on the given map.</summary>
    public void LoadPVEScene(string sceneName)
    {
        CmdEnum.GameInfoGameModeToPVEAndCreatePVE.Send();
        OpenLoadingPanel(sceneName, ActivateShortly);
    }

    /// <summary>Starts the team or zombie match that the caller has set up. Matchmaking decides when it begins.</summary>
    public void LoadPVPScene(string sceneName) =>
        OpenLoadingPanel(sceneName, load => StartRoutine(WaitTime(() => OpenMatchmaking(load))));

    /// <summary>Lets a loaded scene begin after a moment of real time, in which the screen goes to black.</summary>
    public void ActivateShortly(SceneLoadOperation load) => StartRoutine(IEWaitallowScene(load));

    /// <summary>Returns to the menus with the next frame. The callback runs at once, still in the battle's scene.</summary>
    public void LoadUIScene(Action? callBack = null)
    {
        CmdEnum.UnEquipTryUseWeapon.Send();
        App.Stage.Load(MenuScene);
        callBack?.Invoke();
    }

    // Every load of the menu scene brings a copy that the base step destroys. The rest still runs for that copy,
    // which is how the home screen comes back after a battle.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive)
        {
            App.Stage.LoadFailed += GiveUpOnMap;

            // A game closed during or after a trial's battle never came back through the menu scene's load, and would
            // otherwise keep the borrowed weapon for good.
            CmdEnum.UnEquipTryUseWeapon.Send();
        }
        SDKMgr.Instance.InitSDK(new SDKImp(), SDKConfig.Instance);
        AudioControl.StopRSMucic();
        App.Panels.Open<HomePanel>();
        AudioControl.PlayRSMusic(MenuMusic);
        DailyEvent.Init();
    }

    protected override void OnAppQuit() => CmdEnum.QuitApplication.Send();

    // Left alone, the player would sit in front of the black screen that the battle was to replace.
    private void GiveUpOnMap(string failedScene)
    {
        if (failedScene == MenuScene)
            return;
        Clock.Scale = 1;
        App.Panels.CloseAll();
        LoadUIScene();
        var message = QzCommonUIData<string>.Create(Language.GetLanguage(LanguageKey.MapCannotLoad));
        App.Panels.Open<PromptPopPanel>(PanelLevel.PopUp, message);
    }

    private static void OpenLoadingPanel(string sceneName, PanelHideCallBack<SceneLoadOperation> onLoaded)
    {
        var request = new LoadingCarrier { LoadType = LoadType.LoadScene, SceneName = sceneName };
        ViewInteractionEnum.OpenLoadingPanel.Request(
            QzCommonUIData<LoadingCarrier, SceneLoadOperation>.Create(request, onLoaded)
        );
    }

    private static void OpenMatchmaking(SceneLoadOperation load)
    {
        App.Panels.Hide<PVPPanel>();
        App.Panels.Hide<LoadingPanel>();

        // A page's own play button leaves the tab bar open, from which a second match could be started.
        App.Panels.Hide<MenuPanel>();
        App.Panels.Open<PVPMatchPanel>().asyncOperation = load;
    }

    private static IEnumerator<Wait> WaitTime(Action callBack)
    {
        yield return Wait.EndOfFrame;
        callBack();
    }

    private static IEnumerator<Wait> IEWaitallowScene(SceneLoadOperation load)
    {
        yield return Wait.RealSeconds(SecondsBeforeLevelStarts);
        load.AllowActivation = true;
    }
}
