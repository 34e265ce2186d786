namespace Pimu;

/// <summary>What the player sees of being hit: a flash, and arcs that keep pointing at the attackers.</summary>
public sealed class HitIndicators : Widget
{
    private const float HoldingSeconds = 1;
    private const float FadingSeconds = 1;

    private readonly Dictionary<Widget, Vector3> m_HitTipDic = [];

    /// <summary>An indicator that points up, and turns about the middle of the screen.</summary>
    public Func<Widget> ImgHitTip { get; set; } = null!;

    public FadingTip ImgHit { get; set; } = null!;

    protected override int StepOrder => WorldMarkers.StepOrder;

    public void AddHitTip(Vector3 towardsAttacker)
    {
        var indicator = ImgHitTip();
        Add(indicator);
        m_HitTipDic[indicator] = towardsAttacker;
        indicator
            .FadeTo(0, FadingSeconds)
            .Eased(Ease.Linear)
            .Delayed(HoldingSeconds)
            .OnComplete(() =>
            {
                m_HitTipDic.Remove(indicator);
                indicator.Destroy();
            });
        ImgHit.Show();
    }

    protected override void OnLateFrame()
    {
        Alpha = BattleView.IsPlayerDown ? 0 : 1;
        if (App.Graphics.ScreenCamera is not { } camera)
            return;
        foreach (var (indicator, direction) in m_HitTipDic)
        {
            var seen = camera.Object.ToLocalDirection(direction);
            indicator.Tilt = -MathF.Atan2(seen.X, seen.Z) * Scalar.RadiansToDegrees;
        }
    }
}
