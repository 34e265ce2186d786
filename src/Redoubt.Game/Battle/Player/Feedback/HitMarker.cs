/// <summary>Confirms a hit with a mark at the centre of the view, and a tick.</summary>
public sealed class HitMarker : PlayerPart
{
    private const float Seconds = 0.3f;
    private const float Opacity = 0.7f;
    private const float FirstZoom = 1.35f;

    private float hitTime = Never;

    public required Widget Mark { get; init; }

    public void Show()
    {
        // The pellets of one shot make one tick.
        if (Weapon.Tuning.IsMelee || hitTime == Clock.Time)
            return;
        hitTime = Clock.Time;
        Player.otherfx.PlayOnce("HitMarker");
    }

    protected override void OnLateFrame()
    {
        var progress = Since(hitTime) / Seconds;
        Mark.Active = progress < 1;
        if (!Mark.Active)
            return;
        Mark.Zoom = Scalar.Lerp(FirstZoom, 1, progress * 4);
        Mark.Alpha = Opacity * Scalar.InverseLerp(1, 0.6f, progress);
    }
}
