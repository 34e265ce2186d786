/*
 * Each marker's gauge runs down from the moment the grenade is added, even while the marker is
 * hidden, and the base class takes the marker off when RunDown returns false.
 */
using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>Marks a grenade in sight for the last part of its fuse.</summary>
public sealed class GrenadeWarnings : MarkerLayer<Warning>
{
    private const float ShownBelowFill = 0.6f;

    protected override float MetresAbove => 0.2f;

    public void AddGrenadeTip(SceneObject grenade, float fuseSeconds) => Mark(grenade).Seconds = fuseSeconds;

    /// <summary>
    /// A reused marker still has its run-down gauge, which would pass the fill test at once.
    /// </summary>
    protected override void Renew(Warning marker) => marker.Gauge.Fill = 1;

    protected override bool Age(Warning marker) => marker.RunDown();

    protected override bool IsShown(SceneObject node, Warning marker, Camera camera) =>
        marker.Gauge.Fill < ShownBelowFill && node.IsActiveInHierarchy && camera.Sees(node);
}
