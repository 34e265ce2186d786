/*
 * Sinks a square hold into the deck and spans it with a catwalk. Hold lays the floor, the light
 * and the walkway once, then places its local function Half twice, the second time turned by 180
 * degrees, so that one side wall, one end wall and one set of stairs become pairs. Whatever is
 * added to Half appears twice, so single pieces belong outside it.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class CargoshipMap
{
    private static void Hold(Site site)
    {
        const float Coaming = 0.95f;
        // The catwalk is as high as the hold is deep, both 2.8, so this run also serves the upper
        // stairs. If the two heights part, those stairs need a run of their own.
        const float StairRun = -HoldFloor * Walkways.RunPerRise;
        var lining = Surface.SteelPlates.Tinted(0xB8705A);
        site.Place(Ground.Floor(Surface.Planks.Tinted(0xC0B4A4), 2 * HoldHalf, 2 * HoldHalf), 0, 0, y: HoldFloor);
        site.Light(new(0, -0.6f, 0), Finish.WarmLight, 0.5f, 12);
        site.Box(Surface.TreadPlate, new(0, Catwalk - 0.12f, 0), new(14.6f, 0.12f, 1.9f));
        site.Place(Half, (0, 0), (0, 0, 180));

        void Half(Site half)
        {
            half.Box(lining, new(HoldHalf, HoldFloor, 0), new(0.2f, Coaming - HoldFloor, 2 * HoldHalf + 0.2f));
            half.Box(lining, new(0, HoldFloor, -HoldHalf - 0.05f), new(2 * HoldHalf - 0.2f, -HoldFloor - 0.01f, 0.2f));
            // Spans x -3 to 5.4, leaving a gap in the raised edge where the stairs come up to the
            // deck.
            half.Box(lining, new(1.2f, -0.01f, -HoldHalf - 0.05f), new(8.4f, Coaming, 0.2f));
            half.Trim(Surface.HazardStripes, new(HoldHalf, Coaming, 0), new(0.34f, 0.08f, 2 * HoldHalf + 0.4f));
            // Lies 0.01 lower than the side stripe, so their tops do not share a plane where they
            // meet at the corner.
            half.Trim(Surface.HazardStripes, new(1.15f, Coaming - 0.01f, -HoldHalf - 0.05f), new(8.36f, 0.08f, 0.34f));
            half.Row(
                rib => rib.Trim(lining.Shaded(0.8f), default, new(0.44f, Coaming - HoldFloor - 0.02f, 0.1f)),
                7,
                (HoldHalf, -4.5f, 0, HoldFloor),
                new(HoldHalf, 4.5f)
            );
            half.Place(
                Walkways.Stairs(-HoldFloor, Finish.YellowSteel, 2.3f),
                -4.2f,
                StairRun - HoldHalf,
                180,
                HoldFloor
            );
            half.Place(Cargo.CratePile, 0.4f, -4.7f, y: HoldFloor);
            half.Place(Cargo.Cartons, -1.2f, -1.4f, 12, HoldFloor);
            half.Place(Drums.Four(0x3F8560), 4.5f, -4.7f, y: HoldFloor);
            half.Place(Hazards.Barrel, 2.3f, -4.9f, y: HoldFloor);
            half.Place(Fittings.Streaks(5), 1, 0.05f - HoldHalf, 180, 0.9f);
            half.Place(
                wall => wall.Words("HOLD 2", Finish.White, default, 3.2f, 0.8f),
                1.2f,
                0.07f - HoldHalf,
                180,
                -0.3f
            );
            half.Place(Ground.Litter(2), 2.6f, -1, y: HoldFloor);

            half.Place(Walkways.Platform(1.9f, 1.9f, Catwalk), 8.25f, 0);
            half.Place(Walkways.Stairs(Catwalk, Finish.YellowSteel), 8.25f, -0.95f - StairRun);
            // Leaves the platform's edge at z -0.95 open for the stairs that arrive there. The
            // turned copy rails the catwalk's other long side.
            half.Run(Walkways.Railing(Finish.YellowSteel), Catwalk, (9.15f, -0.9f), (9.15f, 0.9f), (-7.3f, 0.9f));
            half.Trim(Finish.DarkSteel, new(0, Catwalk - 0.42f, 0.8f), new(14.6f, 0.3f, 0.12f));
            half.Box(Finish.Steel(Buff), new(-2, Catwalk, 0.96f), new(2.4f, 1, 0.04f));
        }
    }
}
