/*
 * Builds the scenery behind the home screen's soldier on the Site it is given. LayOut puts down
 * the floor, the yard's props, the rampart and the watchtower, and passes the mountains to
 * Site.Far. Rampart and Watchtower work in coordinates of their own, with negative z towards the
 * viewer, and Place moves and turns the result. The yard uses the scene's coordinates, where the
 * soldier stands at the origin.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The redoubt behind the home screen's soldier. It is a stage set, made to be seen from the south alone.</summary>
internal static class Outpost
{
    private const float WallZ = 38;
    private const float WallHeight = 3.6f;
    private const uint Olive = 0x66704A;

    private static readonly Material Stone = Surface.StoneBlocks.Tinted(0xC9C0AE);
    private static readonly Material Timber = Surface.Wood.Tinted(0xC0A080);

    public static void LayOut(Site site)
    {
        // Spans x from -20 to 44, the same as the rampart, and z from -8 to 44, so the ground runs
        // on past the foot of the wall at 38.
        site.Place(Ground.Floor(Surface.Dirt, 64, 52), 12, 18);
        Yard(site);
        site.Place(Rampart, 0, WallZ);
        site.Place(Watchtower, 4.7f, WallZ - 4, 20);
        site.Far(Mountains);
    }

    /// <summary>
    /// All of this stands between z 4 and 30, behind the soldier and before the wall. The two runs
    /// of sandbags leave an opening from x -0.6 to 6.
    /// </summary>
    private static void Yard(Site site)
    {
        site.Run(Obstacles.Sandbags, 0, (-5.6f, 8), (-2.9f, 10), (-0.6f, 10.2f));
        site.Run(Obstacles.Sandbags, 0, (6, 9), (10, 7));
        site.Place(Cargo.SupplyCase, (2.2f, 6, -24), (5, 4, 15));
        site.Place(Cargo.CratePile, (-6.5f, 24, -15), (13, 15, 30));
        site.Place(Drums.One(Olive), (2.4f, 15), (3.1f, 15.4f));
        site.Place(Cargo.Tarpaulin(Olive), (9, 22, -10), (-9, 12, 20));
        site.Place(Containers.Short(Livery.Green), (17, 30, 80), (-14, 30, 100));
    }

    private static void Rampart(Site site)
    {
        const float Left = -20,
            Length = 64;
        site.Trim(Stone, new(Left + Length / 2, 0, 0), new(Length, WallHeight, 1.2f));
        site.Trim(Stone.Shaded(0.85f), new(Left + Length / 2, WallHeight - 0.5f, 0), new(Length, 0.22f, 1.5f));
        // Blocks 0.9 wide at every 1.6 leave openings of 0.7 along the top of the wall.
        for (var x = Left; x < Left + Length; x += 1.6f)
            site.Trim(Stone, new(x, WallHeight, -0.3f), new(0.9f, 0.7f, 0.55f), bevel: 0.05f);
        // A for loop has one x, shared by the lambdas made in it, so each mesh has to be built
        // before x moves on.
        for (var x = Left + 1; x < Left + Length; x += 6.4f)
            site.Shape(
                Stone,
                mesh => mesh.TaperedBox(new(x, 1.5f, -1), new(1.1f, 3, 1.4f), new(0.8f, 0.3f), 0.04f, new(0, 0.4f))
            );
    }

    private static void Watchtower(Site site)
    {
        const float Deck = 5.2f,
            Eaves = 7.5f,
            Half = 1.25f,
            Spread = 1.7f;
        // Face makes the leg and post of one corner only, so four quarter turns give four corners
        // with none doubled.
        for (var side = 0; side < 4; side++)
            site.Place(Face, 0, 0, side * 90);
        site.Trim(Timber, new(0, Deck - 0.15f, 0), new(3.1f, 0.18f, 3.1f));
        site.Shape(
            Surface.CorrugatedSteel.Tinted(Olive),
            mesh => mesh.TaperedBox(new(0, Eaves + 0.4f, 0), new(3.7f, 0.8f, 3.7f), new(0.1f, 0.1f))
        );
        site.Trim(Finish.Glowing(Finish.WarmLight), new(0, Eaves - 0.3f, 0), new(0.25f));

        static void Face(Site site)
        {
            site.Beam(Timber, new(-Spread, 0, -Spread), new(-Half, Deck, -Half), 0.22f);
            site.Trim(Timber, new(-Half, Deck, -Half), new(0.16f, Eaves - Deck, 0.16f));
            site.Trim(Surface.Planks, new(0, Deck, -Half - 0.1f), new(2.8f, 1, 0.08f));
            Site.BothSides(x =>
            {
                // The braces cross at two levels that meet at 2.6, half of Deck. A leg has by then
                // leaned in halfway from 1.7 to 1.25, which gives the 1.47. These numbers must be
                // worked out again if Deck, Spread or Half changes.
                site.Beam(Timber, new(x * Spread, 0.3f, -Spread), new(-x * 1.47f, 2.6f, -1.47f), 0.1f);
                site.Beam(Timber, new(x * 1.47f, 2.6f, -1.47f), new(-x * Half, Deck - 0.2f, -Half), 0.1f);
            });
        }
    }

    private static void Mountains(Site site)
    {
        // Set a little below the yard's floor, so that the two surfaces do not share a plane and
        // flicker.
        site.Place(Maps.Props.Skyline.Plain(Surface.Dirt), 0, 0, y: -0.1f);
        site.Shape(Material.Painted, mesh => Range(mesh, distance: 150, height: 19, Colour.Hex(0x5E6B44), seed: 3));
        site.Shape(Material.Painted, mesh => Range(mesh, distance: 380, height: 116, Colour.Hex(0x4A5570), seed: 8));
    }

    /// <summary>A band of faceted peaks round the view, with snow on whatever is high enough.</summary>
    private static void Range(MeshBuilder mesh, float distance, float height, Colour rock, int seed)
    {
        const int Columns = 60;
        const float SnowLine = 76;
        ReadOnlySpan<float> rises = [0, 0.28f, 0.55f, 0.8f, 1];
        var random = new RandomSource(seed);
        var points = new Vector3[Columns, rises.Length];
        for (var column = 0; column < Columns; column++)
        {
            // Crests come to between 0.56 and 1.1 of the height. The near range, at 19, stays far
            // below the snow line; the far one, at 116, has crests of about 65 to 128 and passes
            // it in places.
            var crest = height * (1.1f - 0.34f * Math.Abs(MathF.Sin(column * 0.42f + seed)) - 0.2f * random.Value);
            for (var row = 0; row < rises.Length; row++)
            {
                // The band runs from about -45 to 85 degrees, not full circle. Neighbours shift by
                // at most 0.35 of a column each, so they cannot change places and fold the facets
                // over.
                var bearing = Rotations.FromAngles(0, -45 + 2.2f * (column + random.Range(-0.35f, 0.35f)), 0);
                var away = distance + height * (1.5f * rises[row] + random.Range(-0.12f, 0.12f));
                points[column, row] = bearing.Turn(
                    new Vector3(0, crest * rises[row] * random.Range(0.9f, 1.05f), away)
                );
            }
        }

        for (var column = 1; column < Columns; column++)
        for (var row = 1; row < rises.Length; row++)
        {
            // Four scattered corners seldom lie in one plane, so each cell is split into two
            // triangles. Both list their corners in the same turning order and so face the same
            // way.
            Facet(points[column - 1, row - 1], points[column - 1, row], points[column, row]);
            Facet(points[column - 1, row - 1], points[column, row], points[column, row - 1]);
        }

        // The mean height colours the whole facet: corners at 60, 80 and 94 average 78 and turn
        // white, while 60, 70 and 90 average 73 and stay rock.
        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Paint((a + b + c).Y / 3 > SnowLine ? Colour.White : rock).Polygon(a, b, c);
    }
}
