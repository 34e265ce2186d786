namespace Redoubt.Engine.Tweening;

/// <summary>Plays every tween that stands on its own, oldest first.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Stops the tweens that were tagged with <paramref name="id"/>.</summary>
    public void Stop(object id)
    {
        foreach (var tween in _tweens)
            if (id.Equals(tween.Id))
                tween.Stop();
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void StopOwnedBy(Actor owner)
    {
        foreach (var tween in _tweens)
            if (tween.Owner == owner && !tween.IsInSequence)
                tween.Stop();
    }

    internal void Advance()
    {
        // Tweens that a callback makes along the way start with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var delta = tween.UsesRealTime ? Clock.RealDelta : Clock.Delta;
            if (delta == 0 || !tween.IsPlaying || tween.IsInSequence || tween.Owner.IsSuspended)
                continue;
            try
            {
                tween.Seek(tween.Elapsed += delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Fault(exception);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }
}
