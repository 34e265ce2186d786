namespace Kelo;

/// <summary>A setting from 0 to 1: its slider and its percentage, kept in step with each other and with the model.</summary>
public sealed class SettingLevel
{
    private const float SliderAddValue = 0.05f;

    private readonly Slider slider;
    private readonly Text percentage;
    private readonly Action<float> send;

    public SettingLevel(Slider slider, Text percentage, Action<float> send)
    {
        (this.slider, this.percentage, this.send) = (slider, percentage, send);
        slider.ValueChanged += Apply;
    }

    public void StepWith(Button reduce, Button add)
    {
        reduce.OnClick(() => slider.Value -= SliderAddValue);
        add.OnClick(() => slider.Value += SliderAddValue);
    }

    /// <summary>Shows and sends the value, even when the slider stands there already.</summary>
    public void Set(float value)
    {
        if (slider.Value == value)
            Apply(value);
        else
            slider.Value = value;
    }

    private void Apply(float value)
    {
        percentage.SetNumber((int)MathF.Round(value * 100), suffix: "%");
        send(value);
    }
}
