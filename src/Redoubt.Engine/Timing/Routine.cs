/*
 * Drives an iterator of Wait values. The scheduler first calls Resume without a phase, which runs
 * the body to its first wait, then once per phase; IsDue tests the wait and Advance runs on to the
 * next. Nested bodies run in place of their caller, which waits on a stack.
 */
namespace Redoubt.Engine.Timing;

/// <summary>A sequence that runs a piece at a time between waits, or a delayed call. It ends with its owner.</summary>
public sealed class Routine
{
    private readonly Actor _owner;
    private readonly bool _isDelayedCall;
    private readonly int _generation;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait> _body;
    private Wait _wait;
    private double _dueTime;
    private int _waitingSinceFrame;
    private bool _ended;

    internal Routine(Actor owner, IEnumerator<Wait> body, bool isDelayedCall)
    {
        (_owner, _body, _isDelayedCall) = (owner, body, isDelayedCall);
        _generation = owner.RoutineGeneration;
    }

    /// <summary>
    /// A change of the owner's RoutineGeneration ends sequences begun under the old number, but not
    /// delayed calls.
    /// </summary>
    public bool IsRunning => !_ended && _owner.IsAlive && (_isDelayedCall || _generation == _owner.RoutineGeneration);

    public void Stop() => _ended = true;

    /// <summary>Runs its next piece if its wait is over; with no phase, runs its first.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            // A suspended owner holds the routine at its wait, while the due time stays as it was
            // set.
            if (phase is not { } now || (IsDue(now) && !_owner.IsSuspended))
                Advance();
        }
        catch (Exception exception)
        {
            // One failing body ends its own routine, and the scheduler goes on to the others.
            _ended = true;
            Log.Fault(exception);
        }
    }

    /// <summary>
    /// The unnamed guard covers every kind below it: Seconds(0) yielded in frame 7 goes on in frame
    /// 8 at the earliest.
    /// </summary>
    private bool IsDue(RoutinePhase phase) =>
        _wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep,
            _ when phase != RoutinePhase.Frame || Clock.FrameCount == _waitingSinceFrame => false,
            WaitKind.Seconds => Clock.ExactTime + Clock.Tolerance >= _dueTime,
            WaitKind.RealSeconds => Clock.ExactRealTime + Clock.Tolerance >= _dueTime,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => true,
        };

    private void Advance()
    {
        while (IsRunning)
        {
            if (!_body.MoveNext())
            {
                // The caller goes on in the same pass, without waiting a frame.
                if (_callers is { Count: > 0 })
                    _body = _callers.Pop();
                else
                    _ended = true;
            }
            else if (_body.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> inner })
            {
                (_callers ??= []).Push(_body);
                _body = inner;
            }
            else
            {
                _wait = _body.Current;
                _waitingSinceFrame = Clock.FrameCount;
                // Seconds(0.5) yielded at game time 3 is due at 3.5.
                _dueTime =
                    _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? Clock.ExactRealTime : Clock.ExactTime);
                return;
            }
        }
    }
}
