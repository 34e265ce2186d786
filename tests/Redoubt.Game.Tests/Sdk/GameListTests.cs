/*
 * Checks how a remote XML list of promoted games is vetted, stored, read back after a restart and
 * drawn from by weight. Deliver plays one run of the game against a fake remote configuration,
 * which leaves files in a temporary folder, and Start opens a run on that same folder, so the two
 * share only what is on disk. List builds the XML, while Png and PictureServer supply the
 * pictures. The folder belongs to one test, as xUnit makes a new instance for each, and Dispose
 * deletes it.
 */
using Redoubt.Engine.Platform;
using RySDK;
using RySDK.SelfAds;
using RySDK.Services;
using RySDK.Tools;
using SkiaSharp;

namespace Redoubt.Game.Tests.Sdk;

public sealed class GameListTests : IDisposable
{
    /// <summary>
    /// An entry that is accepted as it stands. The refused lists build on it, so that what they add
    /// or cut is the reason for the refusal.
    /// </summary>
    private const string Sound = "<Pacakge>a.b</Pacakge><Icon>i.png</Icon><Image>p.png</Image>";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_newer_list_gets_its_pictures_and_survives_a_restart()
    {
        // The server is gone before the second run starts, so a picture seen there can only come
        // from the folder.
        using (
            var server = new PictureServer(
                new()
                {
                    ["/small"] = Png(12, 8),
                    ["/wide"] = Png(5000, 1),
                    ["/heavy"] = new byte[HttpDownload.MaxBytes + 1],
                }
            )
        )
        {
            string Game(string name, string icon, string image) =>
                $"<Pacakge>{name}</Pacakge><Icon>{name}-i.png</Icon><IconURL>{server.Address}/{icon}</IconURL>"
                + $"<Image>{name}-p.png</Image><ImageURL>{server.Address}/{image}</ImageURL>";

            // Game one gets a 12 by 8 icon and an image the server does not have. Game two gets an
            // icon 5000 pixels wide and an image one byte over the download limit.
            Deliver(_folder, List(3, Game("one", "small", "missing"), Game("two", "wide", "heavy")));
        }
        // The missing and the oversized image leave no file. The wide icon is small in bytes, so
        // it is stored, and is turned down only when it is asked for as a sprite.
        Assert.Equal(["RemoteSelfAdsXMLData", "one-i.png", "two-i.png"], StoredFiles());

        // A local copy keeps the lambda from capturing the test instance.
        var folder = _folder;
        Isolated.Run(() =>
        {
            using var app = Start(folder);
            var (one, two) = (SelfAdsMgr.Instance.GetSelfAd("one")!, SelfAdsMgr.Instance.GetSelfAd("two")!);
            Assert.Equal(new Vector2(12, 8), one.GetSpriteIcon()!.NativeSize);
            Assert.Same(Sprite.Load("SelfAds/Image/DefaultImage2"), one.GetSpriteImage(SelfAd.DefaultImage2));
            // The file two-i.png exists, but its picture is not used and the default icon stands
            // in.
            Assert.Same(Sprite.Load("SelfAds/Image/DefaultIcon"), two.GetSpriteIcon());
        });
    }

    [Fact]
    public void Old_broken_and_hostile_lists_change_nothing()
    {
        var (folder, good) = (_folder, List(3, Sound));
        // The lists numbered 9 are newer than the good one, so their age cannot be why they are
        // refused, while the first repeats version 3 and fails because an equal version is not
        // newer. Cutting five characters leaves the last tag open. The last list stays under the
        // limit in characters, but its sign takes three bytes in UTF-8, so the text with its
        // markup goes over.
        string[] refused =
        [
            List(3, "<Pacakge>same.version</Pacakge>"),
            List(9, Sound)[..^5],
            "<GamesConfig><Version>9</Version></GamesConfig>",
            "<GamesConfig><Games/></GamesConfig>",
            """<!DOCTYPE GamesConfig [<!ENTITY x SYSTEM "file:///etc/hostname">]>"""
                + List(9, Sound + "<Name>&x;</Name>"),
            List(9, Sound, "<Name>No package</Name>"),
            List(9, Sound + "<Pacakge>a; rm x</Pacakge>"),
            List(9, Sound + "<Weight>1,5</Weight>"),
            List(9, Sound + "<Weight>NaN</Weight>"),
            List(9, Sound + "<Icon>../save.db</Icon>"),
            List(9, Sound + "<Icon>..</Icon>"),
            List(9, Sound + @"<Image>C:\x.png</Image>"),
            List(9, Sound + "<IconURL>http://pictures.example/i.png</IconURL>"),
            List(9, Sound + "<ImageURL>file:///etc/hostname</ImageURL>"),
            List(9, Sound + $"<Name>{new string('x', SelfAdsXml.MaxBytes)}</Name>"),
            List(9, Sound + $"<Name>{new string('語', SelfAdsXml.MaxBytes / 3)}</Name>"), // longer in UTF-8
        ];
        Isolated.Run(() =>
        {
            using var app = Start(folder);
            SelfAdsMgr.Instance.HandleRemoteSelfGamesConfig(good);
            var game = Assert.Single(SelfAdsMgr.Instance.RemoteSelfAdsList);
            Assert.All(
                refused,
                list =>
                {
                    SelfAdsMgr.Instance.HandleRemoteSelfGamesConfig(list);
                    // The same object, not merely an equal one: a refused list must not cause the
                    // games to be read anew.
                    Assert.Same(game, Assert.Single(SelfAdsMgr.Instance.RemoteSelfAdsList));
                    Assert.Equal(good, SelfAdsMgr.GetLocalRemoteXmlData());
                }
            );
        });
        Assert.Equal(["RemoteSelfAdsXMLData"], StoredFiles());
    }

