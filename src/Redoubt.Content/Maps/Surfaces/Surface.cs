/*
 * Turns recipes into the shared materials that maps are built from. Of and SeeThrough wrap a
 * recipe, a function from Spot to Texel, in a repeating texture and record how many metres one
 * repeat covers; a with expression then makes an altered copy where gloss, drift or tint differ.
 * The static fields are initialised from top to bottom, so a material copied from another must
 * stand below it. Callers share these instances, so a variant belongs in a new copy, not in a
 * change to an existing one.
 */
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>
/// What maps are made of. Each is laid over the world at its real size. A mesh's paint and a material's tint multiply
/// it, so the pale ones can take any colour.
/// </summary>
public static class Surface
{
    /// <summary>
    /// Texture sides in pixels. Sharpness in the world depends on the repeat as well: Concrete gets
    /// 512 / 4 = 128 pixels to the metre, while HazardStripes gets 256 / 1.2, about 213, from its
    /// smaller texture.
    /// </summary>
    private const int Fine = 512;
    private const int Coarse = 256;

    public static readonly Material Concrete = Of(MasonryRecipes.Concrete, 4);
    public static readonly Material ConcretePanels = Of(MasonryRecipes.ConcretePanels, 4);
    public static readonly Material Brick = Of(MasonryRecipes.Brick, 2.4f);
    public static readonly Material StoneBlocks = Of(MasonryRecipes.Blocks, 3);
    public static readonly Material Plaster = Of(MasonryRecipes.Plaster, 4.5f);
    public static readonly Material RoofTiles = Of(MasonryRecipes.RoofTiles, 2.8f);
    public static readonly Material Rock = Of(MasonryRecipes.Rock, 5);
    public static readonly Material Sandstone = Of(MasonryRecipes.Sandstone, 7);

    public static readonly Material PaintedSteel = Of(MetalRecipes.Painted, 3);
    public static readonly Material RibbedSteel = Of(MetalRecipes.Ribbed, 2.7f);
    public static readonly Material CorrugatedSteel = Of(MetalRecipes.Corrugated, 3);
    public static readonly Material SteelPlates = Of(MetalRecipes.Plates, 4);
    public static readonly Material TreadPlate = Of(MetalRecipes.Tread, 1.3f) with { Gloss = 0.35f };
    public static readonly Material Rust = Of(MetalRecipes.Rust, 2.5f);
    public static readonly Material HazardStripes = Of(MetalRecipes.Hazard, 1.2f, Coarse);
    /// <summary>
    /// A fence is a flat sheet, so it has to be drawn from behind as well as from the front.
    /// </summary>
    public static readonly Material ChainLink = SeeThrough(MetalRecipes.ChainLink, 0.9f) with { TwoSided = true };

    public static readonly Material Asphalt = Of(GroundRecipes.Asphalt, 5);
    public static readonly Material ConcreteSlabs = Of(GroundRecipes.Slabs, 6);
    public static readonly Material Paving = Of(GroundRecipes.Paving, 3);
    public static readonly Material Cobbles = Of(GroundRecipes.Cobbles, 2.8f);
    public static readonly Material Gravel = Of(GroundRecipes.Gravel, 2.6f);
    public static readonly Material Sand = Of(GroundRecipes.Sand, 5);
    public static readonly Material Dirt = Of(GroundRecipes.Dirt, 4);
    public static readonly Material Grass = Of(GroundRecipes.Grass, 4);
    public static readonly Material Snow = Of(GroundRecipes.Snow, 6);
    /// <summary>
    /// At 14 metres this is the longest repeat here, which leaves about 37 pixels to the metre.
    /// </summary>
    public static readonly Material Water = Of(GroundRecipes.Water, 14) with
    {
        Gloss = 0.85f,
        Drift = new(0.004f, 0.012f),
    };

    public static readonly Material Wood = Of(FittingRecipes.Wood, 1.5f, Coarse);
    public static readonly Material Planks = Of(FittingRecipes.Planks, 2.4f);
    public static readonly Material UprightPlanks = Of(FittingRecipes.UprightPlanks, 2.4f);
    public static readonly Material PaintedBoards = Of(FittingRecipes.PaintedBoards, 2.4f);
    public static readonly Material Leaves = Of(FittingRecipes.Leaves, 2.2f, Coarse);
    public static readonly Material Cloth = Of(FittingRecipes.Cloth, 1.2f, Coarse);
    public static readonly Material Foliage = Of(FittingRecipes.Foliage, 2, Coarse);

    /// <summary>A dark pane that mirrors the sky, for buildings that have no inside.</summary>
    public static readonly Material Window = Of(FittingRecipes.Glass, 3, Coarse) with
    {
        Tint = Colour.Hex(0x34485A),
        Gloss = 0.95f,
    };

    /// <summary>
    /// Copies Window, keeping its texture, 3 metre repeat and 0.95 gloss, and replaces only the
    /// tint and the blending. Moved above Window, it would copy a field that is still null.
    /// </summary>
    public static readonly Material Glass = Window with
    {
        Tint = Colour.Hex(0xA9CBD8, 0.3f),
        Blending = Blending.Transparent,
    };

    /// <summary>Worn paint for lines on the ground: a flat shape, a centimetre above it.</summary>
    public static readonly Material Marking = SeeThrough(FittingRecipes.Marking, 2.5f);

    /// <summary>
    /// The metres given here fix the real size of what a recipe draws, so changing them rescales
    /// its bricks, planks or ribs too.
    /// </summary>
    private static Material Of(Func<Spot, Texel> recipe, float metres, int size = Fine) =>
        new() { Texture = TextureRecipe.Tiling(size, recipe), TileMetres = metres };

    /// <summary>
    /// For recipes whose alpha matters, such as ChainLink. The texture is told to be see-through
    /// and the material to blend; both settings go together.
    /// </summary>
    private static Material SeeThrough(Func<Spot, Texel> recipe, float metres) =>
        new()
        {
            Texture = TextureRecipe.Tiling(Coarse, recipe, seeThrough: true),
            TileMetres = metres,
            Blending = Blending.Transparent,
        };
}
