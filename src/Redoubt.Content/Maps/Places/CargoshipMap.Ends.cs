/*
 * Shapes the two ends of the ship that close off the deck: an aft block with bridge and funnel,
 * and a bow wall with the foredeck behind it. Superstructure and Forecastle both draw their face
 * at local z 0, looking towards negative z, with their bulk towards positive z. LayOut turns the
 * aft one by 180 degrees, so both faces look onto the deck. Superstructure sets Bridge on top of
 * its cabins, and Porthole supplies an opening to these walls and to the deckhouse.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class CargoshipMap
{
    /// <summary>The accommodation block, whose face is the end of the deck.</summary>
    private static void Superstructure(Site site)
    {
        const float Storey = 2.9f;
        var white = Finish.Steel(Finish.White);
        // A depth of 14 about z 7 puts the front on z 0. The walls are 3.2 high, and what stands
        // on this roof starts at 3.4.
        site.Place(
            new Building(2 * HalfBeam, 14, 3.2f, Bulkheads)
            {
                Front = [.. Openings.Door(0, 0x8FA3B0).Times(2, 17), .. Porthole(0).Times(6, 2.4f)],
                Roof = Roofs.Flat(0),
            },
            0,
            7
        );
        site.Run(Walkways.Railing(white), 3.4f, (-HalfBeam, 6), (-HalfBeam, 0), (HalfBeam, 0), (HalfBeam, 6));
        var cabin = Openings.Window(0, 0.8f, 0.8f, 1.3f);
        Opening[] sides = [.. cabin.Times(3, 2.6f, 4, Storey)];
        // At the front, two rows of windows fill the lower storeys and another row, with its sill
        // at 3 * 2.9 + 1.1 = 9.8, fills the top one. The third storey stays blank for the
        // lettering.
        site.Place(
            new Building(17, 9, 4 * Storey, Bulkheads)
            {
                Front =
                [
                    .. cabin.Times(7, 2.2f, 2, Storey),
                    .. (cabin with { Sill = 3 * Storey + 1.1f }).Times(7, 2.2f),
                ],
                Left = sides,
                Right = sides,
                Roof = Roofs.Flat(0),
            },
            0,
            6.5f,
            y: 3.4f
        );
        // The blank storey runs from 3.4 + 5.8 = 9.2 up to 12.1, so 10.6 is near its middle. The
        // cabin face is at z 6.5 - 4.5 = 2; 1.97 keeps the letters just in front of it.
        site.Words("SAFETY FIRST", 0xC8382B, new(0, 10.6f, 1.97f), 13, 1.9f);
        site.Trim(Bulkheads.Trim, new(0, 3.4f + 2 * Storey, 6.5f), new(17.4f, 0.14f, 9.4f));
        site.Place(Bridge, 0, 5.5f, y: 3.6f + 4 * Storey);
        site.Place(Harbour.Lifeboat, (11.4f, 4.5f, 0, 1), (-11.4f, 4.5f, 180, 1));
        site.Place(Lights.Bulkhead(), (-8.5f, 0, 0, 2.6f), (8.5f, 0, 0, 2.6f));
        site.Place(Fittings.Lifebuoy, (-10.6f, 0, 0, 1), (10.6f, 0, 0, 1));
        site.Far(aft =>
        {
            // The funnel takes up z 14 to 20, directly behind the lower block. Its top narrows to
            // 4.5 by 4.2, which leaves room for the 4 by 3.8 cap.
            aft.Shape(
                Finish.Steel(0xC8382B),
                mesh => mesh.TaperedBox(new(0, 12, 17), new(6, 24, 6), new(0.75f, 0.7f), 0.8f)
            );
            aft.Place(Plumes.Smoke, 0, 17, y: 25);
            aft.Trim(Finish.Rubber, new(0, 23.9f, 17), new(4, 1.6f, 3.8f));
        });
    }

    /// <summary>
    /// Draws from its own floor level, so negative y reaches down beside the cabins. The struts
    /// start there, at -3 against the 17-wide block, and rise to the wings, which overhang the deck
    /// by 0.5 on each side.
    /// </summary>
    private static void Bridge(Site site)
    {
        var white = Finish.Steel(Finish.White);
        site.Trim(white, default, new(2 * HalfBeam + 1, 1.2f, 4), 0.08f);
        site.Place(
            new Building(15, 7.6f, 3, Bulkheads)
            {
                Front = [.. Openings.Window(0, 1.7f, 1.2f, 1.35f).Times(7, 2)],
                Roof = Roofs.Flat(0.3f),
            },
            0,
            0
        );
        Site.BothSides(side => site.Beam(white, new(side * 8.4f, -3, 0), new(side * 12.5f, 0.1f, 0), 0.35f));
        site.Far(top =>
        {
            top.Truss(white, new(0, 3.2f, 0), new(0, 10, 0), 0.9f);
            top.Trim(white, new(0, 7.5f, 0), new(6, 0.16f, 0.16f));
            top.Trim(white, new(0, 10.2f, 0), new(3, 0.3f, 0.25f));
            top.Shape(white, mesh => mesh.Sphere(new(5, 4.5f, -1), 1.1f));
        });
    }

    private static void Forecastle(Site site)
    {
        const float Height = 3;
        var white = Finish.Steel(Finish.White);
        site.Place(
            Bulkheads.Of(
                2 * HalfBeam,
                Height,
                [.. Openings.Door(0, 0x8FA3B0).Times(2, 17), .. Porthole(0).Times(2, 12)]
            ),
            0,
            0
        );
        site.Words("NORTHERN PETREL", Navy, new(0, 2, -0.02f), 9, 1.1f);
        site.Place(Fittings.Vent(1.6f, 1), (-11, 0, 0, 1.2f), (11, 0, 0, 1.2f));
        site.Run(Walkways.Railing(white), Height, (-HalfBeam, 0.1f), (HalfBeam, 0.1f));
        site.Far(bow =>
        {
            // The plan begins at z 0.2, behind the thickness of the front wall. The extrusion is
            // centred on y, so the foredeck's top comes to 2.98, just under Height.
            var plan = Outline.Of((-HalfBeam, 0.2f), (HalfBeam, 0.2f), (8, 21), (0, 33), (-8, 21));
            bow.Shape(DeckPlates, mesh => mesh.ExtrudePlan(plan, Height, y: Height / 2 - 0.02f));
            bow.Place(Machinery.Winch(0x3F6B8C), (-5, 2.5f, 0, Height), (5, 2.5f, 0, Height));
            bow.Rod(white, new(0, Height, 9), new(0, 16, 9), 0.3f);
            bow.Trim(white, new(0, 12, 9), new(4, 0.18f, 0.18f));
            Site.BothSides(side => bow.Cable(new(0, 15.5f, 9), new(side * 12, Height, 1), 0.3f));
        });
    }

    /// <summary>
    /// The rim has a radius of 0.35 and fills the 0.7 square of the opening. The glass disc is
    /// smaller but reaches 0.01 further out; at equal depth the rim's solid disc would compete with
    /// it.
    /// </summary>
    private static Opening Porthole(float at) =>
        new(
            at,
            1.4f,
            0.7f,
            0.7f,
            (site, _, _) =>
            {
                site.Rod(Finish.Steel(0xC9A04E), new(0, 0.35f, 0), new(0, 0.35f, -0.05f), 0.35f, 12);
                site.Rod(Surface.Window, new(0, 0.35f, 0), new(0, 0.35f, -0.06f), 0.27f, 12);
            }
        );
}
