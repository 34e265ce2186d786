/*
 * Builds one half of the open deck as a prop that LayOut places twice, once turned by 180 degrees,
 * so that the two placements make up the whole deck. HalfDeck works in the aft frame, with the
 * hold at the origin and z falling to -HalfLength; the hatch number and the container liveries are
 * its parameters because the halves differ in them. It places HatchCover and Deckhouse as props
 * with origins of their own. Loads on the cover are raised by Hatch, so the top of the cover has
 * to stay at that height.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Port;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class CargoshipMap
{
    /// <summary>The deck from the hold to one end, as it is aft.</summary>
    private static Prop HalfDeck(string number, Livery[] portStack, Livery[] starboardStack) =>
        site =>
        {
            // This floor is 28.5 long about z -19.75, so it runs from -34 to -5.5 and stops at the
            // edge of the hold.
            site.Place(Ground.Floor(DeckPlates, 2 * HalfBeam, HalfLength - HoldHalf), 0, -(HalfLength + HoldHalf) / 2);
            // Floors the strip from x 5.5 to 13 beside the hold. The turned copy brings the strip
            // on the other side; laying both here would put two floors in one plane.
            site.Place(Ground.Floor(DeckPlates, HalfBeam - HoldHalf, 2 * HoldHalf), (HalfBeam + HoldHalf) / 2, 0);
            // Covers the full length on one side, since the turned copy supplies the opposite
            // bulwark.
            site.Run(Harbour.Bulwark, 0, (HalfBeam, HalfLength), (HalfBeam, -HalfLength));
            site.Place(HatchCover(number), 0, -13.5f);
            site.Place(Containers.Short(portStack), -5.1f, -13.6f, y: Hatch);
            // Mixes the last livery of one array with the first of the other: [Blue, Orange] and
            // [Red] give Orange and Red. Both arrays need at least one entry, or the indexing
            // throws when the prop is placed.
            site.Place(Containers.Short(portStack[^1], starboardStack[0]), 5.1f, -13.6f, 180, Hatch);
            site.Place(Containers.Short(starboardStack), -2.6f, -13.6f, y: Hatch);
            site.Place(Cargo.Tarpaulin(0x5E6E48, 1.8f), 1.2f, -12.8f, y: Hatch);
            site.Place(Deckhouse, 0, -23);

            site.Place(Machinery.Winch(0x3F6B8C), (-9, -18.2f), (10.4f, -32.4f, 20));
            site.Place(Cargo.CratePile, 11.4f, -14);
            site.Place(Drums.Four(0x2F6CAE), (-11.9f, -8.4f), (-6, -33));
            site.Place(Cargo.Crate(1.5f, 1.1f), -11.8f, -0.3f);
            site.Place(Machinery.Ventilator(Buff, 1.6f), (8.2f, -7.8f), (-4.4f, -26.2f), (-2.8f, -26.2f));
            site.Place(Cargo.CableReel, 7.6f, -19.4f, 15);
            site.Place(Cargo.SupplyCase, (3.4f, -33.4f), (-12.3f, -22, 90));
            site.Place(Hazards.Barrel, (7.2f, -11), (-7.2f, -15.6f), (4.4f, -6.2f));
            site.Place(Hazards.Crate, (-12.2f, -13), (12.2f, -21, 10));
            site.Place(Harbour.Bitts, (12.3f, -24.5f, 90), (-12.3f, -29, 90), (12.3f, -4, 90));
            site.Place(Harbour.RopeCoil, (11.9f, -26.2f), (-11.2f, -31));
            site.Place(Fittings.Lifebuoy, (HalfBeam - 0.02f, -10, 90, 0.3f), (0.02f - HalfBeam, -18, -90, 0.3f));
            Site.BothSides(side =>
            {
                // Ends at z 0, where the line of the turned half takes over, so the marking goes
                // on unbroken past the hold.
                site.Run(Ground.Line(Finish.SafetyYellow), 0, (side * 10.9f, -HalfLength), (side * 10.9f, 0));
                // The cover's edge is at x 6.5 and its z span is -18 to -9, so a pipe at 6.75 from
                // -19 to -8.6 passes around it without touching.
                site.Pipe(
                    Finish.Steel(0xB83A2C),
                    0.09f,
                    new(side * 6.75f, 0, -19),
                    new(side * 6.75f, 0.3f, -19),
                    new(side * 6.75f, 0.3f, -8.6f),
                    new(side * 6.75f, 0, -8.6f)
                );
            });
            site.Place(Ground.Hatching(3, 2.4f), (8.8f, -23), (-8.8f, -23));
            site.Place(
                Ground.Stain(3.6f, 0x6A3418, 0.5f),
                (-10, -12),
                (9.5f, -17, 70),
                (1, -7.4f),
                (-3, -29),
                (10, -3, 40),
                (-9, -27)
            );
            site.Place(Ground.Puddle(2.6f), (11, -8, 90), (-9, -6));
            site.Place(Ground.Manhole, (-9.5f, -14), (5, -29.5f));
            site.Place(Pipework.Valve(0xB83A2C), (-8.2f, -12, 90), (0.5f, -26.2f));
            site.Place(Machinery.AirHandler, 11.6f, -8.6f, 90);
            site.Place(Ground.Words("KEEP CLEAR", 3.6f, 0.6f, Finish.SafetyYellow), (9, -26), (-9, -20.6f, 180));
            site.Place(Ground.Arrow, (9.4f, -13), (-9.6f, -8, 180));
            site.Place(Cargo.CratePile, -10.4f, -33.2f);
            site.Place(Cargo.Tarpaulin(0x3C6E8F), 6, -33.1f);
            site.Place(
                Fittings.Streaks(3.4f, 0x7A3C18),
                (-3, -25.5f, 0, 3),
                (3, -20.5f, 180, 3),
                (-4, -HalfLength, 180, 3),
                (8, -HalfLength, 180, 3)
            );
            // Stands 0.15 off the end wall and keeps between x -7 and 7.4, which leaves the doors
            // at 8.5 on either side free.
            site.Pipe(
                Finish.Steel(0xB83A2C),
                0.08f,
                new(-7, 0, 0.15f - HalfLength),
                new(-7, 2.8f, 0.15f - HalfLength),
                new(7.4f, 2.8f, 0.15f - HalfLength),
                new(7.4f, 0, 0.15f - HalfLength)
            );
        };

    private static Prop HatchCover(string number) =>
        site =>
        {
            var oxide = Surface.SteelPlates.Tinted(0xB0563E);
            // The body is 0.4 high and 0.15 narrower than the lid at each edge. The lid's own 0.2
            // then brings the top to exactly Hatch.
            site.Box(oxide.Shaded(0.7f), default, new(12.7f, Hatch - 0.2f, 8.7f));
            site.Box(oxide, new(0, Hatch - 0.2f, 0), new(13, 0.2f, 9), 0.04f);
            site.Place(Ground.Words(number, 1.6f, 1.6f), 1.2f, -2.8f, y: Hatch);
            Site.BothSides(end =>
            {
                // A flight starts one full run beyond the lid's edge at 4.5, so it finishes
                // against that edge. The turn is 180 for end 1 and 0 for end -1, which makes both
                // flights climb towards the cover.
                site.Place(
                    Walkways.Steps(Hatch, Surface.TreadPlate, 3),
                    1.2f,
                    end * (4.5f + Hatch * Walkways.RunPerRise),
                    end * 90 + 90
                );
                // Eleven stays from -6 to 6 stand 1.2 apart. At z 4.4 they project from the body,
                // whose face is at 4.35, yet remain under the lid.
                site.Row(
                    stay => stay.Trim(oxide, default, new(0.08f, Hatch - 0.2f, 0.16f)),
                    11,
                    (-6, end * 4.4f),
                    new(6, end * 4.4f)
                );
            });
        };

    /// <summary>A winch room, with a crane on its roof.</summary>
    private static void Deckhouse(Site site)
    {
        // Walls, ceiling lights, railing and crane take their level from this value, so they move
        // together when it changes.
        const float Height = 3;
        site.Place(
            new Building(10, 5, Height, Bulkheads)
            {
                Front = [.. Porthole(0).Times(4, 2.2f)],
                Back = [Openings.Doorway(-1.2f), Hazards.Window(2.4f), Porthole(-3.6f)],
                Left = [Hazards.Door(0, 0x8FA3B0)],
                Right = [Openings.Doorway(0)],
                Floor = Surface.TreadPlate,
                Roof = Roofs.Flat(0),
            },
            0,
            0
        );
        site.Place(Lights.Ceiling(7), (-2.5f, 0, 90, Height), (2.5f, 0, 90, Height));
        site.Place(Machinery.Cabinets(4), 0, -2, 180);
        site.Place(Fittings.Extinguisher, (5, 1.5f, -90, 1), (-0.6f, 2.5f, 180, 1));
        site.Place(Fittings.FuseBox, -5, -1.6f, 90, 1.1f);
        // The first corner is repeated at the end to close the ring. Adding Roofs.Slab to Height
        // gives the top of the roof, so the railing and the derrick stand on the slab and not
        // inside it.
        site.Run(
            Walkways.Railing(Finish.Steel(Finish.White)),
            Height + Roofs.Slab,
            (-5, -2.5f),
            (5, -2.5f),
            (5, 2.5f),
            (-5, 2.5f),
            (-5, -2.5f)
        );
        site.Place(Cranes.Derrick(5, 16, Buff), 0, 0, 205, Height + Roofs.Slab);
    }
}
