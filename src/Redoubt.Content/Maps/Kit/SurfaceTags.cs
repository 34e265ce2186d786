using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Kit;

/// <summary>Which footsteps and impacts go with each surface. Whatever is not listed is metal.</summary>
internal static class SurfaceTags
{
    public const string Metal = "Metal";

    private static readonly Dictionary<Texture, string> ByTexture = new (string Tag, Material[] Surfaces)[]
    {
        ("Stone", [Surface.Concrete, Surface.ConcretePanels, Surface.Brick, Surface.StoneBlocks, Surface.Plaster]),
        (
            "Stone",
            [Surface.RoofTiles, Surface.Rock, Surface.Asphalt, Surface.ConcreteSlabs, Surface.Paving, Surface.Cobbles]
        ),
        ("Dirt", [Surface.Gravel, Surface.Sand, Surface.Dirt, Surface.Grass, Surface.Cloth, Surface.Foliage]),
        ("Wood", [Surface.Wood, Surface.Planks, Surface.UprightPlanks, Surface.PaintedBoards]),
        ("Stone", [Surface.Sandstone]),
        ("Dirt", [Surface.Leaves]),
        ("Snow", [Surface.Snow]),
        ("Water", [Surface.Water]),
        ("Glass", [Surface.Window]),
    }
        .SelectMany(group => group.Surfaces, (group, surface) => (surface.Texture!, group.Tag))
        .ToDictionary();

    public static string Of(Material material) =>
        material.Texture is { } texture ? ByTexture.GetValueOrDefault(texture, Metal) : Metal;
}
