using Redoubt.Engine.Audio;

/// <summary>Plays one sound, and goes back to the pool.</summary>
public sealed class PooledSound(SoundSource source) : Component
{
    public void Play(string sound, float minDistance)
    {
        source.MinDistance = minDistance;
        source.PlayOnce(sound);
    }

    protected override void OnFrame()
    {
        if (!source.IsPlaying)
            WexObjectPool.instance.RecyclePooledObj(Object);
    }
}
