namespace Redoubt.Engine.UI;

public partial class Widget
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);

    private Vector2 _size;

    // The point of the widget that the anchored position places; the pivot, unless a layout has chosen another.
    private Vector2? _grip;

    // What is added to the distance between the anchors; NaN on an axis that follows the content.
    private Vector2 _extraSize = new(float.NaN);

    // The local position at which the anchored position is zero.
    private Vector2 _rest;

    /// <summary>The bottom left anchor, as fractions of the parent. Anchors that lie apart stretch the widget.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that it turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Its offset from its anchors, which it keeps when its parent changes size.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _rest;
        set => LocalPosition = new Vector3(_rest + value, LocalPosition.Z);
    }

    /// <summary>Until it is set, a widget that is not stretched is as large as its sprite, text or arranged children.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _extraSize, value - AnchorSpan);
    }

    public float Width
    {
        get => _size.X;
        set => Change(ref _extraSize, _extraSize with { X = value - AnchorSpan.X });
    }

    public float Height
    {
        get => _size.Y;
        set => Change(ref _extraSize, _extraSize with { Y = value - AnchorSpan.Y });
    }

    /// <summary>Its rectangle around its pivot.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>The upright rectangle around it, in interface units from the screen's bottom left.</summary>
    public Rect WorldRect => LocalRect.Transformed(ToWorld);

    internal Matrix3x2 ToWorld
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>The size of its content, taken on each axis that is neither stretched nor set.</summary>
    protected Vector2 NaturalSize
    {
        get;
        set => Change(ref field, value);
    }

    private protected virtual Rect ParentRect => (Parent as Widget)?.LocalRect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    internal bool IsStretched(Axis axis) => _anchorMin[(int)axis] != _anchorMax[(int)axis];

    internal bool FollowsContent(Axis axis) => !IsStretched(axis) && float.IsNaN(_extraSize[(int)axis]);

    internal void Pin(Axis axis, float anchor, float grip, float offset) => Fasten(axis, anchor, anchor, grip, offset);

    internal void Span(Axis axis, float lowMargin, float highMargin)
    {
        _extraSize[(int)axis] = -lowMargin - highMargin;
        Fasten(axis, 0, 1, 0, lowMargin);
    }

    internal void Reanchor()
    {
        var (parent, span, grip) = (ParentRect, AnchorSpan, _grip ?? _pivot);
        _size = Vector2.Max(Vector2.Zero, new Vector2(Side(Axis.Horizontal, span), Side(Axis.Vertical, span)));
        var rest = parent.PointAt(_anchorMin) + span * grip + (_pivot - grip) * _size;
        if (rest != _rest)
            LocalPosition += new Vector3(rest - _rest, 0);
        _rest = rest;

        var rect = new Rect(-_pivot * _size, (Vector2.One - _pivot) * _size);
        if (rect == LocalRect)
            return;
        LocalRect = rect;
        OnChildrenChanged();
    }

    protected sealed override void OnChildrenChanged()
    {
        foreach (var child in Children)
            (child as Widget)?.Reanchor();
    }

    private float Side(Axis axis, Vector2 span)
    {
        var extra = _extraSize[(int)axis];
        return FollowsContent(axis) ? NaturalSize[(int)axis] : span[(int)axis] + (float.IsNaN(extra) ? 0 : extra);
    }

    private void Fasten(Axis axis, float anchorMin, float anchorMax, float grip, float offset)
    {
        var (grips, position) = (_grip ?? _pivot, AnchoredPosition);
        var i = (int)axis;
        (_anchorMin[i], _anchorMax[i], grips[i], position[i]) = (anchorMin, anchorMax, grip, offset);
        _grip = grips;
        Reanchor();
        AnchoredPosition = position;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Reanchor();
    }
}
