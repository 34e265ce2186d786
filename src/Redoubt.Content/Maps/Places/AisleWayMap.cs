/*
 * Describes the map to its base class: size, camera views, light, sound, markers and, in LayOut,
 * what gets built. The night flag changes the name, the card view, the atmosphere and the
 * ambience; LayOut and the markers do not look at it. The plan is nearly its own image after a
 * half turn about the origin, which is why props are placed twice and markers come in pairs.
 * LayOut takes the houses from SouthBlocks, NorthBlocks and Surroundings and the street furniture
 * from Streets, then adds the viaduct and the skyline built below.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Works;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Maps.Places;

/// <summary>
/// The back streets of a city, at noon or by neon. Two alleys and a market street run north between four blocks; the
/// cross street lies under an elevated railway, with a footbridge at its middle.
/// </summary>
internal sealed partial class AisleWayMap(bool isNight) : BattleMap(isNight ? "AisleWayNight" : "AisleWay")
{
    /// <summary>
    /// The top of the deck. Stairs, railings, a camera and a cover spot are all set from it, so
    /// they follow when it changes.
    /// </summary>
    private const float Footbridge = 2.8f;
    /// <summary>
    /// The level that the railway's heights are counted from: the track is laid 0.5 above it and
    /// the piers end 0.5 below.
    /// </summary>
    private const float ViaductDeck = 7.4f;
    private const uint Green = 0x35705C;
    private const uint Red = 0xB03A30;
    private const uint Blue = 0x3A6494;

    private static readonly Material Iron = Finish.Steel(0x4C8470);
    private static readonly Material RedBrick = Surface.Brick;
    private static readonly Material DarkBrick = Surface.Brick.Tinted(0xA89C9C);
    private static readonly Material Ochre = Surface.Plaster.Tinted(0xE8C078);
    private static readonly Material Mint = Surface.Plaster.Tinted(0x9CC4B4);
    private static readonly Material Salmon = Surface.Plaster.Tinted(0xE0A08A);
    private static readonly Material Cream = Surface.Plaster.Tinted(0xE8E0CC);

    /// <summary>
    /// The surrounding houses have their fronts on this edge, at 21 and 27 metres from the middle.
    /// Their positions are written out and do not follow a change made here.
    /// </summary>
    public override Vector2 Size => new(42, 54);

    /// <summary>
    /// The night view looks south from the northern end of the market street, the day view north
    /// from the southern end, both upwards to the railway.
    /// </summary>
    public override MapView Card =>
        isNight ? new(new(-1, 2, 17), new(0.6f, 4.6f, 0)) : new(new(1.2f, 2, -18), new(-0.6f, 5, 0));

    /// <summary>
    /// The view from the footbridge passes its floor height, which puts the eye at 2.8 + 1.7 = 4.5.
    /// The others stand on the ground.
    /// </summary>
    public override MapView[] Tour =>
        [
            MapView.Standing(-18, -22, 0),
            MapView.Standing(18, -21, 0),
            MapView.Standing(-9, -2.8f, -80),
            MapView.Standing(0, 0, 180, Footbridge),
            MapView.Standing(18, 14, 185),
            MapView.Standing(-16, -23, 85),
            MapView.Standing(5, -8.5f, 95),
        ];

    /// <summary>
    /// What is not set here keeps the value of the preset.
    /// </summary>
    private protected override Atmosphere Atmosphere =>
        isNight
            ? Atmosphere.Night with
            {
                SunHeight = 58,
                SunBearing = 165,
                Zenith = Colour.Hex(0x120E2C),
                Horizon = Colour.Hex(0x46306A),
                SkyLightColour = Colour.Hex(0xB0B0F8),
                SkyStrength = 0.3f,
            }
            : Atmosphere.Day with
            {
                SunHeight = 58,
                SunBearing = 205,
                SkyStrength = 1,
                SkyLightColour = Colour.Hex(0xE0EAFF),
                Clouds = 0.3f,
                HazeDistance = 200,
            };

    private protected override string Ambience => isNight ? "Night" : "Town";

    /// <summary>
    /// Both teams get the same ground: a post at (x, z) has a twin at (-x, -z) with its yaw turned
    /// by 180, as Blue at 72 and Red at 252. The first ten cover spots pair with the next ten in
    /// order, and the last stands alone at the centre of the footbridge. Move a post and its twin
    /// together.
    /// </summary>
    private protected override Markers Markers =>
        new()
        {
            Blue = (-9.5f, -23, 72),
            Red = (9.5f, 23, 252),
            Starts = [(18, 22, 180), (1, -22, 0), (-1, 22, 180), (-18, -22, 0)],
            Cover =
            [
                (-19.8f, -14.6f),
                (-16.2f, -8),
                (19.6f, -15.4f),
                (16.2f, -8.6f),
                (-2.2f, -15.6f),
                (2.2f, -9.6f),
                (-11, -3.4f, 60),
                (8.5f, -9.4f, -90),
                (15.6f, -2.6f),
                (9, -21, -90),
                (19.8f, 14.6f, 180),
                (16.2f, 8, 180),
                (-19.6f, 15.4f, 180),
                (-16.2f, 8.6f, 180),
                (2.2f, 15.6f, 180),
                (-2.2f, 9.6f, 180),
                (11, 3.4f, 240),
                (-8.5f, 9.4f, 90),
                (-15.6f, 2.6f, 180),
                (-9, 21, 90),
                (0, 0, 0, Footbridge),
            ],
            LookPoints = [(4, -8.5f), (-4, 8.5f), (15, -4), (-15, 4), (15, 4), (-15, -4)],
        };

    private protected override void LayOut(Site site)
    {
        // The floor reaches a metre under the houses on each side. The cobbles cover just the
        // market street, 8 metres wide between the blocks and 38 long.
        site.Place(Ground.Floor(Surface.Asphalt, 44, 56), 0, 0);
        site.Place(Ground.Covering(Surface.Cobbles, 8, 38), 0, 0);
        SouthBlocks(site);
        NorthBlocks(site);
        site.Place(Surroundings([RedBrick, Mint, Cream, DarkBrick, Salmon], "LAUNDRY", "PAWN SHOP"), 0, 0);
        site.Place(Surroundings([Ochre, DarkBrick, Salmon, RedBrick, Mint], "BARBER", "RECORDS"), 0, 0, 180);
        site.Place(Streets(0xD9B040, Red, Green), 0, 0);
        site.Place(Streets(0x6C9CB8, Green, Blue), 0, 0, 180);
        site.Place(Viaduct, 0, 0);
        // Goes through Far so that it is drawn as distant scenery, gets no colliders and is left
        // out when nothing is drawn.
        site.Far(City);
    }

    private static void Viaduct(Site site)
    {
        const float Length = 42;
        // The foot lies one thickness lower, so that the surface walked on is exactly at
        // Footbridge. The deck spans the market street from x = -4 to 4.
        site.Box(Surface.TreadPlate, new(0, Footbridge - 0.15f, 0), new(8, 0.15f, 2.2f));
        site.Run(Railway.Track, ViaductDeck + 0.5f, (-Length / 2, 0), (Length / 2, 0));
        site.Place(Railway.Carriage(Red), (-3, 0, 90, ViaductDeck + 0.5f), (7.6f, 0, 90, ViaductDeck + 0.5f));
        Site.BothSides(side =>
        {
            site.Trim(Iron, new(0, ViaductDeck - 0.4f, side * 1.5f), new(Length, 1.3f, 0.2f));
            // The flange fills 6.9 to 7.0, between the tops of the piers and the underside of the
            // girder.
            site.Trim(Iron.Shaded(0.8f), new(0, ViaductDeck - 0.5f, side * 1.5f), new(Length, 0.1f, 0.5f));
            // The ribs stand out 0.1 from each face of the girder. They sit 1 cm lower, so that
            // their tops do not share a plane with its top.
            site.Row(
                rib => rib.Trim(Iron.Shaded(0.8f), default, new(0.1f, 1.3f, 0.4f)),
                22,
                (-20, side * 1.5f, 0, ViaductDeck - 0.41f),
                new(20, side * 1.5f)
            );
            // The yaw comes to 180 for side 1 and to 0 for side -1, so each board faces away from
            // the track.
            site.Place(
                Fittings.Board("CANAL STREET", 5, 0.9f, 0x1F3F70),
                0,
                side * 1.7f,
                side * 90 + 90,
                ViaductDeck - 0.2f
            );
            // Piers stand at x = -12, -4, 4 and 12. The lamps below hang on their outer faces, 1.7
            // from the middle, and must move with them.
            site.Row(Pier, 4, (-12, side * 1.5f), new(12, side * 1.5f));
            // The foot of the stairs is set out by their whole run, so that they come up to the
            // deck at its end, 4 metres from the middle.
            site.Place(
                Walkways.Stairs(Footbridge, Iron, 2),
                side * (4 + Footbridge * Walkways.RunPerRise),
                0,
                side * -90
            );
            site.Run(Walkways.Railing(Iron), Footbridge, (-4, side * 1.05f), (4, side * 1.05f));
            // Because side counts in both x and z, the two solid panels stand at opposite corners,
            // (2, 1.12) and (-2, -1.12), and keep the half-turn symmetry.
            site.Box(
                Surface.CorrugatedSteel.Tinted(0xC8B890),
                new(side * 2, Footbridge, side * 1.12f),
                new(2.4f, 1, 0.05f)
            );
            site.Place(
                Lights.Bulkhead(Finish.ColdLight),
                (side * 12, -1.7f, 0, 4),
                (side * 12, 1.7f, 180, 4),
                (side * 4, side * 1.7f, side * 90 + 90, 5.4f)
            );
        });

        void Pier(Site pier)
        {
            pier.Box(Finish.Concrete, default, new(0.7f, 0.8f, 0.7f), 0.05f);
            pier.Box(Iron, default, new(0.4f, ViaductDeck - 0.5f, 0.4f));
            // The braces rise from 5.4 to 6.95 and end inside the flange. They have no colliders,
            // unlike the base and the post.
            Site.BothSides(side =>
                pier.Beam(Iron, new(0, ViaductDeck - 2, 0), new(side * 1.5f, ViaductDeck - 0.45f, 0), 0.16f)
            );
        }
    }

    private static void City(Site site)
    {
        // Lies 5 cm lower than the map's own floor, so that the two do not share a plane.
        site.Place(Skyline.Plain(Surface.Asphalt), 0, 0, y: -0.05f);
        // Carries the viaduct on from its end at x = 21 out to 71, at the same height. One box 3.2
        // wide stands for both girders, whose outer faces are that far apart.
        Site.BothSides(side => site.Trim(Iron, new(side * 46, ViaductDeck - 0.4f, 0), new(50, 1.3f, 3.2f)));
        site.Place(Skyline.Tower(18, 18, 17, 0xB8C4D0), (6, 78, 10), (-70, -8), (-20, -92, 20));
        site.Place(Skyline.Tower(20, 14, 11, 0xD8C0A0), (-22, 58), (58, 6, 90), (16, -60), (36, 66, 30));
    }
}
