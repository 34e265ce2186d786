/*
 * Tracks each finger by id and shows at most one kind of change to it per frame. BeginFrame must
 * run before the frame's events: it drops finished fingers and makes the rest Stationary, which
 * lets them change again. InputState leaves a refused event at the head of its queue, so later
 * events wait too.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine.Input;

/// <summary>The fingers on the screen. A change returns false when it has to wait for the next frame.</summary>
internal sealed class TouchList
{
    private readonly List<Touch> _touches = [];

    public ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(_touches);

    public void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
    }

    public bool TryBegin(int fingerId, Vector2 position)
    {
        var index = IndexOf(fingerId);
        // A finger that ended this frame refuses here, so its new touch waits until the old entry
        // is gone.
        if (index >= 0)
            return TryMove(fingerId, position);
        _touches.Add(new Touch(fingerId, TouchPhase.Began, position, default));
        return true;
    }

    public bool TryMove(int fingerId, Vector2 position)
    {
        var index = IndexOf(fingerId);
        // Accepted though ignored, as after a cancel; refusing would block the queue for good.
        if (index < 0)
            return true;
        var touch = _touches[index];
        if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
            return false;
        // Moves within a frame add up: 10 to 13 to 18 gives a delta of 8.
        _touches[index] = new Touch(fingerId, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        return true;
    }

    public bool TryEnd(int fingerId)
    {
        var index = IndexOf(fingerId);
        if (index < 0)
            return true;
        // A quick tap therefore shows Began in one frame and Ended in the next.
        if (_touches[index].Phase != TouchPhase.Stationary)
            return false;
        _touches[index] = _touches[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    public void CancelAll()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Canceled };
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }
        return -1;
    }
}
