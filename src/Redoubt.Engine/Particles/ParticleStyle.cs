using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Particles;

/// <summary>How one kind of particle is born, moves and looks.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Steady = Curve.Linear((0, 1));

    /// <summary>Its texture and blending. Unless it is unlit, the light of the place shades it.</summary>
    public required Material Material { get; init; }

    /// <summary>The texture holds this many pictures side by side; each particle takes one at random.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>The size of one burst; while playing, particles a second.</summary>
    public float EmissionRate { get; init; } = 10;

    /// <summary>When this many are alive, a new one takes the place of an old one.</summary>
    public int Capacity { get; init; } = 128;

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>Degrees by which they scatter from the emitter's forward axis: 0 is a beam and 180 a ball.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>A push of up to this speed in any direction, given after a caller has had its say on the velocity.</summary>
    public float Scatter { get; init; }

    /// <summary>They are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>
    /// They are born at least this far from the emitter's forward axis, within the radius, so that a column along it
    /// stays clear: the eyes of a figure that an effect rises around.
    /// </summary>
    public float Clearance { get; init; }

    /// <summary>The share of gravity that pulls them; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>When set, they land this far below where they were born.</summary>
    public float? FloorDepth { get; init; }

    public Interval Size { get; init; } = 0.1f;

    public Curve SizeOverLife { get; init; } = Steady;

    public Interval Roll { get; init; } = (0, 360);

    public Interval Spin { get; init; }

    /// <summary>When above 0, each is a streak as long as the way it flies in this many seconds.</summary>
    public float StreakSeconds { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Each is darkened by a random share of up to this much.</summary>
    public float ShadeVariety { get; init; }

    /// <summary>The tint that they have reached when they die.</summary>
    public Colour FinalTint { get; init; } = Colour.White;

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.5f, 1), (1, 0));

    /// <summary>Whether they move with the emitter, rather than being left behind in the world.</summary>
    public bool FollowsObject { get; init; }

    public float SizeOf(in Particle particle) => particle.Size * SizeOverLife.At(particle.Progress);

    public Colour ColourOf(in Particle particle) =>
        particle.Colour
        * Colour.Lerp(Colour.White, FinalTint, particle.Progress).WithAlpha(AlphaOverLife.At(particle.Progress));
}
