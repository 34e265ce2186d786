using Redoubt.Engine.Physics;

namespace Redoubt.Engine.Particles;

/// <summary>Gives off particles in bursts or in a stream, and moves them until they die.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private const float Bounciness = 0.3f;

    private Particle[] _particles = [];
    private int _count;
    private float _owed;
    private Vector3? _lastPosition;

    public ParticleStyle Style { get; } = style;

    /// <summary>Whether it gives off a steady stream. Stopping it lets the live particles play out.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Whether it gives one burst every time it is shown.</summary>
    public bool BurstsWhenEnabled { get; set; }

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The live particles, to read or to change in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>One burst, of as many as the style's emission rate.</summary>
    public Span<Particle> Emit() => Emit((int)MathF.Round(Style.EmissionRate));

    /// <summary>Gives birth to particles, and returns them so that the caller can adjust them.</summary>
    public Span<Particle> Emit(int count)
    {
        count = Math.Min(count, Style.Capacity);
        if (_particles.Length == 0)
            _particles = new Particle[Style.Capacity];
        if (_count + count - Style.Capacity is > 0 and var surplus)
        {
            Particles[surplus..].CopyTo(_particles);
            _count -= surplus;
        }

        var born = _particles.AsSpan(_count, count);
        foreach (ref var particle in born)
            particle = NewParticle();
        _count += count;
        return born;
    }

    protected override void OnEnabled()
    {
        App.Particles.Add(this);
        if (BurstsWhenEnabled)
            Emit();
    }

    // Live particles are kept: an effect that is switched off and on to restart it does not swallow its last burst.
    protected override void OnDisabled()
    {
        App.Particles.Remove(this);
        _lastPosition = null;
    }

    internal void Advance(float delta)
    {
        if (_count > 0)
            Move(delta);
        if (IsPlaying)
            Stream(delta);
        else
            _lastPosition = null;
    }

    // A fast emitter lays its stream along the way it came, not in one clump a frame.
    private void Stream(float delta)
    {
        var position = Object.Position;
        var wayBack = Style.FollowsObject ? Vector3.Zero : (_lastPosition ?? position) - position;
        _lastPosition = position;
        _owed += Style.EmissionRate * delta;
        var born = Emit((int)_owed);
        _owed %= 1;
        for (var i = 0; i < born.Length; i++)
            born[i].Position += wayBack * i / born.Length;
    }

    private void Move(float delta)
    {
        var slowing = MathF.Exp(-Style.Drag * delta);
        var fall = Style.Gravity * PhysicsWorld.Gravity * delta;
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            if (particle.Age == 0)
                particle.Velocity += Rng.Cosmetic.InUnitSphere() * Style.Scatter;
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity *= slowing;
            particle.Velocity.Y -= fall;
            particle.Position += particle.Velocity * delta;
            particle.Roll += particle.Spin * delta;
            if (particle.Position.Y < particle.Floor)
            {
                particle.Position.Y = particle.Floor;
                particle.Velocity *= new Vector3(0.5f, -Bounciness, 0.5f);
                particle.Spin *= Bounciness;
            }
            _particles[kept++] = particle;
        }
        _count = kept;
    }

    private Particle NewParticle()
    {
        var random = Rng.Cosmetic;
        var ahead = random.Range(MathF.Cos(Style.Spread * Scalar.DegreesToRadians), 1);
        var direction = new Vector3(random.InUnitCircle().Normalised() * MathF.Sqrt(1 - ahead * ahead), ahead);
        var position = BirthPlace(random);
        if (!Style.FollowsObject)
            (position, direction) = (
                Object.Position + Object.ToWorldDirection(position),
                Object.ToWorldDirection(direction)
            );

        return new Particle
        {
            Position = position,
            Velocity = direction * Style.Speed.Draw(random),
            Size = Style.Size.Draw(random),
            Roll = Style.Roll.Draw(random),
            Spin = Style.Spin.Draw(random),
            Lifetime = Style.Lifetime.Draw(random),
            Floor = position.Y - (Style.FloorDepth ?? float.PositiveInfinity),
            Colour = (Style.Colour * Tint).Shaded(1 - Style.ShadeVariety * random.Value),
            Frame = random.Range(0, Style.Frames),
        };
    }

    // The distance from the axis is squeezed into the ring between the clearance and the radius.
    private Vector3 BirthPlace(RandomSource random)
    {
        var place = random.InUnitSphere() * Style.Radius;
        if (Style.Clearance <= 0)
            return place;
        var across = new Vector2(place.X, place.Y);
        var distance = across.Length();
        var way = distance > 0 ? across / distance : Vector2.UnitX;
        var kept = Style.Clearance + distance * MathF.Max(0, 1 - Style.Clearance / Style.Radius);
        return new Vector3(way * kept, place.Z);
    }
}
