namespace Redoubt.Engine.Particles;

/// <summary>Every running emitter: moved once a frame, and read by the renderer.</summary>
public sealed class ParticleWorld
{
    private readonly List<ParticleEmitter> _emitters = [];

    public ReadOnlyList<ParticleEmitter> Emitters => new(_emitters);

    /// <summary>Moves every particle that lives in the world's space, for when the world itself is moved.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (var emitter in _emitters)
        {
            if (emitter.Style.FollowsObject)
                continue;
            foreach (ref var particle in emitter.Particles)
            {
                particle.Position += offset;
                particle.Floor += offset.Y;
            }
        }
    }

    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);

    internal void Advance()
    {
        if (Clock.Delta == 0)
            return;
        foreach (var emitter in _emitters)
            emitter.Advance(Clock.Delta);
    }
}
