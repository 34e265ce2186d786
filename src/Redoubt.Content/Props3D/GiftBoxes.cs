/*
 * Builds the reward chests as small scene trees and animates their opening. Still makes a root
 * named after the kind, a Chest under it and a Lid under the chest; Opening takes that closed
 * tree, adds the glowing hoard to the chest and an Animator to the root. The meshes are made by
 * BodyOf, LidOf and HoardOf on first need and then kept in memos keyed by Finish. The clip's
 * tracks use the same Chest and Lid names as the scene objects, so the two must agree.
 */
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;
using static Redoubt.Content.Weapons.Kit.Finishes;

namespace Redoubt.Content.Props3D;

/// <summary>The three supply chests that rewards come in: a metre wide, standing on the origin, their locks towards -z.</summary>
internal static class GiftBoxes
{
    public const string Folder = "GiftBox3D/";

    private const string Chest = "Chest";
    private const string Lid = "Lid";
    /// <summary>
    /// The angle at which the lid comes to rest. The clip swings past it to 120, falls back to 96
    /// and settles here, and Still uses it too, so a picture of an open chest matches the end of
    /// the animation.
    /// </summary>
    private const float OpenDegrees = 104;

    /// <summary>
    /// The back top edge of the body's rim, in the chest's space. LidOf moves its geometry by minus
    /// this and Still places the lid object at it, so the two cancel when shut and a turn about x
    /// swings the lid around its back edge.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.42f, 0.31f);

    /// <summary>
    /// Finish is a record and compares by value, so the key covers its paints, light and stars.
    /// Anything else that should alter a mesh has to become part of Finish, or a stale mesh is
    /// returned.
    /// </summary>
    private static readonly Memo<Finish, Mesh> Bodies = new();
    private static readonly Memo<Finish, Mesh> Lids = new();
    private static readonly Memo<Finish, Mesh> Hoards = new();

    /// <summary>
    /// The one list of chest kinds: Kinds reads its keys, and Still and Opening index it, so a kind
    /// without an entry throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<GiftBoxEnum, Finish> Finishes = new()
    {
        [GiftBoxEnum.IronBox] = new(Olive, Steel, Colour.Hex(0x8FE89A), Stars: 1),
        [GiftBoxEnum.SilverBox] = new(
            Cobalt.Shaded(0.72f) with
            {
                Metal = 0.2f,
            },
            Bright,
            Colour.Hex(0x8FD4FF),
            Stars: 2
        ),
        [GiftBoxEnum.GoldBox] = new(Crimson.Shaded(0.8f) with { Metal = 0.2f }, Gold, Colour.Hex(0xFFDD70), Stars: 3),
    };

    /// <summary>It drops in, rattles, crouches, and bursts open.</summary>
    private static readonly Clip OpeningClip = new Clip(seconds: 2.5f)
        .Move(
            Chest,
            (0, 0, 0.45f, 0),
            (0.09f, Vector3.Zero),
            (0.44f, Vector3.Zero),
            (0.5f, 0, 0.12f, 0),
            (0.58f, Vector3.Zero)
        )
        .Scale(
            Chest,
            (0, new Vector3(0.4f)),
            (0.08f, Vector3.One),
            (0.11f, 1.08f, 0.88f, 1.08f),
            (0.16f, Vector3.One),
            (0.35f, Vector3.One),
            (0.42f, 1.1f, 0.84f, 1.1f),
            (0.47f, 0.95f, 1.1f, 0.95f),
            (0.58f, Vector3.One)
        )
        .Turn(
            Chest,
            at =>
                new(
                    0,
                    0,
                    MathF.Sin(at * 130) * 4 * Scalar.SmoothStep(0.16f, 0.34f, at) * Scalar.SmoothStep(0.42f, 0.36f, at)
                )
        )
        .Turn(
            Lid,
            (0.24f, Vector3.Zero),
            (0.27f, 5, 0, 0),
            (0.3f, Vector3.Zero),
            (0.33f, 8, 0, 0),
            (0.37f, Vector3.Zero),
            (0.44f, Vector3.Zero),
            (0.51f, OpenDegrees + 16, 0, 0),
            (0.59f, OpenDegrees - 8, 0, 0),
            (0.68f, OpenDegrees, 0, 0),
            (1, OpenDegrees, 0, 0)
        );

    public static IEnumerable<GiftBoxEnum> Kinds => Finishes.Keys;

    /// <summary>A chest that plays its opening, paused game or not, whenever it is activated.</summary>
    public static SceneObject Opening(GiftBoxEnum kind)
    {
        var box = Still(kind, open: false);
        // The hoard is a second view on the chest object, so it drops, shakes and stretches with
        // the body but stays put when the lid swings.
        box.Require(Chest).Attach(new MeshView(Hoards.Get(Finishes[kind], HoardOf)));
        // Key times are fractions of the clip's 2.5 seconds: the lid begins to burst open at 0.44,
        // or 1.1 seconds in. Unscaled time keeps it running while the game is paused.
        box.Attach(new Animator(OpeningClip) { UsesUnscaledTime = true });
        return box;
    }

