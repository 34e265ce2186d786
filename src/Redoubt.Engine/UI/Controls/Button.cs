namespace Redoubt.Engine.UI;

/// <summary>
/// An image that takes clicks. It and all that it holds light up under the pointer, sink when pressed and turn grey
/// when not interactable, whatever they are made of.
/// </summary>
public class Button : Image
{
    private const float ResponsePerSecond = 14;
    private const float HoverLight = 0.16f;
    private const float PressShade = 0.24f;
    private const float PressDepth = 3;

    private static readonly Emphasis Disabled = new(1, 0.62f, 0.1f);

    private float _hover;
    private float _press;

    public Button(Sprite? sprite = null)
        : base(sprite) => BlocksPointer = true;

    /// <summary>The text on it, for a button that has one.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>False for a button that must not look like one, such as a backdrop.</summary>
    public bool ShowsTouch { get; set; } = true;

    /// <summary>False for a button that has a look of its own for when it is not interactable.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    internal override Emphasis Emphasis
    {
        get
        {
            if (!Interactable)
                return GreysWhenDisabled ? Disabled : Emphasis.None;
            var sinking = _press * 2 * PressDepth / Math.Max(Math.Max(Width, Height), 1);
            return new Emphasis(1 - sinking, 1 + _hover * HoverLight - _press * PressShade, 1);
        }
    }

    internal override void Animate(float seconds)
    {
        var live = ShowsTouch && (IsHovered || IsPressed) && Responds;
        _hover = Scalar.MoveTowards(_hover, live ? 1 : 0, ResponsePerSecond * seconds);
        _press = live && IsPressed ? 1 : Scalar.MoveTowards(_press, 0, ResponsePerSecond * seconds);
    }
}
