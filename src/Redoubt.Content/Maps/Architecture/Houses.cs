/*
 * Assembles complete Building values from openings for the four sides, a Wall and a roof action.
 * Each public method turns its sizes and colours into a wall height and lists of openings, laid
 * out largely by Bays, which works out how many fit and leaves their positions to Opening.Times.
 * The public methods draw nothing themselves: the roof actions and the Dress actions of the
 * openings do so later, when they are given a Site. Roof extras are joined to the main roof with
 * +, so they run after it on the same site, whose origin is at the top of the walls.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Ready-made buildings in the manner of each region. Change one with a <c>with</c> expression.</summary>
internal static class Houses
{
    /// <summary>
    /// Shared by Village, as its trim, and by City, as its trim, the band over its shops and its
    /// dormers, so a new tint shows on both.
    /// </summary>
    public static readonly Material Limestone = Surface.Concrete.Tinted(0xF2E8D4);
    public static readonly Material Rubble = Surface.StoneBlocks.Tinted(0xDCCBAE);
    public static readonly Material Slate = Surface.PaintedBoards.Tinted(0x5A6472);

    /// <summary>A plastered village house under red tiles.</summary>
    public static Building Village(
        float width,
        float depth,
        int storeys,
        uint colour,
        uint shutters,
        string? shop = null
    )
    {
        const float Storey = 3;
        const float Bay = 2.7f;
        var window = HouseFronts.Shuttered(0, shutters);
        // The first upper sills are at 3 + 1 = 4 m, and Times adds 3 m for each further row. One
        // storey asks for 0 rows and gets none; 0 storeys would ask for -1, on which
        // Enumerable.Range throws.
        Opening[] Upper(float length) => [.. Bays(window with { Sill = Storey + 1 }, length, Bay, storeys - 1, Storey)];
        // Ground-floor windows stand 2.7 * 1.3 = 3.51 m apart, so a 12 m side gets (int)(11.6 /
        // 3.51) = 3 of them, under rows of (int)(11.6 / 2.7) = 4.
        Opening[] Plain(float length) => [.. Bays(window, length, Bay * 1.3f), .. Upper(length)];
        Opening[] Entrance(float length) =>
            [
                Arches.Filled(-length / 4, 1.3f, 2.4f, Surface.UprightPlanks),
                window with
                {
                    At = length / 4 - 0.2f,
                },
                .. Upper(length),
            ];

        // The roof spans the shorter side, so its rise is taken from that side and the pitch is
        // the same for any plan: over an 8 m span it climbs 2.24 m in 4 m.
        var tiles = Roofs.Gabled(Surface.RoofTiles, MathF.Min(width, depth) * 0.28f);
        // Gabled lays its ridge along the depth. A house wider than it is deep needs the turned
        // roof, or the slopes would span the long side with a rise worked out for the short one.
        var roof = width > depth ? Roofs.Sideways(tiles) : tiles;
        return new(
            width,
            depth,
            storeys * Storey + 0.3f,
            new(Surface.Plaster.Tinted(colour), Limestone) { Plinth = Rubble }
        )
        {
            Front = shop is null
                ? Entrance(width)
                : [HouseFronts.Shop(0, MathF.Min(width - 2, 5), shop, shutters), .. Upper(width)],
            Back = Entrance(width),
            Left = Plain(depth),
            Right = Plain(depth),
            Roof = roof + ((site, _) => site.Place(Roofs.Chimney(Surface.Brick, 2.3f), width / 4, -depth / 5)),
        };
    }

    /// <summary>A house of mud brick, whose roof beams stick out under its parapet.</summary>
    public static Building Adobe(float width, float depth, int storeys, uint colour, uint joinery = 0x2F8C96)
    {
        const float Storey = 3;
        var (mud, boards) = (Surface.Plaster.Tinted(colour), Surface.PaintedBoards.Tinted(joinery));
        var window = Arches.Filled(0, 0.75f, 1.15f, boards with { TileMetres = 1.2f }, sill: 1.2f);
        // The rows start on the ground floor here, so the full number of storeys is passed and the
        // sills come at 1.2, 4.2, 7.2 m and so on.
        Opening[] Plain(float length) => [.. Bays(window, length, 3.2f, storeys, Storey)];
        Opening[] Entrance(float length) =>
            [
                Arches.Filled(length / 5, 1.4f, 2.3f, boards),
                window with
                {
                    At = -length / 4,
                },
                .. Bays(window with { Sill = Storey + 1 }, length, 2.4f, storeys - 1, Storey),
            ];

        return new(
            width,
            depth,
            storeys * Storey,
            new(mud, mud.Shaded(1.07f))
            {
                Plinth = Surface.StoneBlocks.Tinted(0xC99E70) with { TileMetres = 1.8f },
                PlinthHeight = 0.7f,
            }
        )
        {
            Front = Entrance(width),
            Back = Entrance(width),
            Left = Plain(depth),
            Right = Plain(depth),
            Roof = Roofs.Flat(0.55f) + BeamEnds + CornerHorns,
        };
    }

    /// <summary>A weatherboarded hut with a load of snow on its roof.</summary>
    public static Building Cabin(float width, float depth, uint colour, float height = 3)
    {
        var window = Openings.Window(0, 1.3f, 1.1f);
        // Both gables use this array. At is measured as seen from outside, so each has its door
        // left of the middle, and the two doors do not face each other across the hut.
        Opening[] gable = [Openings.Door(-width / 5, 0x3C5560), window with { At = width / 5 }];
        Opening[] side = [.. Bays(window, depth, 2.8f)];
        var walls = new Wall(Surface.PaintedBoards.Tinted(colour), Surface.Plaster.Tinted(0xF4F2EC))
        {
            Plinth = Surface.StoneBlocks.Tinted(0x9C9EA2),
            PlinthHeight = 0.55f,
        };
        // The chimney starts 0.3 m below the figure given to Winter.Roof, 1.98 - 0.3 = 1.68 m for
        // a 6 m width, so the two must be changed together.
        return new(width, depth, height, walls)
        {
            Front = gable,
            Back = gable,
            Left = side,
            Right = side,
            Floor = Surface.Planks,
            Roof =
                Winter.Roof(width * 0.33f)
                + ((site, _) => site.Place(Roofs.Chimney(Surface.Brick, 1.4f), 0, depth / 5, y: width * 0.33f - 0.3f)),
        };
    }

    /// <summary>A city block: shops in a stone base, rows of tall windows, and dormers in a slate roof.</summary>
    public static Building City(
        float width,
        float depth,
        int storeys,
        Material face,
        params (string Name, uint Colour)[] shops
    )
    {
        const float Base = 4;
        const float Storey = 3.2f;
        const float Bay = 2.8f;
        var window = HouseFronts.Sash(0, Base + 0.8f);
        // Swaps the middle of the lowest row for balconies. The limit of 2.8 * 0.6 = 1.68 m takes
        // one window of an odd row, at 0, and two of an even row, at -1.4 and 1.4; the sill test,
        // below 7.2 m, leaves out the higher rows.
        Opening[] Upper(float length) =>
            [
                .. Bays(window, length, Bay, storeys - 1, Storey)
                    .Select(each =>
                        MathF.Abs(each.At) < Bay * 0.6f && each.Sill < Base + Storey
                            ? HouseFronts.Balcony(each.At, each.Sill - 0.4f)
                            : each
                    ),
            ];
        Opening[] Plain(float length) =>
            [.. Bays(Arches.Filled(0, 1.6f, 2.5f, Surface.Window, sill: 0.9f), length, Bay), .. Upper(length)];
        // Math.Max keeps the divisor from being zero when there are no shops. Three shops on 12 m
        // get 4 m each, with their middles at -4, 0 and 4 and fronts of 4 - 1.2 = 2.8 m.
        var frontage = width / Math.Max(1, shops.Length);
        var shopfronts = shops.Select(
            (shop, i) =>
                HouseFronts.Shop(
                    frontage * (i + 0.5f) - width / 2,
                    MathF.Min(frontage - 1.2f, 6),
                    shop.Name,
                    shop.Colour
                )
        );
        var walls = new Wall(face, Limestone) { Plinth = Surface.StoneBlocks.Tinted(0xD2CEC6), PlinthHeight = Base };
        // The ground floor is 4 m and each other storey 3.2 m, so four storeys give 4 + 9.6 + 0.3
        // = 13.9 m.
        return new(width, depth, Base + (storeys - 1) * Storey + 0.3f, walls)
        {
            Front = shops.Length > 0 ? [.. shopfronts, .. Upper(width)] : Plain(width),
            Back = Plain(width),
            Left = Plain(depth),
            Right = Plain(depth),
            Roof =
                Roofs.Hipped(Slate, 2.6f, run: 1.5f)
                + (
                    (site, block) =>
                    {
                        // Heights count from the top of the walls here, so Base - block.Height
                        // leads back down to 4 m above the ground, where the stone base ends.
                        site.Trim(Limestone, new(0, Base - block.Height, 0), new(width + 0.3f, 0.22f, depth + 0.3f));
                        // One dormer for each whole 4 m of width, kept 2.2 m in from the corners:
                        // a 16 m front has four between -5.8 and 5.8.
                        site.Row(
                            Dormer,
                            (int)(width / 4),
                            (2.2f - width / 2, -depth / 2, 0, 0.4f),
                            new(width / 2 - 2.2f, -depth / 2)
                        );
                        site.Place(Roofs.Chimney(Surface.Brick, 3.8f), width / 2 - 1, 0, 90);
                    }
                ),
        };
    }

    /// <summary>
    /// Takes 0.4 m off the length, then rounds down to whole spacings: 10 m at 2.7 m gives
    /// (int)3.55 = 3 openings, at -2.7, 0 and 2.7. A wall too short for one spacing gets none.
    /// </summary>
    private static IEnumerable<Opening> Bays(
        Opening opening,
        float length,
        float spacing,
        int storeys = 1,
        float storeyHeight = 0
    ) => opening.Times((int)((length - 0.4f) / spacing), spacing, storeys, storeyHeight);

    /// <summary>
    /// The block is 1.2 m deep about z = 0.45, so its face is at -0.15 and the window sheet hangs
    /// 0.03 m before it. The rest reaches back into the roof.
    /// </summary>
    private static void Dormer(Site site)
    {
        site.Shape(
            Limestone,
            mesh =>
                mesh.Extrude(
                    Outline.Of((-0.65f, 0), (0.65f, 0), (0.65f, 1.4f), (0, 1.85f), (-0.65f, 1.4f)),
                    1.2f,
                    z: 0.45f
                )
        );
        site.Sheet(Surface.Window, new(0, 0.8f, -0.18f), 0.8f, 1);
    }

    /// <summary>
    /// One rod runs through the whole house and shows 0.5 m at both the front and the back. A house
    /// 8 m wide gets eight, from x = -3.2 to 3.1; from far off the loop ends at once and draws
    /// none.
    /// </summary>
    private static void BeamEnds(Site site, Building house)
    {
        for (var x = 0.8f - house.Width / 2; x < house.Width / 2 - 0.5f && !site.IsFar; x += 0.9f)
            site.Rod(
                Surface.Wood.Tinted(0xB0A8A0),
                new(x, -0.16f, -house.Depth / 2 - 0.5f),
                new(x, -0.16f, house.Depth / 2 + 0.5f),
                0.08f,
                5
            );
    }

    /// <summary>
    /// Each horn is 1 m high about y = 0.7, so it stands on the 0.2 m slab of Roofs.Flat and rises
    /// to 1.2 m, above the 0.55 m parapet that Adobe asks for. Its outer faces are level with the
    /// cornice.
    /// </summary>
    private static void CornerHorns(Site site, Building house) =>
        site.Shape(
            house.Walls.Trim,
            mesh =>
                Site.BothSides(x =>
                    Site.BothSides(z =>
                        mesh.TaperedBox(
                            new(x * (house.Width / 2 - 0.2f), 0.7f, z * (house.Depth / 2 - 0.2f)),
                            new(0.7f, 1, 0.7f),
                            new(0.55f)
                        )
                    )
                )
        );
}
