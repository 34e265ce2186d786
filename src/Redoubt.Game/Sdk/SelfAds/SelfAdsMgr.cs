using RySDK.Config;

namespace RySDK.SelfAds;

/// <summary>
/// The cross-promotion of other games: their two lists, the choice among them and their presentations.
/// </summary>
public sealed partial class SelfAdsMgr : SceneSingleton<SelfAdsMgr>
{
    public const string GameAdsXmlPath = "SelfAds/SelfAds";
    public const float UsualRefreshSeconds = 10;

    private readonly List<SelfAd> local = [];
    private readonly List<SelfAd> remote = [];
    private bool isLoaded;

    /// <summary>The games that ship with this one.</summary>
    public IReadOnlyList<SelfAd> SelfAdsList => local;

    /// <summary>The games of the newest list that the remote configuration has delivered.</summary>
    public IReadOnlyList<SelfAd> RemoteSelfAdsList => remote;

    public float RefreshAdIntervalTime { get; set; } = UsualRefreshSeconds;

    /// <summary>Reads the shipped list and the stored remote one.</summary>
    public void Init()
    {
        isLoaded = true;
        SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitSelfAds);
        try
        {
            ParsingLocalXMLData(App.Assets.Load<PackagedFile>(GameAdsXmlPath + ".xml").ReadText());
            ParsingRemoteXMLData(GetLocalRemoteXmlData());
            SdkEvent.Send(EventType.InitSDK, InitSDKEnum.InitSelfAds, Result.Success);
        }
        catch (Exception error)
        {
            Log.Info($"SelfAds: Init Error: {error.Message}");
            SdkEvent.SendDetailed([EventType.InitSDK, InitSDKEnum.InitSelfAds, Result.Failed], error.GetType());
        }
    }

    public void InitOnce()
    {
        if (!isLoaded)
            Init();
    }

    public void ParsingLocalXMLData(string? xml) => ParsingXMLData(xml, game => Add(game, isRemote: false), null);

    public void ParsingRemoteXMLData(string? xml)
    {
        remote.Clear();
        ParsingXMLData(xml, game => Add(game, isRemote: true), DownloadRemoteData);
    }

    /// <summary>
    /// Hands over each entry up to the first fault; <paramref name="complete"/> runs if there is none.
    /// </summary>
    public static void ParsingXMLData(string? xml, Action<SelfAd> add, Action? complete)
    {
        if (xml is null)
            return;

        try
        {
            foreach (var game in SelfAdsXml.ReadGames(xml))
                add(game);
        }
        catch (Exception error)
        {
            ReportFailure(SelfAdsEnum.ParsingXMLData, error, error.GetType().FullName);
            return;
        }
        complete?.Invoke();
    }

    private static void ReportFailure(SelfAdsEnum step, Exception error, string? typeName)
    {
        Log.Error($"SelfAds: {error.Message}");
        SdkEvent.SendDetailed([EventType.SelfAds, step, Result.Failed], [typeName]);
    }

    private void Add(SelfAd game, bool isRemote)
    {
        if (game.Pacakge == SDKConfig.Instance.PackageName)
        {
            Log.Info($"SelfAds: SelfAd Pacakge Equals SDKConfig Package, package: {game.Pacakge}");
            return;
        }

        game.IsRemote = isRemote;
        game.WeightStart = isRemote ? TotalWeight : local.LastOrDefault()?.WeightEnd ?? 0;
        (isRemote ? remote : local).Add(game);
        var list = isRemote ? "Remote Game:" : "Local Game: ";
        Log.Info(
            $"SelfAds: {list} ,SelfAds: Name: {game.Name} ,SelfAds: Pacakge: {game.Pacakge} ,SelfAds: Icon: {game.Icon}"
                + $" ,SelfAds: Image: {game.Image} ,SelfAds: Weight: {game.Weight}"
        );
    }
}