    /// <summary>An empty chest, for pictures.</summary>
    public static SceneObject Still(GiftBoxEnum kind, bool open)
    {
        // The lid hangs under the chest, so its position is local to the chest and it follows the
        // chest's movement.
        var lid = new SceneObject(Lid) { LocalPosition = Hinge, LocalAngles = new(open ? OpenDegrees : 0, 0, 0) };
        lid.Attach(new MeshView(Lids.Get(Finishes[kind], LidOf)));
        var chest = new SceneObject(Chest);
        chest.Attach(new MeshView(Bodies.Get(Finishes[kind], BodyOf)));
        chest.Add(lid);
        var box = new SceneObject(kind.ToString());
        box.Add(chest);
        return box;
    }

    private static Mesh BodyOf(Finish finish)
    {
        // A Paint call colours the shapes after it until the next one, so the order of the chain
        // matters. Mirrored repeats its shapes across x, which is why those inside sit at positive
        // x only. The Rubber box closes the inside: 0.87 wide against an opening of 0.86, it sinks
        // slightly into the walls.
        var body = new MeshBuilder();
        body.Paint(finish.Panels)
            .ExtrudePlan(Wall(0.47f, 0.29f, 0.04f), 0.38f, 0.01f, 0.21f)
            .Paint(finish.Trim)
            .ExtrudePlan(Wall(0.49f, 0.31f, 0.07f), 0.05f, 0.012f, 0.395f)
            .Box(new(0, 0.035f, 0), new(0.98f, 0.07f, 0.62f), 0.015f)
            .Paint(Rubber)
            .Box(new(0, 0.3f, 0), new(0.87f, 0.04f, 0.51f))
            .Mirrored(_ =>
            {
                // Mirroring covers left and right only, so front and back posts need this loop.
                // Scaling z by 1.18 puts the rivets at 0.313, almost on the post's outer face at
                // 0.315, and keeps the sign of z.
                foreach (var z in (float[])[-0.265f, 0.265f])
                    body.Paint(finish.Trim)
                        .Box(new(0.445f, 0.21f, z), new(0.1f, 0.4f, 0.1f), 0.02f)
                        .Row(3, new(0, 0.1f, 0), _ => body.Sphere(new(0.445f, 0.115f, z * 1.18f), 0.015f, 8));
                body.Paint(finish.Panels.Shaded(0.7f))
                    .Row(3, new(0, 0.075f, 0), _ => body.Box(new(0.29f, 0.14f, 0), new(0.15f, 0.035f, 0.61f), 0.012f))
                    .Paint(Blued)
                    .Tube(
                        0.016f,
                        8,
                        new Vector3(0.47f, 0.3f, -0.11f),
                        new(0.52f, 0.27f, -0.11f),
                        new(0.53f, 0.2f, -0.08f),
                        new(0.53f, 0.2f, 0.08f),
                        new(0.52f, 0.27f, 0.11f),
                        new(0.47f, 0.3f, 0.11f)
                    );
            })
            .Paint(Black)
            .Extrude(
                Outline.Of((-0.18f, 0.33f), (0.18f, 0.33f), (0.18f, 0.16f), (0, 0.085f), (-0.18f, 0.16f)),
                0.04f,
                0.01f,
                -0.29f
            );
        // More stars means smaller ones, so that the row fits on the lock plate: 0.084 for one,
        // 0.068 for two, 0.052 for three.
        var radius = 0.1f - 0.016f * finish.Stars;
        // Centres the row on x = 0: two stars get offsets of -0.5 and 0.5 steps, three get -1, 0
        // and 1. The 2f matters, as whole-number division would push an even row off centre. A
        // step of 2.05 radii leaves a small gap, and Pop undoes each Push before the next star.
        for (var i = 0; i < finish.Stars; i++)
            body.Push(new Vector3((i - (finish.Stars - 1) / 2f) * radius * 2.05f, 0.225f, -0.31f))
                .Paint(finish.Trim with { Glow = 0.25f })
                .Extrude(Star(radius), 0.03f, 0.006f)
                .Pop();
        // Comes after the last shape so that the whole body takes part in the darkening.
        return body.DarkenCavities(0.08f, 0.35f).Build();
    }

