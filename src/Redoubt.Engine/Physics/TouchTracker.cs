/*
 * Gathers the touches that colliders report during a step, and turns them into begin, stay and end
 * calls on listening components. Report fills one table; Announce checks it against the table of
 * the step before and then swaps the two, and WakeUnsupported reads what the last Announce left.
 * Word of a touch passes from the pair to either collider, then to its object and its body's
 * object, and there to the running components.
 */
using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Physics;

/// <summary>Compares the pairs that touch in a step with those of the step before, and tells the listeners.</summary>
internal sealed class TouchTracker
{
    private Dictionary<(int, int), Touch> _now = [];
    private Dictionary<(int, int), Touch> _before = [];

    private enum Change
    {
        Begin,
        Stay,
        End,
    }

    /// <summary>Notes a touch that <paramref name="finder"/> ran into; the normal points towards it.</summary>
    public void Report(Collider finder, Collider other, Vector3 point = default, Vector3 normal = default)
    {
        var isTrigger = finder.IsTrigger || other.IsTrigger;
        // The smaller id comes first, so ids 7 and 3 give (3, 7) whichever collider found the
        // other. The first report wins; a later one for the same pair is dropped with its point
        // and normal.
        _now.TryAdd(
            (Math.Min(finder.Id, other.Id), Math.Max(finder.Id, other.Id)),
            new(finder, other, point, normal, isTrigger)
        );
    }

    /// <summary>Wakes the resting bodies whose support has gone or is moved by code.</summary>
    public void WakeUnsupported()
    {
        foreach (var touch in _before.Values)
        {
            if (touch.IsTrigger)
                continue;
            // Either side may be the one at rest, so the pair is tried both ways round.
            Wake(touch.Finder, touch.Other);
            Wake(touch.Other, touch.Finder);
        }

        static void Wake(Collider resting, Collider support)
        {
            // Support counts as moved by code when it is moving without a simulated body.
            if (
                resting.Body is { IsAtRest: true } body
                && (!support.IsPresent || (support.Body is not { IsSimulated: true } && support.IsMoving))
            )
                body.IsAtRest = false;
        }
    }

    public void Announce()
    {
        // Taking each pair out of the old table leaves there just those that were not reported in
        // this step, so adding one back below cannot clash with a key.
        foreach (var (key, touch) in _now)
            Tell(touch, _before.Remove(key) ? Change.Stay : Change.Begin);
        foreach (var (key, touch) in _before)
        {
            // A resting body looks for no contacts, and keeps the ones it had.
            if (touch is { IsTrigger: false, Finder: { IsPresent: true, Body.IsAtRest: true }, Other.IsPresent: true })
                _now.Add(key, touch);
            else
                Tell(touch, Change.End);
        }
        // The emptied table takes the next step's reports.
        _before.Clear();
        (_before, _now) = (_now, _before);
    }

    private static void Tell(in Touch touch, Change change)
    {
        // The overload for trigger listeners takes whatever is not a begin for an exit, so a stay
        // must not get that far.
        if (change == Change.Stay && touch.IsTrigger)
            return;

        // An earlier listener of this step may have removed either side.
        if (change != Change.End && !(touch.Finder.IsPresent && touch.Other.IsPresent))
            return;
        // Each side is given the normal that points towards itself.
        Tell(touch.Finder, new(touch.Other, touch.Point, touch.Normal), touch.IsTrigger, change);
        Tell(touch.Other, new(touch.Finder, touch.Point, -touch.Normal), touch.IsTrigger, change);
    }

    private static void Tell(Collider collider, Contact contact, bool isTrigger, Change change)
    {
        Tell(collider.Object, contact, isTrigger, change);
        // A collider may sit on another object than its body; both are told, but a shared one just
        // once.
        if (collider.Body is { } body && body.Object != collider.Object)
            Tell(body.Object, contact, isTrigger, change);
    }

    private static void Tell(SceneObject host, Contact contact, bool isTrigger, Change change)
    {
        for (var i = 0; i < host.Components.Count; i++)
        {
            if (host.Components[i] is not { IsAlive: true, IsRunning: true } component)
                continue;
            // A listener that throws is logged, and those after it are still told.
            try
            {
                if (isTrigger && component is ITriggerListener trigger)
                    Tell(trigger, contact.Other, change);
                else if (!isTrigger && component is IContactListener listener)
                    Tell(listener, contact, change);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, Change change)
    {
        if (change == Change.Begin)
            listener.OnTriggerEnter(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(IContactListener listener, Contact contact, Change change)
    {
        if (change == Change.Begin)
            listener.OnContactBegin(contact);
        else if (change == Change.Stay)
            listener.OnContactStay(contact);
        else
            listener.OnContactEnd(contact.Other);
    }

    private readonly record struct Touch(
        Collider Finder,
        Collider Other,
        Vector3 Point,
        Vector3 Normal,
        bool IsTrigger
    );
}
