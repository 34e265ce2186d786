using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Maps.Places;

internal sealed partial class CargoshipMap
{
    /// <summary>The deck from the hold to one end, as it is aft.</summary>
    private static Prop HalfDeck(string number, Livery[] portStack, Livery[] starboardStack) =>
        site =>
        {
            site.Place(Ground.Floor(DeckPlates, 2 * HalfBeam, HalfLength - HoldHalf), 0, -(HalfLength + HoldHalf) / 2);
            site.Place(Ground.Floor(DeckPlates, HalfBeam - HoldHalf, 2 * HoldHalf), (HalfBeam + HoldHalf) / 2, 0);
            site.Run(Harbour.Bulwark, 0, (HalfBeam, HalfLength), (HalfBeam, -HalfLength));
            site.Place(HatchCover(number), 0, -13.5f);
            site.Place(Containers.Short(portStack), -5.1f, -13.6f, y: Hatch);
            site.Place(Containers.Short(portStack[^1], starboardStack[0]), 5.1f, -13.6f, 180, Hatch);
            site.Place(Containers.Short(starboardStack), -2.6f, -13.6f, y: Hatch);
            site.Place(Cargo.Tarpaulin(0xB5532F, 1.8f), 1.2f, -12.8f, y: Hatch);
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
                site.Run(Ground.Line(Finish.SafetyYellow), 0, (side * 10.9f, -HalfLength), (side * 10.9f, 0));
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
            site.Box(oxide.Shaded(0.7f), default, new(12.7f, Hatch - 0.2f, 8.7f));
            site.Box(oxide, new(0, Hatch - 0.2f, 0), new(13, 0.2f, 9), 0.04f);
            site.Place(Ground.Words(number, 1.6f, 1.6f), 1.2f, -2.8f, y: Hatch);
            Site.BothSides(end =>
            {
                site.Place(
                    Walkways.Steps(Hatch, Surface.TreadPlate, 3),
                    1.2f,
                    end * (4.5f + Hatch * Walkways.RunPerRise),
                    end * 90 + 90
                );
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

    private static void Hold(Site site)
    {
        const float Coaming = 0.95f;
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
            half.Box(lining, new(1.2f, -0.01f, -HoldHalf - 0.05f), new(8.4f, Coaming, 0.2f));
            half.Trim(Surface.HazardStripes, new(HoldHalf, Coaming, 0), new(0.34f, 0.08f, 2 * HoldHalf + 0.4f));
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
            half.Run(Walkways.Railing(Finish.YellowSteel), Catwalk, (9.15f, -0.9f), (9.15f, 0.9f), (-7.3f, 0.9f));
            half.Trim(Finish.DarkSteel, new(0, Catwalk - 0.42f, 0.8f), new(14.6f, 0.3f, 0.12f));
            half.Box(Finish.Steel(Buff), new(-2, Catwalk, 0.96f), new(2.4f, 1, 0.04f));
        }
    }

    /// <summary>The accommodation block, whose face is the end of the deck.</summary>
    private static void Superstructure(Site site)
    {
        const float Storey = 2.9f;
        var white = Finish.Steel(Finish.White);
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
        site.Words("SAFETY FIRST", 0xC8382B, new(0, 10.6f, 1.97f), 13, 1.9f);
        site.Trim(Bulkheads.Trim, new(0, 3.4f + 2 * Storey, 6.5f), new(17.4f, 0.14f, 9.4f));
        site.Place(Bridge, 0, 5.5f, y: 3.6f + 4 * Storey);
        site.Place(Harbour.Lifeboat, (11.4f, 4.5f, 0, 1), (-11.4f, 4.5f, 180, 1));
        site.Place(Lights.Bulkhead(), (-8.5f, 0, 0, 2.6f), (8.5f, 0, 0, 2.6f));
        site.Place(Fittings.Lifebuoy, (-10.6f, 0, 0, 1), (10.6f, 0, 0, 1));
        site.Far(aft =>
        {
            aft.Shape(
                Finish.Steel(0xC8382B),
                mesh => mesh.TaperedBox(new(0, 12, 17), new(6, 24, 6), new(0.75f, 0.7f), 0.8f)
            );
            aft.Place(Plumes.Smoke, 0, 17, y: 25);
            aft.Trim(Finish.Rubber, new(0, 23.9f, 17), new(4, 1.6f, 3.8f));
        });
    }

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
            var plan = Outline.Of((-HalfBeam, 0.2f), (HalfBeam, 0.2f), (8, 21), (0, 33), (-8, 21));
            bow.Shape(DeckPlates, mesh => mesh.ExtrudePlan(plan, Height, y: Height / 2 - 0.02f));
            bow.Place(Machinery.Winch(0x3F6B8C), (-5, 2.5f, 0, Height), (5, 2.5f, 0, Height));
            bow.Rod(white, new(0, Height, 9), new(0, 16, 9), 0.3f);
            bow.Trim(white, new(0, 12, 9), new(4, 0.18f, 0.18f));
            Site.BothSides(side => bow.Cable(new(0, 15.5f, 9), new(side * 12, Height, 1), 0.3f));
        });
    }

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
