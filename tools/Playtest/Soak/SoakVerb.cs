using Playtest.Driving;

namespace Playtest.Soak;

/// <summary>
/// Lets a restless player loose on the game for many short lives, each in a fresh process. Between two of them something
/// may befall the save, and the clock moves on or back.
/// </summary>
internal static class SoakVerb
{
    private static readonly Interval MinutesOfALife = (1, 8);
    private static readonly float[] HoursAway = [0, 0, 0.5f, 7, 24, 24, 50, -3, -72];

    public static int Run(PlaytestOptions options)
    {
        if (options.IsOneLife)
            return SoakLife.Run(options);

        using var folder = new DataFolder(options);
        var dice = new RandomSource(options.Seed);
        var now = options.Now;
        for (var minutesLeft = options.Minutes; minutesLeft > 0; )
        {
            var minutes = Math.Min(minutesLeft, MinutesOfALife.Draw(dice));
            var life = FormattableString.Invariant(
                $"--one-life --minutes {minutes} --seed {dice.Range(0, int.MaxValue)} --now {now:s}"
            );
            if (FreshProcess.Run(options, ["--data-dir", folder.Path, .. life.Split(' ')]) is not 0 and var status)
                return status;

            minutesLeft -= minutes;
            now = now.AddMinutes(minutes).AddHours(dice.Pick(HoursAway));
            if (minutesLeft > 0)
                SaveMishaps.Strike(folder.Path, dice);
        }
        return 0;
    }
}
