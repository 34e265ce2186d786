using System.Globalization;
using Playtest.Driving;

namespace Playtest.Soak;

/// <summary>Lets a restless player loose on the game. Now and then he quits, and a fresh process plays the rest.</summary>
internal static class SoakVerb
{
    private static readonly Interval MinutesOfALife = (4, 15);
    private static readonly float[] HoursAway = [0, 0.5f, 7, 24, 50];

    public static int Run(PlaytestOptions options)
    {
        var dice = new RandomSource(options.Seed);
        using var session = new Session(options);
        var player = new RestlessPlayer(session, dice);
        var minutes = Math.Min(options.Minutes, MinutesOfALife.Draw(dice));
        try
        {
            session.StartRaw();
            while (session.IsRunning && Clock.RealTime < minutes * 60)
                player.Act();
            session.Quit();
        }
        catch (Exception failure)
        {
            Console.WriteLine($"Last moves: {string.Join(", ", player.LastMoves)}");
            return FailureReport.Print($"with seed {options.Seed} after {Clock.RealTime:0} s", failure);
        }

        var minutesLeft = options.Minutes - Clock.RealTime / 60;
        Console.WriteLine($"Seed {options.Seed}, {Clock.RealTime / 60:0.0} minutes: {player.Describe()}");
        if (minutesLeft <= 0)
            return 0;

        session.WallClock.Advance(TimeSpan.FromHours(dice.Pick(HoursAway)));
        var seed = dice.Range(0, int.MaxValue).ToText();
        return FreshProcess.Succeed(
            session,
            "--minutes",
            minutesLeft.ToString(CultureInfo.InvariantCulture),
            "--seed",
            seed
        );
    }
}
