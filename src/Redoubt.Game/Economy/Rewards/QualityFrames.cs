namespace Kelo;

/// <summary>The three frames of a cell, of which the one for its reward's quality shows.</summary>
public sealed class QualityFrames : Widget
{
    public Widget Blue { get; set; } = null!;
    public Widget Purple { get; set; } = null!;
    public Widget Gold { get; set; } = null!;

    public void Show(RewardQuality quality)
    {
        Blue.Active = quality == RewardQuality.Blue;
        Purple.Active = quality == RewardQuality.Purple;
        Gold.Active = quality == RewardQuality.Gold;
    }
}
