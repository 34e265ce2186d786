using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>The player's arms: padded gloves, camouflaged sleeves and a watch.</summary>
internal static class SoldierArms
{
    private static readonly Paint Glove = new(Colour.Hex(0x86704E), Gloss: 0.12f);
    private static readonly Paint Padding = new(Colour.Hex(0x33312E), Gloss: 0.3f) { Wear = 0.2f };
    private static readonly Paint Cloth = Colour.Hex(0x4F6580);
    private static readonly Paint Skin = new(Colour.Hex(0xC8916C), Gloss: 0.15f);

    public static readonly ArmStyle Style = new(Glove, Padding, Glove.Shaded(0.72f), Forearm);

    private static void Forearm(MeshBuilder arm, bool left)
    {
        const float Cuff = 66;
        Sleeves.Add(arm, Cloth, Cuff, radius: 36);
        arm.Repaint(
            (position, _, paint) =>
                paint.Shaded(
                    Sleeves.Blotch(position / 26) switch
                    {
                        > 0.3f => 1.3f,
                        < -0.25f => 0.62f,
                        _ => 1,
                    }
                )
        );
        arm.Paint(Cloth.Shaded(0.75f))
            .Lathe(default, Vector3.UnitZ, 18, (28, Cuff), (33, Cuff - 4), (36, Cuff), (38, Cuff + 22), (35, Cuff + 25))
            .Paint(Skin)
            .Cylinder(new(0, 0, 20), new(0, 0, Cuff + 4), 25, 14, endRadius: 29)
            .Paint(Glove)
            .Lathe(default, Vector3.UnitZ, 16, (24, -6), (27, 4), (28, 28), (30, 33), (29, 37), (24, 37))
            .Paint(Padding)
            .Cylinder(new(0, 0, 8), new(0, 0, 25), 29.5f, 16, 1.5f);
        if (left)
            Watch(arm.Push(new(0, 0, 49), new(0, 0, -20)));
    }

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
