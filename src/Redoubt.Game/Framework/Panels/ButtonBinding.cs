using Kelo;

/// <summary>Wires buttons the way that all screens do.</summary>
public static class ButtonBinding
{
    /// <summary>A click plays the button sound, then runs the action.</summary>
    public static void OnClick(this Widget button, Action action) =>
        button.Clicked += () =>
        {
            AudioControl.PlayButtonSound();
            action();
        };
}
