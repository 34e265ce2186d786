namespace Redoubt.Engine.Maths;

/// <summary>The game's two random sources. They are apart so that an extra spark never changes who wins.</summary>
public static class Rng
{
    /// <summary>For whatever decides an outcome: spread, a bot's choice, a draw of the lottery.</summary>
    public static RandomSource Rules { get; private set; } = new(0);

    /// <summary>For what is only seen or heard.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(1);

    internal static void Reset(int seed)
    {
        Rules = new RandomSource(seed);
        Cosmetic = new RandomSource(~seed);
    }
}
