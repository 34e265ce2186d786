/*
 * Supplies clawed arms in the same form as a weapon and its arms. A Stance made from Look runs
 * Reach to place the hands, and the chosen entry of Styles is then modelled on that stance. Flesh
 * builds the tapering forearm of each style and lets Rags, Plates or Spurs draw over it. Display
 * needs no stance: it puts one hand and a shortened forearm into an object of its own.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>The arms of an infected player: a rotting civilian's, a plated brute's and a flayed runner's.</summary>
internal static class ZombieArms
{
    /// <summary>
    /// The elbows are given relative to the camera, like Hip, which Stance.ElbowOf subtracts to
    /// reach the weapon's space: the left one becomes (-360, -244, -410) before the cant is undone.
    /// </summary>
    public static readonly WeaponLook Look = new(Handling.Thrown, ReloadSeconds: 0, Hip: new(0, -86, 630))
    {
        Build = Reach,
        LeftElbow = new(-360, -330, 220),
        RightElbow = new(360, -320, 220),
    };

    private static readonly Paint Horn = new(Colour.Hex(0xD9CFAE), Gloss: 0.4f);
    private static readonly Colour Gore = Colour.Hex(0x5E1414);

    /// <summary>
    /// The index is the id that callers pass, so the order matters. Horn and Gore are read while
    /// this array is being filled and have to stay above it.
    /// </summary>
    public static readonly ArmStyle[] Styles =
    [
        Flesh(0x808A6A, 1, Rags) with
        {
            ClawLength = 26,
            Claws = new(Colour.Hex(0x3A3020), Gloss: 0.4f),
        },
        Flesh(0x6F7488, 1.3f, Plates) with
        {
            ClawLength = 36,
            Claws = Horn,
        },
        Flesh(0x87584E, 0.9f, Spurs) with
        {
            ClawLength = 70,
            Claws = Horn,
        },
    ];

    private static HandShape Hooked =>
        new(new(42, 74), new(50, -4, -84), [new(44, 14, -64), new(34, 50, -40), new(24, 68, -10), new(12, 70, 18)])
        {
            Spread = 0.28f,
        };

    /// <summary>One hand and a little of its forearm, reaching to the right; when bare, without the patina.</summary>
    public static SceneObject Display(int id, bool bare = false)
    {
        const float ShownForearm = 0.4f;
        var (hand, forearm) = (new MeshBuilder(), new MeshBuilder());
        hand.Push(default, new(0, 90, 35), new Vector3(Gun.MetresPerUnit));
        new HandModel(hand, Hooked, Styles[id]).Build();
        Styles[id].Forearm(forearm, false);
        var model = new SceneObject();
        // The Push made for the hand is still in force, so this one nests inside it and the
        // forearm is scaled to metres too. The half turn about Y points the forearm along -Z, and
        // only its length shrinks to 0.4.
        model.Attach(
            new MeshView(
                hand.Push(Hooked.Wrist, new(0, 180, 0), new(1, 1, ShownForearm)).Add(forearm).Build(),
                bare ? Material.Painted : Styles[id].Patina
            )
        );
        return model;
    }

    /// <summary>Both hands out in front, palms down, fingers spread and hooked.</summary>
    private static void Reach(Gun gun)
    {
        (gun.GripShape, gun.SupportShape) = (Hooked, Hooked);
        gun.Grip = Hold.Upright(new(230, -20, 0), rake: -44, yaw: -4, roll: 80);
        gun.Support = Hold.Upright(new(-230, -34, -14), rake: -40, yaw: 6, roll: -78);
    }

    private static ArmStyle Flesh(uint colour, float bulk, Action<MeshBuilder> dress)
    {
        var skin = new Paint(Colour.Hex(colour), Gloss: 0.3f);
        return new(
            skin,
            skin.Shaded(0.94f),
            skin with
            {
                Colour = Colour.Lerp(skin.Colour, Gore, 0.3f),
            },
            (arm, _) =>
            {
                const int Rings = 12;
                arm.Paint(skin)
                    .Loft(
                        16,
                        Enumerable
                            .Range(0, Rings + 1)
                            .Select(ring =>
                            {
                                // The power crowds the rings towards the wrist, where the girth
                                // changes: ring 6 of 12 lies at 0.33 of the length instead of 0.5.
                                // Without the cast, integer division would give 0 for each ring
                                // but the last.
                                var share = MathF.Pow((float)ring / Rings, 1.6f);
                                // The radius is 24 at the wrist whatever the bulk, and reaches its
                                // full size at 0.4 of the length: 48 for a bulk of 1, 55.2 for
                                // 1.3.
                                var radius = 24 + bulk * 24 * Scalar.SmoothStep(0.03f, 0.4f, share);
                                return new Section(new(0, 0, share * Sleeves.Length), radius * 1.06f, radius * 0.9f);
                            })
                    );
                dress(arm);
            }
        )
        {
            Patina = Patinas.Decay,
        };
    }

    private static void Rags(MeshBuilder arm)
    {
        const float Tear = 130;
        Paint shirt = Colour.Hex(0x6A5A48);
        Sleeves.Add(arm, shirt, Tear, radius: 44);
        // The strips set no paint and use what Sleeves.Add leaves current, so they have to follow
        // it. Their tips hang unevenly because i * 7 % 4 runs 0, 3, 2, 1 and repeats, which puts
        // them at 110, 74, 86 and 98.
        arm.Around(
                9,
                Vector3.UnitZ,
                i =>
                    arm.ExtrudePlan(
                        Outline.Of((-15, Tear + 8), (15, Tear + 8), (i % 3 * 5 - 5, Tear - 20 - i * 7 % 4 * 12)),
                        3,
                        y: 40
                    )
            )
            .Paint(Colour.Hex(0xB5A98C))
            .Row(3, new(0, 0, 13), i => arm.Cylinder(new(0, 0, 16), new(i - 1, 2 - i * 2, 28), 28 + i, 14));
    }

    /// <summary>
    /// The plates are 54 long but only 42 apart, so each overlaps the next by about 12, and they
    /// widen from 50 to 86 up the arm.
    /// </summary>
    private static void Plates(MeshBuilder arm) =>
        arm.Paint(Finishes.Steel)
            .Cylinder(new(0, 0, 12), new(0, 0, 50), 35, 14, 3)
            .Around(8, Vector3.UnitZ, _ => arm.Paint(Finishes.Copper).Sphere(new(0, 35, 31), 4.5f, 6))
            .Paint(Horn.Shaded(0.7f) with { Wear = 0.5f })
            .Row(
                5,
                new(0, 4.5f, 42),
                i =>
                    arm.Push(new(0, 30, 84), new(8, 0, 0))
                        .TaperedBox(default, new(50 + i * 9, 22, 54), new(0.55f, 0.7f), 3, new(0, -8))
                        .Pop()
            );

    /// <summary>
    /// The first spur starts at a height of 16, below the skin, so that its root is buried; the end
    /// radius of 0 closes each into a point.
    /// </summary>
    private static void Spurs(MeshBuilder arm) =>
        arm.Paint(Horn)
            .Row(
                5,
                new(0, 4, 40),
                i =>
                    arm.Loft(
                        6,
                        new Section(new(0, 16, 40), 9),
                        new Section(new(0, 42, 48), 6),
                        new Section(new(0, 58 + i * 3, 76), 0)
                    )
            )
            .Paint(new Paint(Colour.Hex(0xFF8A2A), Glow: 0.7f))
            .Mirrored(_ =>
                arm.Tube(
                    2,
                    5,
                    new Vector3(12, 18, 0),
                    new(18, 17, 40),
                    new(16, 24, 80),
                    new(27, 24, 130),
                    new(26, 34, 190),
                    new(34, 32, 280)
                )
            );
}
