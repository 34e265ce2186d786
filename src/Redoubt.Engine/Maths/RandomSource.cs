namespace Redoubt.Engine.Maths;

/// <summary>A stream of random numbers that the same seed repeats on every machine. Not for sharing between threads.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>True with the given probability, from 0 to 1.</summary>
    public bool Chance(float probability) => Value < probability;

    /// <summary>True this many times in a hundred.</summary>
    public bool Percent(int percent) => Range(0, 100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Each item is as likely as its share of all the weights. Null when nothing has any weight.</summary>
    public T? PickByWeight<T>(IReadOnlyList<T> items, Func<T, int> weightOf)
        where T : class
    {
        var roll = Range(0, items.Sum(weightOf));
        return items.FirstOrDefault(item => (roll -= weightOf(item)) < 0);
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A unit vector, equally likely in every direction.</summary>
    public Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InUnitSphere() => Direction() * MathF.Cbrt(Value);

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
