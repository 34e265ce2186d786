/// <summary>The red flash of being hurt.</summary>
public sealed class PainFade : Component
{
    private const float FlashSeconds = 0.75f;
    private const float Haste = 1.15f;

    public required Image painImageComponent { get; init; }

    public required Colour Colour { get; init; }

    public void Flash() => FadeIn(Colour, FlashSeconds);

    /// <summary>Shows the overlay in a colour, and lets it fade away.</summary>
    public void FadeIn(Colour color, float length) => painImageComponent.ShowAndFade(color, length / Haste);
}
