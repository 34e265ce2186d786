namespace Redoubt.Engine.UI;

/// <summary>A switch that flips when clicked: its knob slides across and its light fades in.</summary>
public class Toggle : Button
{
    private const float SlidesPerSecond = 7;

    private float? _slide;

    /// <summary>Raised when the player flips it.</summary>
    public event Action<bool>? Flipped;

    public bool IsOn { get; set; }

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public required Widget Knob { get; init; }

    /// <summary>Shows while it is on.</summary>
    public required Widget Light { get; init; }

    internal override void OnClicked()
    {
        IsOn = !IsOn;
        Flipped?.Invoke(IsOn);
        base.OnClicked();
    }

    internal override void Animate(float seconds)
    {
        base.Animate(seconds);
        var target = IsOn ? 1 : 0;
        _slide = Scalar.MoveTowards(_slide ?? target, target, SlidesPerSecond * seconds);
    }

    protected override void OnLayOut()
    {
        var slide = Scalar.SmoothStep(0, 1, _slide ?? (IsOn ? 1 : 0));
        Knob.Pin(Axis.Horizontal, slide, slide, 0);
        Light.Alpha = slide;
    }
}
