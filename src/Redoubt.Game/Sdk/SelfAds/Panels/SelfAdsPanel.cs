using RySDK.Ad;
using RySDK.Tools;

namespace RySDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>
/// What the cross-promotion panels share. Each is a child of a canvas, which it shows and hides with itself.
/// </summary>
public abstract class SelfAdsPanel : Component
{
    protected const string BtnGame1 = "BtnGame1";
    protected const string BtnClose = "BtnClose";

    private float refreshSeconds;
    private Routine? refresh;

    /// <summary>Hears what becomes of a presentation.</summary>
    public delegate void ActionAdState(AdState state);

    /// <summary>Chooses a game to present; null when there is none.</summary>
    public delegate SelfAd? GetSelfAd();

    protected bool IsShowing => Object.IsActiveInHierarchy;

    /// <summary>The observer of the latest show.</summary>
    protected ActionAdState? Observer { get; private set; }

    private SceneObject Canvas => Object.Parent!;

    public abstract void BtnClick(string name);

    /// <summary>Draws a game now, and another after every refresh period, for as long as the panel shows.</summary>
    public void ShowSelfAd(GetSelfAd? supplier) => RestartRoutine(ref refresh, Refresh(supplier));

    public virtual void Hide()
    {
        Object.Active = Canvas.Active = false;
        if (App.Foreground == Canvas)
            App.Resume();
    }

    protected override void OnCreate()
    {
        foreach (var button in Object.GetAllBelow<Button>())
            button.Clicked += () => BtnClick(button.Name);
    }

    protected abstract void DrawRefreshed(SelfAd? game);

    protected void Open(ActionAdState? observer, float refreshTime)
    {
        (Observer, refreshSeconds) = (observer, refreshTime);
        Object.Active = Canvas.Active = true;
    }

    /// <summary>
    /// Opens over the suspended game, like any full-screen advertisement, unless another has the screen.
    /// </summary>
    protected bool TryOpenFullScreen(ActionAdState? observer, float refreshTime)
    {
        if (App.Foreground is not null)
        {
            observer?.Invoke(AdState.OnAdFailedShow);
            return false;
        }

        Open(observer, refreshTime);
        AppOpenManager.EnableShow = false;
        App.Suspend(Canvas);
        return true;
    }

    protected void Promote(SelfAd? game)
    {
        Observer?.Invoke(AdState.OnAdClick);
        if (game is not null)
            SdkTools.Download(game.Pacakge);
    }

    /// <summary>The descendant at a path of names, each a child of the one before.</summary>
    protected T? Child<T>(string path)
        where T : SceneObject =>
        path.Split('/')
            .Aggregate(
                (SceneObject?)Object,
                (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name)
            ) as T;

    /// <summary>Like <see cref="Child{T}"/>, for one that the panel can do without but should not have to.</summary>
    protected T? Expect<T>(string path, string description)
        where T : SceneObject
    {
        var child = Child<T>(path);
        if (child is null)
            Log.Error($"SelfAds: No {description} In {GetType().Name}");
        return child;
    }

    private IEnumerator<Wait> Refresh(GetSelfAd? supplier)
    {
        while (true)
        {
            DrawRefreshed(supplier?.Invoke());
            yield return Wait.RealSeconds(refreshSeconds);
        }
    }
}
