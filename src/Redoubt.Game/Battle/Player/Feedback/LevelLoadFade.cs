/// <summary>The curtain that lifts as a battle begins.</summary>
public sealed class LevelLoadFade : Component
{
    public required Image fadeImage { get; init; }

    public void FadeAndLoadLevel(Colour colour, float seconds)
    {
        fadeImage.Layer = Layers.Fixed;
        fadeImage.ShowAndFade(colour, seconds);
    }
}
