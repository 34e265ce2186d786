namespace Redoubt.Engine.UI;

public partial class Widget
{
    /// <summary>Any widget with a handler for one of these takes the pointer within its rectangle.</summary>
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>A drag that starts on a descendant reaches the nearest widget that handles drags, and is no click.</summary>
    public event Action<Drag>? DragBegan;
    public event Action<Drag>? Dragged;
    public event Action<Drag>? DragEnded;

    /// <summary>While false, it and its descendants swallow the pointer without answering.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it keeps the pointer from what lies behind it, even without handlers.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it claims the player's whole attention while it shows; Esc reaches nothing behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Whether Esc clicks it.</summary>
    public bool IsCancel { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether it would answer the pointer at this moment.</summary>
    public bool Responds => IsAlive && IsActiveInHierarchy && !IsSuspended && IsInteractableThroughout;

    internal bool TakesPointer => BlocksPointer || HandlesDrags || (Clicked ?? Pressed ?? Released) is not null;

    internal virtual bool HandlesDrags => (DragBegan ?? Dragged ?? DragEnded) is not null;

    private bool IsInteractableThroughout =>
        Interactable && (Parent is not Widget parent || parent.IsInteractableThroughout);

    /// <summary>Does what a click would, if it responds.</summary>
    public void Click()
    {
        if (Responds)
            OnClicked();
    }

    public void ClearClickHandlers() => Clicked = null;

    internal bool Contains(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && LocalRect.Contains(Vector2.Transform(point, toLocal));

    internal Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : default;

    internal virtual void OnClicked() => Clicked?.Invoke();

    internal virtual void OnPressed(Vector2 point) => Pressed?.Invoke();

    internal virtual void OnReleased() => Released?.Invoke();

    internal virtual void OnDragBegan(Drag drag) => DragBegan?.Invoke(drag);

    internal virtual void OnDragged(Drag drag) => Dragged?.Invoke(drag);

    internal virtual void OnDragEnded(Drag drag) => DragEnded?.Invoke(drag);
}
