using Redoubt.Engine.Input;

namespace Redoubt.Engine.UI;

/// <summary>
/// All canvases on the screen. They are measured in interface units: the screen is at least 1280 by 720 of them, and
/// exactly that on one of the two axes.
/// </summary>
public sealed class UserInterface
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private readonly List<Canvas> _canvases = [];
    private readonly DisplayList _display = new();
    private readonly PointerRouter _pointer;
    private readonly Painter _painter = new();

    internal UserInterface() => _pointer = new PointerRouter(this);

    public float PixelsPerUnit => Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The screen in interface units.</summary>
    public Vector2 Size => ScreenSize / PixelsPerUnit;

    /// <summary>Whether a modal widget was on the screen at the end of the last frame.</summary>
    public bool IsModalShowing => _display.HasModal;

    /// <summary>Whether Esc was pressed in this frame and meant for the interface, so that the game leaves it alone.</summary>
    public bool TookEscape { get; private set; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    private static Vector2 ScreenSize => Vector2.Max(Vector2.One, App.Platform.ScreenSize);

    public Vector2 ToUnits(Vector2 screenPixels) => screenPixels / PixelsPerUnit;

    /// <summary>The middle of a widget in screen pixels.</summary>
    public Vector2 ScreenCentreOf(Widget widget) => widget.WorldRect.Centre * PixelsPerUnit;

    /// <summary>The widget that would take the pointer at a point in interface units.</summary>
    public Widget? WidgetAt(Vector2 point) => _display.HitTest(point);

    /// <summary>Whether a click on the middle of a widget would meet nothing else first.</summary>
    public bool IsUncovered(Widget widget) => widget.IsVisible && _display.IsUncovered(widget);

    /// <summary>A visible widget by its <see cref="WidgetPath"/>; of several, the first that is uncovered.</summary>
    public Widget? Find(string path)
    {
        var found = WidgetPath.Resolve(_canvases.Where(canvas => canvas.Parent is not Widget), path);
        return found.Find(IsUncovered) ?? found.FirstOrDefault();
    }

    /// <summary>This frame's triangles. Sprites and glyphs are rasterised here and nowhere else.</summary>
    public DrawList Paint() => _painter.Paint(_display.Appearances, ScreenSize, PixelsPerUnit);

    /// <summary>
    /// Drops all that has been rasterised, as a new scene begins. The caller releases its own copies of the textures.
    /// </summary>
    public void ForgetRasters() => _painter.Atlas.ClearForScene();

    internal void Show(Canvas canvas)
    {
        _canvases.Add(canvas);
        canvas.Reanchor();
    }

    internal void Hide(Canvas canvas) => _canvases.Remove(canvas);

    internal void HandleInput()
    {
        TookEscape = false;
        try
        {
            // What appeared after the last layout must already shield whatever lies behind it.
            if (App.Input.WasPressed(Key.MouseLeft) || App.Input.WasPressed(Key.Escape))
                Refresh();
            HandleKeys(App.Input);
            _pointer.Route(App.Input);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void LayOut()
    {
        try
        {
            foreach (ref readonly var appearance in _display.Appearances)
                if (appearance.Widget is { IsAlive: true, IsSuspended: false } widget)
                    widget.Animate(Clock.RealDelta);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
        Refresh();
    }

    private void HandleKeys(InputState input)
    {
        if (Focus is { Responds: false })
            Focus.EndEditing();
        if (input.WasPressed(Key.Escape))
        {
            var cancel = Focus is null ? _display.FindCancel() : null;
            TookEscape = cancel is not null || Focus is not null || IsModalShowing;
            cancel?.Click();
        }
        Focus?.Edit(input);
    }

    private void Refresh()
    {
        SortCanvases();
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i] is not { Parent: not Widget } canvas)
                continue;
            canvas.Reanchor();
            canvas.LayOut(includeInactive: false);
        }
        _display.Rebuild(_canvases, Size);
    }

    // An insertion sort: stable, and free when nothing has changed.
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        for (var j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
            (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
    }
}
