namespace Pimu;

/// <summary>The marker of a danger, with a gauge that runs empty as it draws near.</summary>
public sealed class Warning : Widget
{
    public Image Gauge { get; set; } = null!;

    /// <summary>A sniper's warning also counts down in figures.</summary>
    public Text? Count { get; set; }

    /// <summary>How long the full gauge lasts.</summary>
    public float Seconds { get; set; }

    /// <summary>Lets a frame's time pass, and says whether any is left.</summary>
    public bool RunDown() => (Gauge.Fill -= Clock.Delta / Seconds) > 0;
}
