/*
 * Builds harbour pieces from a site's boxes, trims, beams and meshes. Methods that take a Site
 * draw at once, while those that take sizes return a Prop, a closure that draws only when a site
 * runs it. Freighter is the one piece here that reuses another: it sets a Hull at deck height,
 * then stacks cargo, a Building and trims on that deck. Sizes are in metres, y is up, and the
 * front is towards -z.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Props.Port;

/// <summary>Ships, and what holds them.</summary>
internal static class Harbour
{
    /// <summary>A pair of mooring posts on a plate, along x.</summary>
    public static void Bitts(Site site)
    {
        site.Box(Finish.DarkSteel, default, new(1.4f, 0.1f, 0.6f));
        // One block covers both posts: a shaft ends at 0.4 + 0.19 = 0.59, inside the half-width of
        // 0.6. Only the caps reach past it, to 0.65.
        site.Solid(Finish.DarkSteel, default, new(1.2f, 0.65f, 0.4f));
        Site.BothSides(side =>
            site.Shape(
                Finish.DarkSteel,
                mesh =>
                    mesh.Lathe(
                        new(side * 0.4f, 0, 0),
                        Vector3.UnitY,
                        10,
                        (0.19f, 0),
                        (0.17f, 0.55f),
                        (0.25f, 0.58f),
                        (0.25f, 0.65f),
                        (0, 0.69f)
                    )
            )
        );
    }

    public static void RopeCoil(Site site)
    {
        const int Points = 40;
        // At 40 degrees a point, nine points make a turn, so 40 points go round a little over four
        // times. A turn moves in by 0.036 and up by 0.045, which piles the rope into a low cone.
        var turns = Enumerable
            .Range(0, Points)
            .Select(i => Rotations.FromAngles(0, i * 40, 0).Turn(new(0.5f - i * 0.004f, 0.05f + i * 0.005f, 0)));
        site.Shape(Surface.Cloth.Tinted(0xC9B488), mesh => mesh.Tube(0.05f, 4, turns));
    }

    /// <summary>A hull along z with its deck at the origin's height, and its bow to the front.</summary>
    public static Prop Hull(float beam, float length, float freeboard, uint colour, Outline? hold = null) =>
        site =>
        {
            var (x, z) = (beam / 2, length / 2);
            // Goes from the bow tip at -z round the stern, whose corners are cut by 3 m. A 20 by
            // 130 hull is 12 wide at 9 m behind the tip and 20 wide from 24 m on. The beam must
            // exceed 6, and the length 1.2 beams + 3, or the outline crosses itself.
            var plan = Outline.Of(
                (0, -z),
                (x * 0.6f, beam * 0.45f - z),
                (x, beam * 1.2f - z),
                (x, z - 3),
                (x - 3, z),
                (3 - x, z),
                (-x, z - 3),
                (-x, beam * 1.2f - z),
                (-x * 0.6f, beam * 0.45f - z)
            );
            // The three layers below share this plan, so a hold is open from the deck right
            // through the bottom.
            plan = hold is null ? plan : plan.WithHole(hold);
            var plates = Surface.SteelPlates with { TileMetres = 10 };
            // Layers are centred on their y, so a change to one height must move its neighbours
            // too. With a freeboard of 7.5 the white edge spans 0 to -0.6, the colour -0.6 to -6.1
            // and the red -6.1 to -9.1, with the waterline at -7.5. A freeboard of 2 or less
            // leaves the colour no height.
            site.Shape(plates.Tinted(Finish.White), mesh => mesh.ExtrudePlan(plan, 0.6f, y: -0.3f));
            site.Shape(plates.Tinted(colour), mesh => mesh.ExtrudePlan(plan, freeboard - 2, y: 0.4f - freeboard / 2));
            site.Shape(plates.Tinted(0x9A3428), mesh => mesh.ExtrudePlan(plan, 3, y: -freeboard - 0.1f));
        };

    /// <summary>A closed lifeboat that hangs along z from two davits, which stand to its left.</summary>
    public static void Lifeboat(Site site)
    {
        const float Keel = 3.3f;
        var orange = Finish.Plain(0xF0601C) with { Gloss = 0.4f };
        // Sections take half sizes, so the hull's lowest point is 4.3 - 0.95 = 3.35, just above
        // Keel.
        var middle = Vector3.UnitY * (Keel + 1);
        site.Shape(
            orange,
            mesh =>
                mesh.Loft(
                    10,
                    new Section(middle + new Vector3(0, 0.25f, -3.2f), 0.15f, 0.3f),
                    new Section(middle - Vector3.UnitZ * 2, 1, 0.9f) { Squareness = 0.3f },
                    new Section(middle + Vector3.UnitZ * 2.2f, 1.1f, 0.95f) { Squareness = 0.4f },
                    new Section(middle + new Vector3(0, 0.15f, 3), 0.7f, 0.6f)
                )
        );
        site.Trim(Finish.Rubber, middle, new(2.25f, 0.12f, 4.3f), 0.04f);
        site.Trim(orange, middle + new Vector3(0, 0.8f, 1.4f), new(1.1f, 0.65f, 1.2f), 0.1f);
        // The glass is 2 cm wider than the cabin and set slightly forward, so it shows on the
        // flanks and the front but stays buried at the back.
        site.Trim(Surface.Window, middle + new Vector3(0, 1.05f, 1.35f), new(1.12f, 0.24f, 1.12f));
        Site.BothSides(end =>
        {
            var (paint, head) = (Finish.Steel(Finish.White), new Vector3(0, Keel + 3, end * 2));
            site.Box(paint, new(-1.6f, 0, head.Z), new(0.35f, Keel + 2, 0.3f));
            site.Beam(paint, new(-1.6f, Keel + 1.9f, head.Z), head, 0.26f, 0.35f);
            // The rope ends at Keel + 1.7 = 5, below the hull's top of about 5.2 there, so no gap
            // shows between them.
            site.Beam(Finish.Rubber, head, head - Vector3.UnitY * 1.3f, 0.05f);
        });
    }

    /// <summary>A ship's side above the deck, for <see cref="Site.Run"/>, with its stays to the front.</summary>
    public static Prop Bulwark(float length) =>
        site =>
        {
            const float Height = 1.15f;
            var paint = Finish.Steel(Finish.White);
            // The piece starts at x = 0 and ends at x = length, hence the centre at length / 2.
            site.Box(paint, new(length / 2, 0, 0.1f), new(length, Height, 0.2f));
            site.Trim(Finish.Steel(0x22344A), new(length / 2, Height, 0.06f), new(length, 0.08f, 0.4f));
            site.Trim(Finish.Steel(0x22344A), new(length / 2, 0, 0), new(length, 0.18f, 0.03f));
            var stay = Outline.Of((0, 0), (0, Height), (-0.1f, Height), (-0.35f, 0));
            // Gives about one stay for 2 m: a length of 8 puts four at x = 1, 3, 5 and 7.
            site.Row(
                at => at.Shape(paint, mesh => mesh.ExtrudeSide(stay, 0.05f)),
                (int)(length / 2),
                (1, 0),
                new(length - 1, 0)
            );
        };

    /// <summary>A laden container ship for the skyline, 130 m long, afloat at the origin's height.</summary>
    public static Prop Freighter(Livery line) =>
        site =>
        {
            const float Deck = 7.5f;
            var white = Finish.Steel(Finish.White);
            // Hull has its deck at its own origin, so raising it by its freeboard brings the
            // waterline to y = 0.
            site.Place(Hull(20, 130, Deck, line.Colour), 0, 0, y: Deck);
            site.Place(Containers.Block(6, 6, 1, 4), 0, -2, y: Deck);
            var cabin = Openings.Window(0, 0.8f, 0.8f, 4);
            Opening[] sides = [.. cabin.Times(3, 2.6f, 4, 3.3f)];
            site.Place(
                new Building(15, 10, 17, new(Surface.SteelPlates, white))
                {
                    Front = [.. cabin.Times(6, 2.2f, 4, 3.3f)],
                    Left = sides,
                    Right = sides,
                    Roof = Roofs.Flat(0),
                },
                0,
                46,
                y: Deck
            );
            // Five ledges, at 2.8 to 16 above the deck. They share the windows' 3.3 step, which
            // keeps them clear of the glass: the lowest ends at 3.1 and the first windows start at
            // 4. Change both steps together.
            for (var y = Deck + 2.8f; y < Deck + 17; y += 3.3f)
                site.Trim(white.Shaded(0.85f), new(0, y, 47), new(18, 0.3f, 13));
            site.Trim(white, new(0, Deck + 17.2f, 45), new(22, 3, 7));
            site.Trim(Surface.Window, new(0, Deck + 18.4f, 45), new(21, 1.2f, 7.3f));
            site.Trim(Finish.Steel(line.Colour), new(0, Deck, 56), new(5, 22, 5));
            site.Trim(white, new(0, Deck + 20, 45), new(0.5f, 8, 0.5f));
            site.Trim(white, new(0, Deck, -54), new(0.6f, 11, 0.6f));
            // The names stand 0.1 outside the hull's half-beam of 10 and turn outwards. At y = 4.4
            // they sit in the coloured layer, which runs from 1.4 to 6.9.
            Site.BothSides(side =>
                site.Place(
                    flank => flank.Words(line.Name, Finish.White, default, 26, 4.6f),
                    side * 10.1f,
                    0,
                    side * -90,
                    4.4f
                )
            );
        };

    public static void Lighthouse(Site site)
    {
        const int Bands = 5;
        const float Band = 5;
        for (var i = 0; i < Bands; i++)
        {
            // A band's top radius, radius - 0.28, is the next one's foot radius, so the tower
            // tapers from 3.4 to 2 without steps. The odd number of bands makes both the lowest
            // and the highest white.
            var (foot, radius) = (Vector3.UnitY * i * Band, 3.4f - i * 0.28f);
            site.Shape(
                Finish.Plain(i % 2 == 0 ? Finish.White : 0xC8382B),
                mesh => mesh.Cylinder(foot, foot + Vector3.UnitY * Band, radius, 10, endRadius: radius - 0.28f)
            );
        }
        var gallery = Vector3.UnitY * Bands * Band;
        // The lamp fills the 3 m between the gallery floor at y = 25 and the roof, whose foot is
        // wider than the lamp.
        site.Rod(Finish.Glowing(0xFFF2C8), gallery, gallery + Vector3.UnitY * 3, 1.4f);
        site.Shape(
            Finish.DarkSteel,
            mesh =>
                mesh.Cylinder(gallery, gallery + Vector3.UnitY * 0.7f, 2.9f)
                    .Cylinder(gallery + Vector3.UnitY * 3, gallery + Vector3.UnitY * 5, 2, endRadius: 0.1f)
        );
    }
}
