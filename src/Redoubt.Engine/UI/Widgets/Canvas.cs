namespace Redoubt.Engine.UI;

/// <summary>
/// A screenful of widgets. On the stage with no widget above it, it covers the screen and is drawn by its sort order:
/// the panels' is 0, and of two equals the one enabled later is on top.
/// </summary>
public class Canvas : Widget
{
    public Canvas(int sortOrder = 0)
    {
        SortOrder = sortOrder;
        this.Stretch();
        Attach(new Presence(this));
    }

    private protected override Rect ParentRect =>
        Parent is Widget ? base.ParentRect : new Rect(Vector2.Zero, App.UI.Size);

    // A component of its own, so that a subclass is free to override the canvas's steps.
    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnabled() => App.UI.Show(canvas);

        protected override void OnDisabled() => App.UI.Hide(canvas);
    }
}
