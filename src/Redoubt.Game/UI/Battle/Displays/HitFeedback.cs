/*
 * Each hit restarts the marker and adds a number of its own, which drifts from the point of the
 * hit and destroys itself, so several can be on screen together. The badge is a single widget that
 * head shots share, so its running animation is kept in a field and stopped before the next
 * begins.
 */
namespace Pimu;

/// <summary>What the player sees of their own hits: the marker, the damage numbers and the head-shot badge.</summary>
public sealed class HitFeedback : Widget
{
    private const float NumberScale = 0.5f;
    private const float NumberSeconds = 0.5f;
    private const int NumberDrift = 20;

    private const float BadgeOvershoot = 1.2f;
    private const float BadgeGrowingSeconds = 0.3f;
    private const float BadgeSettlingSeconds = 0.1f;
    private const float BadgeHoldingSeconds = 1;
    private const float BadgeFadingSeconds = 1;

    private static readonly Colour HeadShotNumber = new(1, 0, 0);

    private Tween? badgeAnimation;

    /// <summary>It plays its animation each time that it is shown.</summary>
    public Widget HitTip { get; set; } = null!;

    public Func<Text> TxtDamageNum { get; set; } = null!;
    public Widget ImgHeadShoot { get; set; } = null!;

    public void CreateDamage(string text, Vector2 screenPoint, bool headShot)
    {
        // Switching it off first makes the animation start over when hits follow closely.
        HitTip.Active = false;
        HitTip.Active = true;

        var number = TxtDamageNum();
        Add(number);
        number.Value = text;
        number.Colour = headShot ? HeadShotNumber : Colour.White;
        number.Zoom = NumberScale;
        number.AnchoredPosition = App.UI.ToUnits(screenPoint);
        number
            .SlideTo(number.AnchoredPosition + new Vector2(Drift(), Drift()), NumberSeconds)
            .InRealTime()
            .OnComplete(number.Destroy);
    }

    public void HeadShoot()
    {
        // An older sequence left running would fade the new badge and, at its end, hide it.
        badgeAnimation?.Stop();
        (ImgHeadShoot.Active, ImgHeadShoot.Zoom, ImgHeadShoot.Alpha) = (true, 0, 1);
        // The whole run takes 0.3 + 0.1 + 1 + 1 = 2.4 seconds.
        badgeAnimation = this.Sequence()
            .Then(ImgHeadShoot.ScaleTo(BadgeOvershoot, BadgeGrowingSeconds))
            .Then(ImgHeadShoot.ScaleTo(1, BadgeSettlingSeconds))
            .Pause(BadgeHoldingSeconds)
            .Then(ImgHeadShoot.FadeTo(0, BadgeFadingSeconds))
            .Call(() => ImgHeadShoot.Active = false);
    }

    private static int Drift() => Rng.Cosmetic.Range(-NumberDrift, NumberDrift);
}
