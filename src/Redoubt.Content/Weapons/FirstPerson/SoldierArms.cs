/*
 * Shapes and paints the soldier's forearm and joins it with the glove's paints into one ArmStyle,
 * from which the weapon rigs get their arms. Wrist and Sleeve are handed over as callbacks that
 * draw into the MeshBuilder they are given, with the arm running along +Z. Cuff places the end of
 * the skin and the mouth of the sleeve together.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>The player's arms: padded gloves, camouflaged sleeves and a watch.</summary>
internal static class SoldierArms
{
    private const float Cuff = 58;

    private static readonly Paint Glove = new(Colour.Hex(0x7A6950), Gloss: 0.14f);
    private static readonly Paint Padding = new(Colour.Hex(0x383634), Gloss: 0.3f) { Wear = 0.2f };
    private static readonly Paint Skin = new(Colour.Hex(0xC08F70), Gloss: 0.15f);

    /// <summary>
    /// Static fields are initialised in the order they are written, so Glove and Padding have to
    /// stay above this one.
    /// </summary>
    public static readonly ArmStyle Style = new(Glove, Padding, Glove.Shaded(0.66f), Wrist)
    {
        Patina = Patinas.Weave,
        Sleeve = (Sleeve, Patinas.Camouflage),
    };

    private static void Sleeve(MeshBuilder arm)
    {
        Sleeves.Add(arm, Colour.White, Cuff + 6, radius: 35);
        // The cuff's mouth lies at 56 and the skin runs on to 62. At 60 the skin's radius is about
        // 27.8, more than the cuff's inner 26, so no gap shows between them.
        arm.Paint(Colour.Grey(0.72f))
            .Lathe(
                default,
                Vector3.UnitZ,
                22,
                (26, Cuff + 2),
                (32, Cuff - 2),
                (35, Cuff + 1),
                (38, Cuff + 22),
                (33, Cuff + 25)
            );
    }

    private static void Wrist(MeshBuilder arm, bool left)
    {
        arm.Paint(Skin)
            .Cylinder(new(0, 0, 10), new(0, 0, Cuff + 4), 23, 16, endRadius: 28)
            .Paint(Glove)
            .Lathe(default, Vector3.UnitZ, 16, (22, -8), (25.5f, 0), (26, 14))
            .Paint(Padding)
            .Lathe(default, Vector3.UnitZ, 16, (25, 8), (27.5f, 10), (27.5f, 22), (23, 24));
        if (left)
            Watch(arm.Push(new(0, 0, 41), new(0, 0, -20), new(0.94f)));
        else
            arm.Paint(Glove).Lathe(default, Vector3.UnitZ, 16, (25.5f, 20), (28, 42), (29.5f, 46), (25, 48));
    }

    /// <summary>
    /// Expects the caller to have pushed the watch's place on the wrist, and pops it at the end.
    /// </summary>
    private static void Watch(MeshBuilder arm) =>
        arm.Paint(Finishes.Rubber)
            .Cylinder(new(0, 0, -9), new(0, 0, 9), 29.5f, 16, 1)
            .Paint(Finishes.Blued)
            .Cylinder(new(0, 24, 0), new(0, 36, 0), 15.5f, 14, 2)
            .Paint(Finishes.Lens)
            .Cylinder(new(0, 34, 0), new(0, 36.4f, 0), 11.5f, 14)
            .Paint(Finishes.NightDot with { Glow = 0.5f })
            .Row(4, new(4, 0, 0), _ => arm.Box(new(-6, 36.4f, 0), new(2.4f, 0.6f, 6)))
            .Pop();
}
