using Redoubt.Engine.Audio;

namespace RySDK.SelfAds;

/// <summary>The more-games panel, which with its exit button is also a prompt on the way out.</summary>
public sealed class MoreSelfAdsPanel : TwoGamesPanel
{
    private const string BtnExit = "BtnExit";
    private const float QuitDelaySeconds = 2;

    private SoundListener? silenced;

    public void ShowMoreSelfAd(ActionAdState? observer, GetSelfAd? supplier, float refreshTime, bool showExit)
    {
        Open(observer, refreshTime);
        Present(supplier);
        Child<Button>($"ImgBg/{BtnExit}")?.Active = showExit;
    }

    public void ShowMoreSelfAd(SelfAd? first, SelfAd? second) => Draw(first, second);

    public override void BtnClick(string name)
    {
        if (name == BtnClose)
            Hide();
        else if (name == BtnExit)
            StartRoutine(QuitDelay());
        else
            base.BtnClick(name);
    }

    /// <summary>Closing the panel calls off a quit that is under way, so the sound comes back too.</summary>
    public override void Hide()
    {
        base.Hide();
        silenced?.Enabled = true;
        silenced = null;
    }

    private IEnumerator<Wait> QuitDelay()
    {
        silenced ??= App.Stage.FindAll<SoundListener>().Find(listener => listener.IsRunning);
        silenced?.Enabled = false;
        yield return Wait.RealSeconds(QuitDelaySeconds);
        App.Platform.RequestQuit();
    }
}
