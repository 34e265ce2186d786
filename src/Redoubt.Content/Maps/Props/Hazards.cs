/*
 * Builds the drums, crates, lamp shades, panes and doors that PropKit makes react in play. A
 * MeshBuilder chain makes a mesh, Look joins it to a material in a SceneObject, PropKit gives that
 * object its behaviour, and the Site receives it. The drum, crate and shade meshes are shared by
 * their props, while panes and door leaves depend on arguments and are built when an opening is
 * dressed. Window and Door return an Opening whose Dress callback adds the frame and the moving
 * part later, once the site and the wall are known.
 */
using Redoubt.Content.Battle;
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>The props that a battle changes: they explode, break, fall or open.</summary>
internal static class Hazards
{
    /// <summary>
    /// The opening, the leaf, the hinge offset and the bot barrier are all derived from this width,
    /// so they move together when it changes.
    /// </summary>
    private const float DoorWidth = 1.5f;
    private const float DoorHeight = 2.3f;

    /// <summary>
    /// Built once, when the class is initialised. The three models read constants and locals only,
    /// not each other's fields, so the order of these fields does not matter.
    /// </summary>
    private static readonly Mesh BarrelMesh = ModelBarrel();
    private static readonly Mesh CrateMesh = ModelCrate();
    private static readonly Mesh ShadeMesh = ModelShade();

    /// <summary>A red drum that explodes when it is shot.</summary>
    public static void Barrel(Site site) => site.Add(PropKit.ExplosiveBarrel(Look(BarrelMesh, Surface.PaintedSteel)));

    /// <summary>A light slatted crate that is shot to pieces.</summary>
    public static void Crate(Site site) => site.Add(PropKit.Breakable(Look(CrateMesh, Surface.Wood), Tags.Wood));

    /// <summary>A lamp on a flex, hung from the origin, whose shade can be shot down.</summary>
    public static void HangingLamp(Site site)
    {
        const float Flex = 1;
        // The box stands on the given point: it starts 1 below the origin and is 1 high, so it
        // ends at the origin.
        site.Trim(Finish.Rubber, -Vector3.UnitY * Flex, new(0.03f, Flex, 0.03f));
        site.Trim(Finish.Glowing(0xFFF1D8), new(0, -Flex - 0.32f, 0), new(0.13f, 0.32f, 0.13f), 0.04f);
        site.Light(new(0, -Flex - 0.6f, 0), Finish.WarmLight, 1, 11);
        // The shade is an object of its own so that it can drop while the flex, the bulb and the
        // light stay with the site. Its rim is at -1.28 and the bulb reaches down to -1.32, so
        // 0.04 of the bulb shows below it.
        site.Add(PropKit.Falling(Look(ShadeMesh, Material.Painted)), new(0, -Flex - 0.28f, 0));
    }

    /// <summary>A window with a pane that shatters.</summary>
    public static Opening Window(float at, float width = 1.6f, float height = 1.1f, float sill = 1.1f) =>
        Openings.Loophole(at, width, height, sill) with
        {
            Dress = (site, window, wall) =>
            {
                Openings.Frame(site, window, wall);
                // MeshBuilder centres a box on its point, hence half the height to stand the pane
                // on the sill. The later shift by half the wall's thickness puts it in the middle
                // of the wall.
                var pane = new MeshBuilder().Box(Vector3.UnitY * height / 2, new(width, height, 0.03f)).Build();
                site.Add(PropKit.Breakable(Look(pane, Surface.Glass), Tags.Glass), Vector3.UnitZ * wall.Thickness / 2);
            },
        };

    /// <summary>A door that swings open when the player walks up to it.</summary>
    public static Opening Door(float at, uint colour, bool isWooden = false) =>
        Openings.Doorway(at, DoorWidth, DoorHeight) with
        {
            Dress = (site, doorway, wall) =>
            {
                Openings.Frame(site, doorway, wall);
                // The leaf runs from x = 0, its hinge edge, towards positive x. Turned by 180
                // degrees at x = 0.75, it reaches back across the opening to -0.75.
                var leaf = Look(ModelLeaf(colour), isWooden ? Surface.UprightPlanks : Surface.PaintedSteel);
                var door = PropKit.Door(leaf, isWooden ? DoorType.Wooden : DoorType.Iron);

                // Hung the other way round, it swings into the room, where bots must not walk through it.
                site.Place(hinge => hinge.Add(door), DoorWidth / 2, wall.Thickness / 2, 180);
                // Covers the strip beside the hinge where the open leaf comes to stand: x from
                // 0.75 to 1.05, and z from the wall's face to one door width beyond it.
                site.KeepBotsOff(
                    new(DoorWidth / 2 + 0.15f, 0, (wall.Thickness + DoorWidth) / 2),
                    new(0.3f, DoorHeight, DoorWidth)
                );
            },
        };

