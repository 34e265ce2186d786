namespace Redoubt.Content.Screens.Battle;

/// <summary>A segmented bar that turns red as it runs low, and keeps what was just lost in view for a moment.</summary>
internal sealed class HealthBar : Image
{
    private const int Segments = 5;
    private const float DrainPerSecond = 0.7f;
    private const float CriticalFill = 0.3f;
    private const float HealthyFill = 0.45f;

    private readonly Image _lost = Kit.BarFill(Palette.Enemy.Shaded(0.7f)).Stretch();

    public HealthBar()
        : base(Plate.Flat(Colour.Black.WithAlpha(0.45f), radius: 2))
    {
        Add(_lost, Level);
        for (var i = 1; i < Segments; i++)
        {
            var notch = Kit.Solid(Palette.Ground.WithAlpha(0.7f)).Sized(2, 16);
            notch.AnchorMin = notch.AnchorMax = new Vector2(i / (float)Segments, 0.5f);
            Add(notch);
        }
    }

    /// <summary>The part that the game fills.</summary>
    public Image Level { get; } = Kit.BarFill().Stretch();

    protected override void OnLateFrame()
    {
        _lost.Fill = Math.Max(Level.Fill, _lost.Fill - DrainPerSecond * Clock.Delta);
        Level.Colour = Colour.Lerp(
            Palette.Enemy,
            Palette.Text,
            Scalar.InverseLerp(CriticalFill, HealthyFill, Level.Fill)
        );
    }
}
