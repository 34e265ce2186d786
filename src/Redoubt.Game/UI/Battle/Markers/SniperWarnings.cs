/*
 * Keeps a warning over each marked sniper: marking sets how long its gauge lasts, renewal refills
 * it, and ageing drains it until nothing is left.
 */
using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>Marks a sniper who is taking aim, and counts down to the shot.</summary>
public sealed class SniperWarnings : MarkerLayer<Warning>
{
    private const float CountAtFullGauge = 2;

    protected override float MetresAbove => 2.5f;

    public void AddPveSniperTip(SceneObject sniper, float aimSeconds) => Mark(sniper).Seconds = aimSeconds;

    protected override void Renew(Warning marker) => marker.Gauge.Fill = 1;

    protected override bool Age(Warning marker)
    {
        var isAiming = marker.RunDown();
        // The figure follows the gauge and not Seconds: a gauge at 0.75 reads 1.5.
        marker.Count?.SetNumber(marker.Gauge.Fill * CountAtFullGauge, format: "f1");
        return isAiming;
    }

    protected override bool IsShown(SceneObject node, Warning marker, Camera camera) => camera.Object.Faces(node);
}
