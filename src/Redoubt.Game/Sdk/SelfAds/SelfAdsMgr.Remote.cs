using System.Text;
using RySDK.Tools;

namespace RySDK.SelfAds;

// The remote list: its adoption, its file and its pictures.
public sealed partial class SelfAdsMgr
{
    public const string RemoteSelfAdsXMLData = "RemoteSelfAdsXMLData";
    private const int NoVersion = -1;

    public static int CurRemoteSelfAdsXMLDataVersion => GetSelfAdsXMLDataVersion(GetLocalRemoteXmlData());

    private static string StoredListPath => SdkTools.PathForFile(RemoteSelfAdsXMLData);

    public static int GetSelfAdsXMLDataVersion(string? xml)
    {
        try
        {
            return xml is null ? NoVersion : SelfAdsXml.ReadVersion(xml);
        }
        catch (Exception error)
        {
            ReportFailure(SelfAdsEnum.GetSelfAdsXMLDataVersion, error, error.GetType().Name);
            return NoVersion;
        }
    }

    public static string? GetLocalRemoteXmlData()
    {
        if (!FileMgr.Exists(StoredListPath))
        {
            Log.Warning($"SelfAds: {StoredListPath} File Not Exist");
            return null;
        }
        // Only a list that was short enough is ever stored, so a longer file has been tampered with.
        if (IsTooLongToRead(StoredListPath))
        {
            Log.Error($"SelfAds: {StoredListPath} is longer than {SelfAdsXml.MaxBytes} bytes");
            return null;
        }
        return FileMgr.ReadFile(StoredListPath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    // A file that cannot be measured is left to the reading, which reports its failure.
    private static bool IsTooLongToRead(string path)
    {
        try
        {
            return SelfAdsXml.IsTooLong(new FileInfo(path).Length);
        }
        catch (IOException)
        {
            return false;
        }
    }

    public static void SaveRemoteSelfAdsXMLData(string xml) =>
        FileMgr.SaveFile(Encoding.UTF8.GetBytes(xml), StoredListPath);

    /// <summary>Adopts a list that is newer than the stored one and sound from beginning to end.</summary>
    public void HandleRemoteSelfGamesConfig(string? xml)
    {
        if (xml is null)
            return;

        var current = CurRemoteSelfAdsXMLDataVersion;
        Log.Info($"SelfAds: curRemoteSelfAdsXMLDataVersion: {current}");
        var offered = GetSelfAdsXMLDataVersion(xml);
        Log.Info($"SelfAds: remoteSelfAdsXMLDataVersion: {offered}");
        if (offered > current)
            ParsingXMLData(xml, add: _ => { }, complete: () => Adopt(xml, offered));
    }

    public void DownloadRemoteData()
    {
        try
        {
            foreach (var game in remote)
            {
                SelfAdPictureCache.Fetch(this, game.Icon, game.IconURL);
                SelfAdPictureCache.Fetch(this, game.Image, game.ImageURL);
            }
        }
        catch (ArgumentException error)
        {
            ReportFailure(SelfAdsEnum.DownloadRemoteData, error, error.GetType().Name);
        }
    }

    private void Adopt(string xml, int version)
    {
        SdkEvent.Send(EventType.SelfAds, SelfAdsEnum.UpdateRemoteSelfAdsXMLData, version);
        SaveRemoteSelfAdsXMLData(xml);
        ParsingRemoteXMLData(xml);
    }
}
