/*
 * Runs one life of the game from a seed: Run draws the locale, advertisements and language, opens
 * the session and reports, while Live prepares the player and lets him act until time is up. A
 * failure anywhere in Live is printed with the last moves and a command line that repeats the
 * life. That works only while all chance comes from the seed, so the order of the draws matters.
 */
using System.Globalization;
using Playtest.Autoplay;
using Playtest.Driving;
using Redoubt.Engine.Storage;
using Redoubt.Services.Advertising;

namespace Playtest.Soak;

/// <summary>The part of a soak from one start of the game until it is quit or killed.</summary>
internal static class SoakLife
{
    private const int KilledPercent = 40;
    private const float HitchChance = 0.001f;

    private static readonly Interval HitchSeconds = (0.1f, 2);
    private static readonly Interval[] FrameRates = [(60, 60), (30, 240), (20, 40), (5, 15)];

    // Each writes numbers, dates or capitals differently from the others.
    private static readonly string[] Locales = ["en-US", "en-US", "de-DE", "fr-FR", "tr-TR", "ja-JP"];

    /// <summary>
    /// Each behaviour is listed once and Fill twice more, so that advertisements mostly work but
    /// each way of failing is met.
    /// </summary>
    private static readonly AdBehaviour[] AdBehaviours =
    [
        AdBehaviour.Fill,
        AdBehaviour.Fill,
        .. Enum.GetValues<AdBehaviour>(),
    ];

    public static int Run(PlaytestOptions options)
    {
        var dice = new RandomSource(options.Seed);

        // A dice of its own, so that the locale changes nothing else that a seed repeats.
        var locale = options.Culture ?? CultureInfo.GetCultureInfo(new RandomSource(~options.Seed).Pick(Locales));
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = locale;
        // Both are drawn even when the options override them, so that giving --ads or --lang
        // leaves the later draws as they were.
        var (ads, language) = (dice.Pick(AdBehaviours), dice.Pick(["en", "en", "ja"]));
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
            Live(session, dice, diary);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Last moves: {diary.LastMoves}");
            return FailureReport.Print($"after {Clock.RealTime:0} s of `{HowToRepeat(session)}`", failure);
        }

        Console.WriteLine(
            FormattableString.Invariant(
                $"{Clock.RealTime / 60:0.0} minutes, ads {session.Options.Ads}, {CultureInfo.CurrentCulture.Name}: {diary.Summary}"
            )
        );
        return 0;
    }

    private static void Live(Session session, RandomSource dice, Diary diary)
    {
        session.StartRaw();
        // The profile can be asked only once the game has started. A player with a past keeps it
        // and just chooses anew.
        if (Kelo.PlayerModelProxy.Profile.IsNewPlayer)
            diary.NoteEvent(HeadStart.Give(dice));
        HeadStart.ChooseAnew(dice);

        var framesPerSecond = dice.Pick(FrameRates);
        // Called for the length of a frame. A hitch comes about once in 1000 frames, or every 17
        // seconds at 60 frames a second.
        session.Pace = () => dice.Chance(HitchChance) ? HitchSeconds.Draw(dice) : 1 / framesPerSecond.Draw(dice);

        var battleWatch = new BattleWatch();
        // This looks at the battle after each frame, even in the middle of a move, where
        // DeadEndWatch looks only between moves.
        session.FrameEnded += () =>
        {
            if (GameManager.Instance.NpcManager is { Player.IsAlive: true, IsGameOver: false } director)
                battleWatch.Check(director);
        };

        var player = new RestlessPlayer(session, dice, diary);
        // Time may run over while the player seems lost: either he gets out of it, or the watch
        // fails the run.
        while (session.IsRunning && (Clock.RealTime < session.Options.Minutes * 60 || player.MayBeLost))
            player.Act();

        if (dice.Percent(KilledPercent))
            session.Kill();
        else
            session.Quit();
    }

    // The copy that the game takes of its save at every start is all that a life inherits from those before it.
    private static string HowToRepeat(Session session)
    {
        var options = session.Options;
        var save = Path.Combine(Path.GetTempPath(), $"redoubt-soak-{options.Seed}.db");
        // Copied out of the data folder under the seed's name, replacing the copy of an earlier
        // failure with the same seed.
        File.Copy(Path.Combine(session.DataFolder, SaveFolder.CopyName), save, overwrite: true);
        string[] kept = ["--ads", "--lang", "--culture", "--size"];
        // Only options that were given are repeated. What the dice chose comes back from the seed.
        var given = kept.Where(options.Gives).Select(name => $" {name} {options.ValueOf(name)}");
        var drawn = options.Drawing == Drawing.Never ? "" : " --shots-only";
        return FormattableString.Invariant(
            $"soak --one-life --minutes {options.Minutes} --seed {options.Seed} --now {options.Now:s} --save {save}{string.Concat(given)}{drawn}"
        );
    }
}
