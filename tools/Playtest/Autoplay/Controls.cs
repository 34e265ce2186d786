using Redoubt.Engine.Input;

namespace Playtest.Autoplay;

/// <summary>The autoplayer's hands on the keyboard and the mouse. Nothing here waits for a frame.</summary>
internal sealed class Controls
{
    // About right for the default sensitivity. The rest is corrected by eye, frame after frame.
    private const float PixelsPerDegree = 9;
    private const float ShareTurnedPerFrame = 0.22f;
    private const float MostDegreesPerFrame = 9;

    // The sine of 22.5 degrees, which divides the compass evenly among the eight key combinations.
    private const float KeyThreshold = 0.38f;

    private readonly HashSet<Key> _held = [];

    public void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
            App.Input.Queue.Press(key);
        else if (!down && _held.Remove(key))
            App.Input.Queue.Release(key);
    }

    public static void Tap(Key key) => App.Input.Queue.Tap(key);

    public void LetGo()
    {
        foreach (var key in _held)
            App.Input.Queue.Release(key);
        _held.Clear();
    }

    /// <summary>Holds the keys that come nearest to a direction in the world; none for a zero one.</summary>
    public void Walk(SceneObject view, Vector3 direction)
    {
        var local = Rotations.FromAngles(0, -view.Angles.Y, 0).Turn(direction.Flat().Normalised());
        Hold(Key.W, local.Z > KeyThreshold);
        Hold(Key.S, local.Z < -KeyThreshold);
        Hold(Key.D, local.X > KeyThreshold);
        Hold(Key.A, local.X < -KeyThreshold);
    }

    /// <summary>Swings the view some of the way to a point.</summary>
    public static void TurnTowards(SceneObject view, Vector3 point)
    {
        var (now, wanted) = (view.Angles, Rotations.ToAngles(Rotations.Facing(point - view.Position)));
        var degrees = new Vector2(Scalar.AngleDelta(now.Y, wanted.Y), Scalar.AngleDelta(wanted.X, now.X));
        App.Input.Queue.Look((degrees * ShareTurnedPerFrame).ClampLength(MostDegreesPerFrame) * PixelsPerDegree);
    }
}
