using Redoubt.Engine.Rendering;

namespace Pimu;

/// <summary>A mark on each enemy ahead of the player, also through walls.</summary>
public sealed class EnemyMarkers : MarkerLayer<Widget>
{
    public GamePageData Page { get; set; } = null!;

    protected override Dictionary<SceneObject, Widget> Markers => Page.NpcPosDic;

    protected override float MetresAbove => 0.9f;

    protected override bool ShrinksWithDistance => false;

    protected override bool IsShown(SceneObject node, Widget marker, Camera camera) =>
        Page.Player is { } player && player.Faces(node);
}
