using System.Runtime.InteropServices;

namespace Redoubt.Engine.UI;

/// <summary>
/// Particles among the widgets: sparks, confetti, coins. They start anywhere within its rectangle, and it plays from the
/// start each time that it is activated. Ranges are drawn from at random for each spark.
/// </summary>
public class Emitter(Sprite sprite) : Graphic
{
    private readonly List<Spark> _sparks = [];
    private float _owed;
    private bool _isPlaying;

    /// <summary>How many sparks it starts with.</summary>
    public int Burst { get; init; }

    /// <summary>How many more come each second.</summary>
    public float Rate { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Interval Heading { get; init; } = (0, 360);

    public Interval SparkSize { get; init; } = 16;

    /// <summary>Degrees a second. Sparks that spin start at any angle.</summary>
    public Interval Spin { get; init; }

    public Colour[] Colours { get; init; } = [Colour.White];

    public float Gravity { get; init; }

    /// <summary>The rate at which sparks lose speed, per second.</summary>
    public float Damping { get; init; }

    /// <summary>The shares of a spark's life over which it fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.5f);

    /// <summary>A spark's final size, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The living sparks in the order of their birth, free to be changed.</summary>
    public Span<Spark> Sparks => CollectionsMarshal.AsSpan(_sparks);

    internal override float Overhang => UserInterface.ReferenceSize.X;

    public void Play()
    {
        Stop();
        _isPlaying = true;
        Emit(Burst);
    }

    /// <summary>Ends the emission and removes every spark.</summary>
    public void Stop()
    {
        _isPlaying = false;
        _sparks.Clear();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (y, x) = MathF.SinCos(Draw(Heading) * Scalar.DegreesToRadians);
            _sparks.Add(
                new Spark
                {
                    Position = LocalRect.PointAt(new Vector2(Rng.Cosmetic.Value, Rng.Cosmetic.Value)),
                    Velocity = new Vector2(x, y) * Draw(Speed),
                    Size = Draw(SparkSize),
                    Angle = Spin == default(Interval) ? 0 : Draw((0, 360)),
                    Spin = Draw(Spin),
                    Colour = Rng.Cosmetic.Pick(Colours),
                    Lifetime = Draw(Lifetime),
                }
            );
        }
    }

    protected override void OnEnabled() => Play();

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        _owed += _isPlaying ? Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;
        foreach (ref var spark in Sparks)
        {
            spark.Velocity = spark.Velocity * MathF.Exp(-Damping * seconds) - new Vector2(0, Gravity * seconds);
            spark.Position += spark.Velocity * seconds;
            spark.Angle += spark.Spin * seconds;
            spark.Age += seconds;
        }
        _sparks.RemoveAll(static spark => spark.Age >= spark.Lifetime);
    }

    private protected override void PaintContent(Painter painter)
    {
        var shape = sprite.NativeSize / Math.Max(sprite.NativeSize.X, sprite.NativeSize.Y) * painter.Sharpness;
        var region = painter.Raster(sprite, Vector2.Round(shape * SparkSize.Max));
        foreach (ref readonly var spark in Sparks)
        {
            if (spark.Age >= spark.Lifetime)
                continue;
            var life = spark.Age / spark.Lifetime;
            var opacity = Math.Min(Ramp(life, Fade.In), Ramp(1 - life, Fade.Out));
            var centre = (spark.Position - LocalRect.Min) * painter.Sharpness;
            var area = Rect.Around(centre, shape * spark.Size * float.Lerp(1, Growth, life));
            var colour = spark.Colour * Colour.WithAlpha(Colour.A * opacity);
            painter.TurnedQuad(area, spark.Angle * Scalar.DegreesToRadians, region, colour);
        }
    }

    private static float Ramp(float elapsed, float length) => elapsed >= length ? 1 : elapsed / length;

    private static float Draw(Interval range) => range.Draw(Rng.Cosmetic);
}