    [Fact]
    public void A_list_is_read_only_as_far_as_its_first_games_and_a_tampered_file_not_at_all()
    {
        var folder = _folder;
        Isolated.Run(() =>
        {
            using var app = Start(folder);
            var games = Enumerable.Range(0, SelfAdsXml.MaxGames + 5).Select(n => $"<Pacakge>g{n}</Pacakge>");
            // A list that is too long is not refused. Its first MaxGames entries are kept in their
            // order and the other five are dropped.
            SelfAdsMgr.Instance.HandleRemoteSelfGamesConfig(List(3, [.. games]));
            Assert.Equal(
                Enumerable.Range(0, SelfAdsXml.MaxGames).Select(n => $"g{n}"),
                SelfAdsMgr.Instance.RemoteSelfAdsList.Select(game => game.Pacakge)
            );

            var stored = SdkTools.PathForFile(SelfAdsMgr.RemoteSelfAdsXMLData);
            // The list is sound and newer, and the trailing spaces are harmless in XML, so only
            // the size of the file can rule it out.
            File.WriteAllText(stored, List(4, Sound) + new string(' ', SelfAdsXml.MaxBytes));
            Assert.Null(SelfAdsMgr.GetLocalRemoteXmlData());
            SelfAdsMgr.Instance.Init();
            Assert.Empty(SelfAdsMgr.Instance.RemoteSelfAdsList);
        });
    }

    [Fact]
    public void Games_are_chosen_by_weight_unless_one_is_preferred() =>
        Isolated.Run(() =>
        {
            static string Game(string package, string weight) =>
                $"<Pacakge>{package}</Pacakge><Weight>{weight}</Weight>";

            using var app = new GameApp();
            var games = SelfAdsMgr.Instance;
            // With neither list read there is nothing to choose from, and the answer is null.
            Assert.Null(games.GetSelfAd(preferred: null));
            games.ParsingLocalXMLData(
                List(1, Game("a", "2"), Game("example.redoubt.game", "50"), Game("never", "-4"), Game("b", "3.0"))
            );
            games.ParsingRemoteXMLData(List(2, Game("c", "5")));

            // The weights 2, 3 and 5 add up to 10, so 4000 draws should give about 800, 1200 and
            // 2000, and dividing by 400 turns these back into the weights. Rounding leaves 200
            // draws of slack either way, far more than chance uses up. The preferred name is in no
            // list, so the choice falls back to weight, and both lists feed one draw.
            var tenths = Enumerable
                .Range(0, 4000)
                .CountBy(_ => games.GetSelfAd(["unlisted"])!.Pacakge)
                .ToDictionary(count => count.Key, count => Math.Round(count.Value / 400.0));
            Assert.Equal(
                new Dictionary<string, double>
                {
                    ["a"] = 2,
                    ["b"] = 3,
                    ["c"] = 5,
                },
                tenths
            );
            // A negative weight keeps a game out of the draw, but naming it as preferred still
            // finds it.
            Assert.Equal("never", games.GetSelfAd(["never"])!.Pacakge);
        });

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole()
    {
        var path = Path.Combine(_folder, "file");
        Isolated.Run(() =>
        {
            Assert.Null(FileMgr.ReadFile(path));
            FileMgr.SaveFile([1, 2], path);
            // A directory now holds the name with the tilde, which makes the next save fail.
            // SaveFile must neither throw nor touch the earlier bytes.
            Directory.CreateDirectory(path + "~");
            FileMgr.SaveFile([3], path);
            Assert.Equal([1, 2], FileMgr.ReadFile(path));
        });
    }

    private static GameApp Start(string folder) =>
        new GameApp(configure: options => options with { Device = new Device { DataFolder = folder } }).StartSdk();

    private static void Deliver(string folder, string list) =>
        Isolated.Run(() =>
        {
            using var app = Start(folder);
            // The service is added after StartSdk, and the fetch is then started by hand.
            App.Options.Services.Add<IRemoteConfigService>(new RemoteList(list));
            QuilloMgr.Instance.QuilloRemoteConfig.FetchDataAsync(SDKMgr.Instance.OnRemoteConfigFetched);
            app.Run(1);
        });

    private static string List(int version, params string[] games) =>
        $"<GamesConfig><Version>{version}</Version><Games>{string.Concat(games.Select(game => $"<Game>{game}</Game>"))}</Games></GamesConfig>";

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Names from all subfolders, in ordinal order, so the result does not depend on how the file
    /// system lists them.
    /// </summary>
    private string[] StoredFiles() =>
        [
            .. new DirectoryInfo(_folder)
                .GetFiles("*", SearchOption.AllDirectories)
                .Select(file => file.Name)
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>
    /// Fetch and Activate call back before they return, and keys other than the one for the games
    /// list have no value.
    /// </summary>
    private sealed class RemoteList(string list) : IRemoteConfigService
    {
        public FetchInfo Info => new(FetchStatus.Success, default);

        public void Fetch(TimeSpan cacheExpiry, Action<FetchEnd> completed) => completed(FetchEnd.Completed);

        public void Activate(Action completed) => completed();

        public string? GetValue(string key) => key == SDKMgr.SelfGamesConfigKey ? list : null;
    }
}
