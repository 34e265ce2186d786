using System.Globalization;
using System.Xml;
using RySDK.Tools;

namespace RySDK.SelfAds;

/// <summary>Reads the XML list of promoted games. A list may come from outside, so nothing in it is trusted.</summary>
internal static class SelfAdsXml
{
    private const string GamesConfigVersionPath = "GamesConfig/Version";
    private const string GamesConfigGamesPath = "GamesConfig/Games";

    public static int ReadVersion(string xml) =>
        int.Parse(Select(xml, GamesConfigVersionPath).InnerText, CultureInfo.InvariantCulture);

    /// <summary>The entries in their order. Throws on reaching the first fault.</summary>
    public static IEnumerable<SelfAd> ReadGames(string xml) =>
        Select(xml, GamesConfigGamesPath).ChildNodes.Cast<XmlNode>().Select(ReadGame);

    private static XmlNode Select(string xml, string path)
    {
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
