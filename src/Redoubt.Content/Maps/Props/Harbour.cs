/*
 * Builds dockside and skyline pieces as props. Bitts, RopeCoil and Lighthouse add their shapes
 * straight to the Site. Freighter is put together from other props: it places a Hull with its deck
 * at 7.5, equal to the freeboard, so that the waterline falls on the origin, and counts the
 * heights of the cargo and upper works from the same Deck.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Props;

/// <summary>Ships, and what holds them.</summary>
internal static class Harbour
{
    /// <summary>A pair of mooring posts on a plate, along x.</summary>
    public static void Bitts(Site site)
    {
        site.Box(Finish.DarkSteel, default, new(1.4f, 0.1f, 0.6f));
        // One block serves both posts: it reaches 0.6 each way along x, just past their feet at
        // 0.4 + 0.19.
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
        // Forty points at 40 degrees make a little over four turns. Nine points complete one,
        // which moves 0.036 inwards and 0.045 up; that is less than the rope's thickness of 0.1,
        // so the turns touch.
        var turns = Enumerable
            .Range(0, Points)
            .Select(i => Rotations.FromAngles(0, i * 40, 0).Turn(new(0.5f - i * 0.004f, 0.05f + i * 0.005f, 0)));
        site.Shape(Surface.Cloth.Tinted(0xC9B488), mesh => mesh.Tube(0.05f, 4, turns));
    }

    /// <summary>A hull along z with its deck at the origin's height, and its bow to the front.</summary>
    public static Prop Hull(float beam, float length, float freeboard, uint colour) =>
        site =>
        {
            var (x, z) = (beam / 2, length / 2);
            // The points go round the hull from the bow at -z. The sides are straight from beam *
            // 1.2 behind the bow to 3 short of the stern, so length must be more than the two
            // together, and beam more than 6.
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
            var plates = Surface.SteelPlates with { TileMetres = 10 };
            // y is the middle of each layer, and the three meet edge to edge. A freeboard of 7.5
            // gives 0 to -0.6, -0.6 to -6.1 and -6.1 to -9.1; it must be more than 2 for the
            // middle layer to have any height.
            site.Shape(plates.Tinted(Finish.White), mesh => mesh.ExtrudePlan(plan, 0.6f, y: -0.3f));
            site.Shape(plates.Tinted(colour), mesh => mesh.ExtrudePlan(plan, freeboard - 2, y: 0.4f - freeboard / 2));
            site.Shape(plates.Tinted(0x9A3428), mesh => mesh.ExtrudePlan(plan, 3, y: -freeboard - 0.1f));
        };

    /// <summary>A laden container ship for the skyline, 130 m long, afloat at the origin's height.</summary>
    public static Prop Freighter(Livery line) =>
        site =>
        {
            const float Deck = 7.5f;
            var white = Finish.Steel(Finish.White);
            site.Place(Hull(20, 130, Deck, line.Colour), 0, 0, y: Deck);
            site.Place(Containers.Block(6, 6, 1, 4), 0, -2, y: Deck);
            site.Place(Skyline.Tower(16, 10, 5, Finish.White), 0, 46, y: Deck);
            site.Trim(white, new(0, Deck + 17.2f, 45), new(22, 3, 7));
            site.Trim(Surface.Window, new(0, Deck + 18.4f, 45), new(21, 1.2f, 7.3f));
            site.Trim(Finish.Steel(line.Colour), new(0, Deck, 56), new(5, 22, 5));
            site.Trim(white, new(0, Deck + 20, 45), new(0.5f, 8, 0.5f));
            site.Trim(white, new(0, Deck, -54), new(0.6f, 11, 0.6f));
            // The side of the hull is at 10, so the name stands 0.1 clear of it, turned to face
            // outwards.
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
            var (foot, radius) = (Vector3.UnitY * i * Band, 3.4f - i * 0.28f);
            // Each band ends at the radius where the next begins, so the two 0.28 steps must match
            // or the taper would show ledges. The fifth band ends at a radius of 2.
            site.Shape(
                Finish.Plain(i % 2 == 0 ? Finish.White : 0xC8382B),
                mesh => mesh.Cylinder(foot, foot + Vector3.UnitY * Band, radius, 10, endRadius: radius - 0.28f)
            );
        }
        var gallery = Vector3.UnitY * Bands * Band;
        site.Rod(Finish.Glowing(0xFFF2C8), gallery, gallery + Vector3.UnitY * 3, 1.4f);
        site.Shape(
            Finish.DarkSteel,
            mesh =>
                mesh.Cylinder(gallery, gallery + Vector3.UnitY * 0.7f, 2.9f)
                    .Cylinder(gallery + Vector3.UnitY * 3, gallery + Vector3.UnitY * 5, 2, endRadius: 0.1f)
        );
    }
}
