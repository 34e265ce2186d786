/*
 * Queues raw pointer and key events and then steps the engine, so that frames have already run on
 * them by the time a helper returns to the test.
 */
using Redoubt.Engine.Input;

namespace Redoubt.Engine.Tests.UI;

/// <summary>A headless engine with a canvas, and a mouse that moves in interface units.</summary>
internal sealed class UiApp : TestApp
{
    public static readonly Vector2 Middle = UserInterface.ReferenceSize / 2;

    public UiApp() => Canvas = App.Stage.Add(new Canvas());

    public Canvas Canvas { get; }

    public T Show<T>(T widget)
        where T : Widget
    {
        Canvas.Add(widget);
        Step();
        return widget;
    }

    public void MoveTo(Vector2 point)
    {
        App.Input.Queue.MovePointer(point * App.UI.PixelsPerUnit);
        Step();
    }

    public void Tap(Key key)
    {
        App.Input.Queue.Tap(key);
        Step(2);
    }

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Tap(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        MoveTo(from);
        App.Input.Queue.Press(Key.MouseLeft);
        Step();
        // Each point is reckoned from the start, not from the last one, so the final move ends at
        // from + by: with 10 frames, a tenth of the way each.
        for (var i = 1; i <= frames; i++)
            MoveTo(from + by * i / frames);
        App.Input.Queue.Release(Key.MouseLeft);
        Step();
    }
}
