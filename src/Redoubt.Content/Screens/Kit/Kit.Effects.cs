namespace Redoubt.Content.Screens;

public static partial class Kit
{
    /// <summary>A soft light behind something that matters.</summary>
    public static Image Glow(Colour colour, float size = 240) =>
        new Image(Shapes.Glow).Fitted(ImageFit.Stretch).Coloured(colour).Glowing().Sized(size);

    /// <summary>Slowly turning beams behind a reward.</summary>
    public static Image Rays(Colour colour, float size = 480) =>
        new Image(Shapes.Rays).Coloured(colour.WithAlpha(colour.A * 0.6f)).Glowing().Sized(size).With(new Spinner(-14));

    /// <summary>Beams and a glow, to stand behind a prize.</summary>
    public static Widget Halo(Colour colour, float size) =>
        new Widget().With(Rays(colour.WithAlpha(0.7f), size), Glow(colour.WithAlpha(0.55f), size * 0.8f));

    /// <summary>A hollow in which something on offer stands before a <see cref="Halo"/> of that size.</summary>
    public static Image Showcase(Colour colour, float size, float lift = 0) =>
        Well().Masked().With(Halo(colour, size).At(0, lift));

    /// <summary>The light that a dark weapon needs behind it.</summary>
    public static Image Backlight(float strength = 0.5f) => Glow(Palette.Quiet.WithAlpha(strength));

    /// <summary>Glints that twinkle anywhere in the size that it is given.</summary>
    public static Emitter Sparkles(Colour colour, float rate = 8) =>
        new Emitter(Shapes.Glint)
        {
            Burst = 3,
            Rate = rate,
            Lifetime = (0.7f, 1.4f),
            Speed = (4, 22),
            Heading = (60, 120),
            SparkSize = (12, 32),
            Fade = (0.4f, 0.6f),
            Colours = [colour, colour.Lighter(0.7f)],
        }.Glowing();

    /// <summary>A shower of sparks from one point, each time that it is activated.</summary>
    public static Emitter SparkBurst(Colour colour) =>
        new Emitter(Shapes.Glint)
        {
            Burst = 40,
            Lifetime = (0.5f, 1.1f),
            Speed = (180, 760),
            SparkSize = (14, 40),
            Spin = (-180, 180),
            Damping = 3.2f,
            Gravity = 160,
            Growth = 0.3f,
            Fade = (0, 0.5f),
            Colours = [colour, colour.Lighter(0.7f)],
        }.Glowing();

    /// <summary>Confetti thrown upwards, each time that it is activated.</summary>
    public static Emitter Confetti() =>
        new(Sprite.White with { NativeSize = new Vector2(4, 2) })
        {
            Burst = 90,
            Lifetime = (1.6f, 2.8f),
            Speed = (240, 980),
            Heading = (20, 160),
            SparkSize = (8, 15),
            Spin = (-520, 520),
            Damping = 2.2f,
            Gravity = 380,
            Fade = (0, 0.3f),
            Colours = [Palette.Amber, Palette.QualityGold, Palette.Text, Palette.Ally],
        };
}
