using System.Globalization;
using System.Text;
using System.Xml;
using RySDK.Tools;

namespace RySDK.SelfAds;

/// <summary>Reads the XML list of promoted games. A list may come from outside, so nothing in it is trusted.</summary>
internal static class SelfAdsXml
{
    /// <summary>
    /// The most games that a list may name; any after them are left unread. The shipped list names five and a panel
    /// shows two at most, while every remote game may start two picture downloads.
    /// </summary>
    public const int MaxGames = 20;

    /// <summary>The longest list that is read at all, in bytes of UTF-8: twenty games take a few kilobytes.</summary>
    public const int MaxBytes = 64 * 1024;

    private const string GamesConfigVersionPath = "GamesConfig/Version";
    private const string GamesConfigGamesPath = "GamesConfig/Games";

    public static int ReadVersion(string xml) =>
        int.Parse(Select(xml, GamesConfigVersionPath).InnerText, CultureInfo.InvariantCulture);

    /// <summary>The entries in their order. Throws on reaching the first fault.</summary>
    public static IEnumerable<SelfAd> ReadGames(string xml)
    {
        var games = Select(xml, GamesConfigGamesPath).ChildNodes;
        if (games.Count > MaxGames)
            Log.Warning($"SelfAds: The list names {games.Count} games, of which the first {MaxGames} are read.");
        return games.Cast<XmlNode>().Take(MaxGames).Select(ReadGame);
    }

    public static bool IsTooLong(long bytes) => bytes > MaxBytes;

    private static XmlNode Select(string xml, string path)
    {
        if (IsTooLong(xml.Length) || IsTooLong(Encoding.UTF8.GetByteCount(xml)))
            throw new FormatException($"The list is longer than {MaxBytes} bytes.");

        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document.SelectSingleNode(path) ?? throw new XmlException($"The list has no {path}.");
    }

    private static SelfAd ReadGame(XmlNode entry)
    {
        string? Text(string name) =>
            entry.ChildNodes.Cast<XmlNode>().LastOrDefault(child => child.Name == name)?.InnerText;

        string? Checked(string name, Func<string, bool> isValid) =>
            Text(name) switch
            {
                null or "" => null,
                var text when isValid(text) => text,
                _ => throw new FormatException($"A game's {name} is not allowed."),
            };

        return new SelfAd
        {
            Name = Text("Name"),
            Pacakge = Checked("Pacakge", SdkTools.IsPackageName) ?? throw new FormatException("A game has no Pacakge."),
            Icon = Checked("Icon", SelfAdPictureCache.IsPlainFileName),
            IconURL = Checked("IconURL", HttpDownload.IsAllowed),
            Image = Checked("Image", SelfAdPictureCache.IsPlainFileName),
            ImageURL = Checked("ImageURL", HttpDownload.IsAllowed),
            Weight = ReadWeight(Text("Weight") ?? "0"),
        };
    }

    private static float ReadWeight(string text)
    {
        var weight = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(weight)
            ? Math.Max(0, weight)
            : throw new FormatException("A game's Weight is not finite.");
    }
}
