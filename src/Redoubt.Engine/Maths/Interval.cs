namespace Redoubt.Engine.Maths;

/// <summary>A span of values to draw from, written as a pair or as a single number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float Middle => (Min + Max) / 2;

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
