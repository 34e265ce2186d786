namespace Redoubt.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it, and ends
/// with its owner. It goes on while its owner is merely inactive.
/// </summary>
public abstract class Tween
{
    /// <summary>As a count of loops: without end.</summary>
    public const int Forever = -1;

    private int _loop;
    private bool _stopped;

    private protected Tween(Actor owner)
    {
        Owner = owner;
        App.Tweens.Add(this);
    }

    /// <summary>Until it has completed, been stopped, or lost its owner.</summary>
    public bool IsPlaying => !_stopped && !IsComplete && Owner.IsAlive;

    internal Actor Owner { get; }

    internal object? Id { get; set; }

    internal bool UsesRealTime { get; set; }

    internal double Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool ComesBack { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsInSequence { get; set; }

    internal double Elapsed { get; set; }

    internal bool IsComplete { get; private set; }

    internal double TotalLength => Loops == Forever ? double.PositiveInfinity : Delay + Length * Loops;

    /// <summary>The length of one loop.</summary>
    private protected abstract double Length { get; }

    /// <summary>Leaves things as they are now. The completion callback does not run.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween just stops.</summary>
    public void Complete()
    {
        if (double.IsFinite(TotalLength))
            Seek(TotalLength);
        Stop();
    }

    /// <summary>Moves forward to a time since its start.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        if (time + Clock.Tolerance < 0)
            return;

        // A loop that a long frame jumped over still plays out, so that its callbacks run.
        while (IsPlaying && time + Clock.Tolerance >= (_loop + 1) * Length)
        {
            ShowInLoop(Length);
            if (!IsPlaying)
                return;
            if (++_loop == Loops || Length <= 0)
            {
                IsComplete = true;
                Completed?.Invoke();
                return;
            }
            BeginLoop();
        }
        if (IsPlaying)
            ShowInLoop(Math.Max(0, time - _loop * Length));
    }

    /// <summary>Readies it to be played again by a looping sequence.</summary>
    internal void Rewind()
    {
        (_loop, IsComplete) = (0, false);
        BeginLoop();
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(double time);

    private protected virtual void BeginLoop() { }

    private void ShowInLoop(double time) => Show(ComesBack && _loop % 2 == 1 ? Length - time : time);
}
