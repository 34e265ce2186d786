/// <summary>The rig's own readout of the hit points.</summary>
public sealed class HealthText : PlayerPart
{
    private const int Critical = 25;
    private const int Low = 40;

    /// <summary>
    /// Null at first, so that the first late frame writes the text and colour.
    /// </summary>
    private int? healthGui;

    public required Text Text { get; init; }
    public Colour textColor { get; init; } = Colour.White;
    public bool showNegativeHP { get; init; } = true;

    protected override void OnLateFrame()
    {
        // Rounded before the comparison, so that small fractions do not rewrite the text: 25.4
        // counts as 25 and shows red.
        var health = (int)MathF.Round(Player.hitPoints);
        if (health == healthGui)
            return;
        healthGui = health;
        // Only the displayed number is clamped; the colour goes by the real value.
        Text.SetNumber(showNegativeHP ? health : Math.Max(0, health), "Health : ");
        Text.Colour = health switch
        {
            <= Critical => new Colour(1, 0, 0),
            <= Low => new Colour(1, 1, 0),
            _ => textColor,
        };
    }
}
