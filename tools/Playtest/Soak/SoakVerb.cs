using System.Globalization;
using Playtest.Autoplay;
using Playtest.Driving;
using Redoubt.Engine.Storage;
using Redoubt.Services.Advertising;

namespace Playtest.Soak;

/// <summary>
/// Lets a restless player loose on the game. Every few minutes the game is quit or killed, something may befall the
/// save or the clock, and a fresh process plays the rest.
/// </summary>
internal static class SoakVerb
{
    private const int KilledPercent = 40;

    private static readonly Interval MinutesOfALife = (1, 8);
    private static readonly float[] HoursAway = [0, 0, 0.5f, 7, 24, 24, 50, -3, -72];

    private static readonly AdBehaviour[] AdBehaviours =
    [
        AdBehaviour.Fill,
        AdBehaviour.Fill,
        .. Enum.GetValues<AdBehaviour>(),
    ];

    public static int Run(PlaytestOptions options)
    {
        var dice = new RandomSource(options.Seed);
        var (ads, language) = (dice.Pick(AdBehaviours), dice.Pick(["en", "en", "ja"]));
        var minutes = Math.Min(options.Minutes, MinutesOfALife.Draw(dice));
        using var session = new Session(
            options with
            {
                Ads = options.Gives("--ads") ? options.Ads : ads,
                Language = options.Gives("--lang") ? options.Language : language,
            }
        );
        var diary = new Diary();
        try
        {
            Live(session, dice, diary, minutes);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Last moves: {diary.LastMoves}");
            return FailureReport.Print($"after {Clock.RealTime:0} s of `{HowToRepeat(session, minutes)}`", failure);
        }

        Console.WriteLine($"{Clock.RealTime / 60:0.0} minutes, ads {session.Options.Ads}: {diary.Summary}");
        var minutesLeft = options.Minutes - Clock.RealTime / 60;
        if (minutesLeft <= 0)
            return 0;

        SaveMishaps.Strike(session.DataFolder, dice);
        session.WallClock.Advance(TimeSpan.FromHours(dice.Pick(HoursAway)));
        return FreshProcess.Succeed(
            session,
            "--minutes",
            minutesLeft.ToString(CultureInfo.InvariantCulture),
            "--seed",
            dice.Range(0, int.MaxValue).ToText()
        );
    }

    private static void Live(Session session, RandomSource dice, Diary diary, float minutes)
    {
        session.StartRaw();
        if (Kelo.PlayerModelProxy.Profile.IsNewPlayer)
            diary.NoteEvent(HeadStart.Give(dice));
        HeadStart.ChooseAnew(dice);

        var battleWatch = new BattleWatch();
        session.FrameEnded += () =>
        {
            if (GameManager.Instance.NpcManager is { Player.IsAlive: true, IsGameOver: false } director)
                battleWatch.Check(director);
        };

        var player = new RestlessPlayer(session, dice, diary);
        while (session.IsRunning && (Clock.RealTime < minutes * 60 || player.MayBeLost))
            player.Act();

        if (dice.Percent(KilledPercent))
            session.Kill();
        else
            session.Quit();
    }

    // The copy that the game takes of its save at every start is all that a life inherits from those before it.
    private static string HowToRepeat(Session session, float minutes)
    {
        var options = session.Options;
        var save = Path.Combine(Path.GetTempPath(), $"redoubt-soak-{options.Seed}.db");
        File.Copy(Path.Combine(session.DataFolder, SaveFolder.CopyName), save, overwrite: true);
        string[] kept = ["--ads", "--lang", "--size"];
        var given = kept.Where(options.Gives).Select(name => $" {name} {options.ValueOf(name)}");
        var drawn = options.Drawing == Drawing.Never ? "" : " --shots-only";
        return FormattableString.Invariant(
            $"soak --minutes {minutes} --seed {options.Seed} --now {options.Now:O} --save {save}{string.Concat(given)}{drawn}"
        );
    }
}