    /// <summary>
    /// Gives PropKit a whole object to act on, since a mesh alone has neither a material nor a
    /// place in the scene.
    /// </summary>
    private static SceneObject Look(Mesh mesh, Material material) =>
        new SceneObject("Look").With(new MeshView(mesh, material));

    private static Mesh ModelBarrel()
    {
        var mesh = new MeshBuilder().Paint(new Paint(Colour.Hex(0xE0301E), Gloss: 0.35f));
        Drums.Model(mesh, sides: 14);
        mesh.Paint(Colour.Hex(Finish.White))
            .Lathe(default, Vector3.UnitY, 14, (Drums.Radius - 0.015f, 0.34f), (Drums.Radius - 0.015f, 0.58f));
        var flame = Outline.Of(
            (0, -0.07f),
            (0.05f, -0.04f),
            (0.05f, 0.02f),
            (0.025f, 0),
            (0, 0.085f),
            (-0.02f, 0.02f),
            (-0.045f, 0.035f),
            (-0.05f, -0.04f)
        );
        var diamond = Outline.Of((0, -0.15f), (0.15f, 0), (0, 0.15f), (-0.15f, 0));
        // The callback draws into the same builder that Around turns, so the sign appears three
        // times about the drum. The flame is extruded 0.03 and the diamond 0.02, which leaves the
        // flame 0.01 proud. Pop must match Push, or the next sign would start from this one's
        // place.
        return mesh.Around(
                3,
                Vector3.UnitY,
                _ =>
                    mesh.Push(new Vector3(0, Drums.Height / 2, -Drums.Radius))
                        .Paint(Colour.Hex(Finish.SafetyYellow))
                        .Extrude(diamond, 0.02f)
                        .Paint(Colour.Hex(Finish.Ink))
                        .Extrude(flame, 0.03f)
                        .Pop()
            )
            .Build();
    }

    private static Mesh ModelCrate()
    {
        const float Side = 0.8f;
        // A dark core of 0.72 inside the 0.8 crate, so that the gaps between the slats look deep
        // instead of showing through.
        var mesh = new MeshBuilder()
            .Paint(Colour.Grey(0.35f))
            .Box(Vector3.UnitY * Side / 2, new(Side - 0.08f))
            .Paint(Colour.White);
        // Slats 0.16 wide at steps of 0.2, from z = -0.3 to 0.3, leave gaps of 0.04.
        mesh.Row(4, Vector3.UnitZ * 0.2f, _ => mesh.Box(new(0, Side - 0.02f, -0.3f), new(Side - 0.04f, 0.03f, 0.16f)));
        // Each quarter turn adds one corner post and the four slats of one side, so four turns
        // close the crate.
        return mesh.Around(
                4,
                Vector3.UnitY,
                _ =>
                    mesh.Box(new(Side / 2 - 0.035f, Side / 2, Side / 2 - 0.035f), new(0.07f, Side, 0.07f))
                        .Row(
                            4,
                            Vector3.UnitY * 0.2f,
                            _ => mesh.Box(new(0, 0.1f, Side / 2 - 0.025f), new(Side - 0.1f, 0.15f, 0.03f))
                        )
            )
            .Build();
    }

    /// <summary>
    /// Profile points are pairs of radius and height. The shell runs from the rim to the axis; the
    /// glowing lining runs from the axis to the rim, the reverse order, so that it faces down into
    /// the hollow.
    /// </summary>
    private static Mesh ModelShade() =>
        new MeshBuilder()
            .Paint(new Paint(Colour.Hex(0x3F6B58), Gloss: 0.4f))
            .Lathe(default, Vector3.UnitY, 12, (0.42f, 0), (0.3f, 0.17f), (0.1f, 0.26f), (0.08f, 0.36f), (0, 0.36f))
            .Paint(new Paint(Colour.Hex(0xFFF1D8), Glow: 0.5f))
            .Lathe(default, Vector3.UnitY, 12, (0, 0.2f), (0.42f, 0))
            .Build();

    private static Mesh ModelLeaf(uint colour)
    {
        // Centres the panels on the leaf. They are 0.09 thick against its 0.06, so they stand out
        // 0.015 on both faces, and the handle, 0.18 deep, goes right through to serve both sides.
        const float Middle = DoorWidth / 2;
        return new MeshBuilder()
            .Paint(Colour.Hex(colour))
            .Box(new(Middle, DoorHeight / 2, 0), new(DoorWidth - 0.05f, DoorHeight - 0.05f, 0.06f))
            .Paint(Colour.Hex(colour).Shaded(0.8f))
            .Box(new(Middle, 0.55f, 0), new(1.1f, 0.7f, 0.09f), 0.012f)
            .Box(new(Middle, 1.62f, 0), new(1.1f, 0.95f, 0.09f), 0.012f)
            .Paint(new Paint(Colour.Hex(0xC8CCD0), Gloss: 0.6f, Metal: 1))
            .Box(new(DoorWidth - 0.22f, 1.02f, 0), new(0.18f, 0.04f, 0.18f))
            .Build();
    }
}