    private static Mesh LidOf(Finish finish)
    {
        // Lets the shapes below be written in the chest's coordinates while the finished mesh has
        // its origin on the hinge.
        var lid = new MeshBuilder().Push(-Hinge);
        // The lining and the star under the lid come after DarkenCavities, and so keep their plain
        // colours. The star lies at 0.432, the lower face of the lining, and shows once the lid is
        // open.
        return lid.Paint(finish.Panels)
            .ExtrudeSide(Arch(0), 0.94f, 0.012f)
            .Paint(finish.Trim)
            .ExtrudePlan(Wall(0.49f, 0.31f, 0.07f), 0.05f, 0.012f, 0.447f)
            .Mirrored(_ =>
                lid.Paint(finish.Trim)
                    .ExtrudeSide(Arch(0.022f), 0.1f, 0.014f, 0.445f)
                    .ExtrudeSide(Arch(0.014f), 0.06f, 0.01f, 0.2f)
                    .Paint(Blued)
                    .Box(new(0.2f, 0.42f, -0.32f), new(0.08f, 0.13f, 0.035f), 0.012f)
            )
            .Paint(finish.Trim)
            .Box(new(0, 0.43f, -0.32f), new(0.15f, 0.13f, 0.04f), 0.016f)
            .Paint(new Paint(finish.Light, Glow: 1))
            .Box(new(0, 0.43f, -0.34f), new(0.08f, 0.04f, 0.012f), 0.004f)
            .DarkenCavities(0.08f, 0.35f)
            .Paint(Rubber with { Colour = finish.Panels.Colour.Shaded(0.55f) })
            .Box(new(0, 0.44f, 0), new(0.85f, 0.016f, 0.49f))
            .Paint(finish.Trim)
            .ExtrudePlan(Star(0.15f), 0.02f, 0.006f, 0.432f)
            .Build();

        // The lid's side profile. A larger extra pushes the walls and top outwards but leaves the
        // foot at 0.44, so the trim bands stand proud of the panels: 0.022 moves the sides from
        // 0.29 to 0.312.
        static Outline Arch(float extra) =>
            Outline.Of(
                (-0.29f - extra, 0.44f),
                (-0.29f - extra, 0.52f),
                (-0.18f - extra / 2, 0.63f + extra),
                (0.18f + extra / 2, 0.63f + extra),
                (0.29f + extra, 0.52f),
                (0.29f + extra, 0.44f)
            );
    }

    /// <summary>A heap of coins on a bed of light.</summary>
    private static Mesh HoardOf(Finish finish)
    {
        const int Coins = 70;
        const float Radius = 0.05f,
            SteepestTilt = 28;
        // The fixed seed gives the same heap for each finish. Adding or reordering draws from
        // scatter moves the coins that follow.
        var scatter = new RandomSource(seed: 3);
        var hoard = new MeshBuilder()
            .Paint(new Paint(finish.Light, Glow: 1))
            .Box(new(0, 0.35f, 0), new(0.85f, 0.02f, 0.49f));
        for (var i = 0; i < Coins; i++)
        {
            // The ranges leave room for a coin's 0.05 radius: 0.36 + 0.05 = 0.41 stays inside the
            // wall at 0.43, and 0.18 + 0.05 = 0.23 inside 0.25. The lowest coins start just above
            // the light bed, whose top is at 0.36.
            var place = new Vector3(
                scatter.Range(-0.36f, 0.36f),
                scatter.Range(0.365f, 0.41f),
                scatter.Range(-0.18f, 0.18f)
            );
            // A point in the unit sphere times 28 limits the tilt about any axis to 28 degrees.
            hoard
                .Push(place, scatter.InUnitSphere() * SteepestTilt)
                .Paint(Gold with { Glow = 0.4f })
                .Cylinder(default, new(0, 0.014f, 0), Radius, 10, 0.004f)
                .Pop();
        }
        return hoard.Build();
    }

    /// <summary>
    /// A rectangular ring seen from above, its hole inset by thickness on each side: 0.47, 0.29 and
    /// 0.04 leave an opening of 0.43 by 0.25 in half sizes. The thickness must stay below both half
    /// sizes, or the hole turns inside out.
    /// </summary>
    private static Outline Wall(float halfWidth, float halfDepth, float thickness) =>
        Outline
            .Rectangle(-halfWidth, -halfDepth, halfWidth, halfDepth)
            .WithHole(
                Outline.Rectangle(
                    thickness - halfWidth,
                    thickness - halfDepth,
                    halfWidth - thickness,
                    halfDepth - thickness
                )
            );

    /// <summary>
    /// Ten corners 36 degrees apart, starting with a tip straight up. Even ones lie at the full
    /// radius and odd ones at 0.45 of it, which makes five points.
    /// </summary>
    private static Outline Star(float radius) =>
        new(
            Enumerable
                .Range(0, 10)
                .Select(i =>
                    new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? radius : radius * 0.45f)
                )
        );

    /// <param name="Light">What shines from inside.</param>
    private sealed record Finish(Paint Panels, Paint Trim, Colour Light, int Stars);
}
