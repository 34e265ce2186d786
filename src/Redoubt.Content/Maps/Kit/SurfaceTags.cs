/*
 * Gives each material the tag that its colliders carry; Site asks for it when it adds a solid. The
 * lookup goes by texture and not by material, so materials that share a texture also share a tag.
 */
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Kit;

/// <summary>Which footsteps and impacts go with each surface. Whatever is not listed is metal.</summary>
internal static class SurfaceTags
{
    /// <summary>
    /// Flattened from groups to one entry for each surface. A listed surface needs a texture, and
    /// one that is not listed already: a null or repeated key throws while the table is built.
    /// </summary>
    private static readonly Dictionary<Texture, string> ByTexture = new (string Tag, Material[] Surfaces)[]
    {
        (
            Tags.Stone,
            [
                Surface.Concrete,
                Surface.ConcretePanels,
                Surface.Brick,
                Surface.StoneBlocks,
                Surface.Plaster,
                Surface.RoofTiles,
                Surface.Rock,
                Surface.Sandstone,
                Surface.Asphalt,
                Surface.ConcreteSlabs,
                Surface.Paving,
                Surface.Cobbles,
            ]
        ),
        (
            Tags.Dirt,
            [Surface.Gravel, Surface.Sand, Surface.Dirt, Surface.Grass, Surface.Cloth, Surface.Foliage, Surface.Leaves]
        ),
        (Tags.Wood, [Surface.Wood, Surface.Planks, Surface.UprightPlanks, Surface.PaintedBoards]),
        (Tags.Snow, [Surface.Snow]),
        (Tags.Water, [Surface.Water]),
        (Tags.Glass, [Surface.Window]),
    }
        .SelectMany(group => group.Surfaces, (group, surface) => (surface.Texture!, group.Tag))
        .ToDictionary();

    /// <summary>
    /// A material without a texture has nothing to look up, so it takes the same fallback.
    /// </summary>
    public static string Of(Material material) =>
        material.Texture is { } texture ? ByTexture.GetValueOrDefault(texture, Tags.Metal) : Tags.Metal;
}
