using RySDK.Services;
using RySDK.Tools;

namespace Redoubt.Services.Advertising;

/// <summary>The advertising service whose advertisements are the game's own cards of playing tips.</summary>
public sealed class LocalAdService : IAdService
{
    private const float AnswerSeconds = 0.1f;
    private static readonly AdError NoFill = new(1, "No fill");

    private readonly Answers _answers;

    internal LocalAdService(Answers answers) => _answers = answers;

    /// <summary>May be changed at any time; it holds from the next call on.</summary>
    public AdBehaviour Behaviour { get; set; }

    public void Initialize(Action completed) => Answer(completed);

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new LocalBanner(this, size, position);

    public void LoadInterstitial(string unitId, AdRequest request, AdLoadCompletion completed) =>
        Load(CardFormat.Interstitial, unitId, completed);

    public void LoadRewarded(string unitId, AdRequest request, AdLoadCompletion completed) =>
        Load(CardFormat.Rewarded, unitId, completed);

    public void LoadAppOpen(
        string unitId,
        ScreenOrientation orientation,
        AdRequest request,
        AdLoadCompletion completed
    ) => Load(CardFormat.AppOpen, unitId, completed);

    // Nothing here knows where the player is.
    public string QueryRegion(string address) => """{"is_request_in_eea_or_unknown": true}""";

    public void OpenInspector(Action<AdError?> closed)
    {
        var notice = SdkCanvas.Spawn(ServiceTemplates.InspectorNotice);
        _answers.Host.After(Wait.Until(() => !notice.IsAlive), () => Answer(() => closed(null)));
    }

    /// <summary>Answers a banner's load: a success on the main thread, as banners must, a failure on another.</summary>
    internal void LoadBanner(Action loaded, Action<AdError> failed)
    {
        if (Behaviour == AdBehaviour.NoFill)
            Answer(() => failed(NoFill));
        else if (Behaviour != AdBehaviour.Silent)
            _answers.Host.After(Wait.RealSeconds(AnswerSeconds), loaded);
    }

    private void Load(CardFormat format, string unitId, AdLoadCompletion completed)
    {
        if (Behaviour == AdBehaviour.NoFill)
            Answer(() => completed(null, NoFill));
        else
            Answer(() => completed(new LocalFullScreenAd(this, format, unitId), null));
    }

    private void Answer(Action answer)
    {
        if (Behaviour != AdBehaviour.Silent)
            _answers.After(AnswerSeconds, answer);
    }
}
