namespace Redoubt.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one time line. Its parts follow its clock and stop with it.</summary>
public sealed class Sequence(Actor owner) : Tween(owner)
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private double _length;
    private double _lastStart;

    private protected override double Length => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Place(_lastStart = _length, tween);

    /// <summary>Plays a tween from the start of the last <see cref="Then"/>, pause or call.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Plays a tween from a time since the sequence's start.</summary>
    public Sequence At(float seconds, Tween tween) => Place(seconds, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    /// <summary>Makes a call after everything so far.</summary>
    public Sequence Call(Action call) => Then(new Sequence(Owner).OnComplete(call));

    private protected override void Show(double time)
    {
        for (var i = 0; i < _parts.Count && IsPlaying; i++)
            _parts[i].Tween.Seek(time - _parts[i].Start);
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, tween) in _parts)
            tween.Rewind();
    }

    // Kept in order of time, so that when one frame passes several parts, the latest has the last word.
    private Sequence Place(double start, Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        _length = Math.Max(_length, start + tween.TotalLength);
        return this;
    }
}
