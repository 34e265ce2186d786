namespace Redoubt.Engine.UI;

/// <summary>A value from 0 to 1, set by pressing or dragging anywhere on the widget.</summary>
public class Slider : Button
{
    /// <summary>Raised for every change, by the player or by the game.</summary>
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Filled as far as the value. The handle travels along it.</summary>
    public required Image Bar { get; init; }

    /// <summary>A child of <see cref="Bar"/>.</summary>
    public required Widget Handle { get; init; }

    internal override Emphasis Emphasis => base.Emphasis with { Scale = 1 };

    internal override bool HandlesDrags => true;

    internal override void OnPressed(Vector2 point)
    {
        base.OnPressed(point);
        SlideTo(point);
    }

    internal override void OnDragged(Drag drag)
    {
        base.OnDragged(drag);
        SlideTo(drag.Position);
    }

    protected override void OnLayOut()
    {
        Bar.Fill = Value;
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }

    private void SlideTo(Vector2 point) =>
        Value = Scalar.InverseLerp(Bar.LocalRect.Min.X, Bar.LocalRect.Max.X, Bar.ToLocal(point).X);
}
