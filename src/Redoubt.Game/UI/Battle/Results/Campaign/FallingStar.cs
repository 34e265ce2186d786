namespace Kelo;

/// <summary>An earned star, which drops from the viewer into its socket.</summary>
public sealed class FallingStar : Image
{
    private const float StartScale = 10;
    private const float FallSeconds = 0.2f;

    /// <summary>The effect that is shown as it lands.</summary>
    public Widget Landing { get; set; } = null!;

    /// <summary>Adds its fall to the end of a sequence.</summary>
    public void Fall(Sequence sequence, Ease ease)
    {
        (Active, Alpha, Zoom) = (true, 0, StartScale);
        sequence
            .Call(() => AudioControl.PlayRSSound("Star"))
            .Then(this.ScaleTo(1, FallSeconds).Eased(ease))
            .Join(this.FadeTo(1, FallSeconds).Eased(ease))
            .Call(() => Landing.Active = true);
    }
}
