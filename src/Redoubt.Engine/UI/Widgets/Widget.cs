namespace Redoubt.Engine.UI;

/// <summary>
/// A rectangle of the interface, anchored to its parent's. By itself it is an invisible group. Its local position is
/// that of its pivot from its parent's pivot; its world position is in interface units from the screen's bottom left.
/// </summary>
public partial class Widget : SceneObject
{
    public Widget() => Name = GetType().Name;

    /// <summary>The opacity of the widget together with everything below it. At 0 the pointer passes through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether it cuts off the parts of its descendants that lie outside it.</summary>
    public bool IsMask { get; set; }

    /// <summary>
    /// Orders the canvases at the top of the stage. Any other widget with an order above 0 is lifted out of its masks
    /// and drawn over the rest of its canvas.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>Its scale on all axes.</summary>
    public float Zoom
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>Its anticlockwise turn on the screen, in degrees.</summary>
    public float Tilt
    {
        get => LocalAngles.Z;
        set => LocalAngles = new Vector3(0, 0, value);
    }

    /// <summary>Whether it is on the screen: active, and neither faded out nor scaled away.</summary>
    public bool IsVisible => IsAlive && IsActiveInHierarchy && IsOpaqueEnough && ToWorld.GetDeterminant() != 0;

    /// <summary>The property or field through which its panel or cell knows it.</summary>
    internal string? MemberName { get; set; }

    /// <summary>How it and its descendants answer the pointer, on top of whatever the game does to them.</summary>
    internal virtual Emphasis Emphasis => Emphasis.None;

    private bool IsOpaqueEnough => Alpha > 0 && (Parent is not Widget parent || parent.IsOpaqueEnough);

    /// <summary>The words that it shows, or the first that a descendant does, without markup.</summary>
    public virtual string ReadText()
    {
        foreach (var child in Children)
            if (child is Widget { Active: true } widget && widget.ReadText() is { Length: > 0 } text)
                return text;
        return "";
    }

    /// <summary>Brings sizes and arrangements up to date at once, instead of at the end of the frame.</summary>
    public void LayOutNow() => LayOut(includeInactive: true);

    internal void LayOut(bool includeInactive)
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { IsAlive: true } child && (includeInactive || child.Active))
                child.LayOut(includeInactive);
        try
        {
            OnLayOut();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal virtual void Paint(Painter painter) { }

    /// <summary>Advances whatever the toolkit itself animates, once a frame, in real time.</summary>
    internal virtual void Animate(float seconds) { }

    /// <summary>Runs before drawing, after its children's own layout step. It may run more than once in a frame.</summary>
    protected virtual void OnLayOut() { }
}
