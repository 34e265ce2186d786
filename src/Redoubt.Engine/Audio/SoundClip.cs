namespace Redoubt.Engine.Audio;

/// <summary>
/// A sound of known length, in one or more variants of which each playing picks one. Its samples are made on a
/// background thread when they are first wanted, so a game without a sound device never makes them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Func<int, float[]> _render;

    // Kept as 16 bits: all the sounds of the game are in memory at once.
    private readonly Lazy<short[]>[] _variants;
    private int _lastVariant;
    private bool _requested;

    /// <param name="length">In seconds.</param>
    /// <param name="render">Makes the samples of a variant, in -1..1; left and right alternate in a stereo clip.</param>
    /// <param name="variants">How many variants there are.</param>
    /// <param name="channels">1 or 2.</param>
    public SoundClip(float length, Func<int, float[]> render, int variants = 1, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(variants);
        Length = length;
        Channels = channels;
        _render = render;
        _variants =
        [
            .. Enumerable.Range(0, variants).Select(variant => new Lazy<short[]>(() => Pack(Samples(variant)))),
        ];
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int VariantCount => _variants.Length;

    /// <summary>Makes the samples of a variant afresh, on this thread.</summary>
    public float[] Samples(int variant = 0) => _render(variant);

    /// <summary>Readies every variant for playing, on this thread. A clip that cannot be made is logged and stays silent.</summary>
    public void Render()
    {
        try
        {
            foreach (var variant in _variants)
                _ = variant.Value;
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }

    internal short[]? SamplesIfReady(int variant) =>
        _variants[variant].IsValueCreated ? _variants[variant].Value : null;

    internal void RenderInBackground()
    {
        if (_requested)
            return;
        _requested = true;
        if (!_variants[^1].IsValueCreated)
            Task.Run(Render);
    }

    /// <summary>Any variant but the one heard last.</summary>
    internal int PickVariant() =>
        _variants.Length == 1
            ? 0
            : _lastVariant = (_lastVariant + Rng.Cosmetic.Range(1, _variants.Length)) % _variants.Length;

    private static short[] Pack(float[] samples) =>
        Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
