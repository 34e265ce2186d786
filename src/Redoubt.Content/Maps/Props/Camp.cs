/*
 * Makes field equipment as props: functions that add their parts to whatever site they are given,
 * around its own origin. Methods with a size or colour return such a function, and the tank trap
 * is one itself. Simple bodies handed to Solid or Barrier do the blocking, while finer shapes are
 * drawn over them and may reach further. Details lie a few hundredths proud of the surface
 * beneath, because faces at one depth would flicker. Meshes are built with nested moves, where a
 * Push needs its Pop before the next part.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>What an army brings when it means to stay.</summary>
internal static class Camp
{
    /// <summary>A closed frame tent, 3.6 by 5 m, with its flap at the front: cover for a standing soldier.</summary>
    public static Prop Tent(uint colour) =>
        site =>
        {
            const float Length = 5;
            var canvas = Surface.Cloth.Tinted(colour);
            // Half the profile is a wall that leans in from 1.85 at the ground to 1.65 at the
            // eaves, 1.8 up, and a roof that climbs to the ridge at 2.8. Windows, ropes and
            // bindings repeat these numbers by hand.
            var section = Outline.Of((-1.85f, 0), (1.85f, 0), (1.65f, 1.8f), (0, 2.8f), (-1.65f, 1.8f));
            // Two boxes approximate the pitched profile in steps: a wide one to 1.9 and a narrow
            // one to 2.5 under the ridge.
            site.Solid(canvas, default, new(3.5f, 1.9f, Length));
            site.Solid(canvas, default, new(1.6f, 2.5f, Length));
            site.Shape(canvas, mesh => mesh.Extrude(section, Length, 0.05f));
            // Four bands at z = -2.3, -0.77, 0.77 and 2.3 show the frame. They reuse the tent's
            // own profile, about 2% larger, so that they stand out from the canvas instead of
            // lying in it.
            site.Shape(
                canvas.Shaded(0.75f),
                mesh =>
                    mesh.Push(new Vector3(0, 0, -2.3f), scale: new(1.02f, 1.015f, 1))
                        .Row(4, Vector3.UnitZ * 4.6f / 3, _ => mesh.Extrude(section, 0.1f))
                        .Pop()
            );
            // One box runs through the whole tent and shows at both ends, 0.02 proud, as the door.
            // The strip and the hood after it are longer still, by 0.03 and 0.1 an end, so that
            // they lie on top of it.
            site.Trim(canvas.Shaded(0.7f), default, new(1.2f, 1.9f, Length + 0.04f));
            site.Trim(Finish.Rubber, default, new(0.04f, 1.9f, Length + 0.06f));
            site.Trim(canvas.Shaded(1.15f), new(0, 1.88f, 0), new(1.4f, 0.16f, Length + 0.2f), 0.06f);
            // At a height of 1.25 the wall has leaned in to 1.85 - 0.2 * 1.25 / 1.8 = 1.71, and
            // its slope is about 6 degrees, hence the offset and the tilt. The panes sit 1.53
            // apart, midway between the bands.
            site.Shape(
                Surface.Window,
                mesh =>
                    mesh.Mirrored(_ =>
                        mesh.Push(new Vector3(1.71f, 1.25f, -1.53f), new(0, 0, 6))
                            .Row(3, Vector3.UnitZ * 1.53f, _ => mesh.Box(default, new(0.04f, 0.45f, 0.7f)))
                            .Pop()
                    )
            );

            // A darker skirt of heavier cloth runs round the foot, where the canvas meets the ground.
            site.Trim(canvas.Shaded(0.62f), default, new(3.72f, 0.14f, Length + 0.02f));

            // Each doorway's storm flap is rolled up above it and strapped; guy ropes run from the eaves to pegs.
            Site.BothSides(end =>
                site.Rod(
                    canvas.Shaded(0.85f),
                    new(-0.68f, 1.93f, end * (Length / 2 + 0.07f)),
                    new(0.68f, 1.93f, end * (Length / 2 + 0.07f)),
                    0.09f
                )
            );
            site.Shape(
                Finish.Plain(0x8A7F66),
                mesh =>
                    mesh.Mirrored(_ =>
                    {
                        for (var rib = 0; rib < 4; rib++)
                        {
                            // The same spacing as the bands above, so a rope leaves the eaves at
                            // each one; rib 1 gives -2.3 + 1.53 = -0.77.
                            var z = -2.3f + rib * 4.6f / 3;
                            mesh.Cylinder(new(1.68f, 1.78f, z), new(2.75f, 0.06f, z), 0.012f, 4);
                            Peg(mesh, new(2.75f, 0, z), new(0.05f, 0, 0));
                        }
                    })
            );
            TentEnds(site, canvas, Length);
        };

    // Both ends alike, each seen from outside: bound edges, seams, a door with one leaf tied back, ropes at the corners.
    private static void TentEnds(Site site, Material canvas, float length)
    {
        var (binding, seam, inside) = (canvas.Shaded(0.68f), canvas.Shaded(0.8f), Finish.Plain(0x1E1D18));
        var (lining, rope) = (canvas.Shaded(1.12f), Finish.Plain(0x8A7F66));

        // The inner leaf's lower corner is folded out along this line and tied to the wall beside the door.
        var (foldTop, foldFoot, corner) = (new Vector2(0.03f, 1.3f), new Vector2(0.6f, 0), new Vector2(0.99f, 0.46f));
        // Parts drawn through EachEnd use z = 0 for the end wall and positive z for outwards.
        EachEnd(
            binding,
            mesh =>
                mesh.Mirrored(_ =>
                {
                    mesh.Cylinder(new(1.865f, 0.02f, 0.005f), new(1.665f, 1.8f, 0.005f), 0.03f, 6);
                    mesh.Cylinder(new(1.665f, 1.8f, 0.005f), new(0, 2.815f, 0.005f), 0.03f, 6);
                })
        );
        EachEnd(
            seam,
            mesh =>
                mesh.Mirrored(_ =>
                {
                    mesh.Box(new(1.05f, 1.08f, 0.006f), new(0.035f, 2.12f, 0.014f));
                    mesh.Box(new(1.13f, 1.8f, 0.006f), new(1.06f, 0.035f, 0.014f));
                })
        );
        // The dark triangle uncovered by the folded leaf. It lies at 0.026, in front of the door's
        // 0.02, and the lining comes after it at 0.034.
        EachEnd(
            inside,
            mesh =>
                mesh.Extrude(
                    Outline.Of((foldTop.X, 0), (foldFoot.X, foldFoot.Y), (foldTop.X, foldTop.Y)),
                    0.01f,
                    z: 0.026f
                )
        );
        // The folded leaf shows its inside. Turning the leaf's corner (0.03, 0) over the fold line
        // lands it near (0.99, 0.42), so `corner` has to follow if either end of the fold moves.
        EachEnd(
            lining,
            mesh =>
                mesh.Extrude(
                    Outline.Of((foldFoot.X, foldFoot.Y), (corner.X, corner.Y), (foldTop.X, foldTop.Y)),
                    0.01f,
                    z: 0.034f
                )
        );
        EachEnd(
            rope,
            mesh =>
            {
                mesh.Cylinder(
                    new(corner.X - 0.04f, corner.Y, 0.02f),
                    new(corner.X + 0.05f, corner.Y, 0.045f),
                    0.018f,
                    5
                );
                // Straps round the rolled flap: they share its axis, 1.93 up and 0.07 out, and at
                // a radius of 0.1 against 0.09 they just show.
                Site.BothSides(side =>
                    mesh.Cylinder(new(side * 0.45f, 1.93f, 0.07f), new(side * 0.45f + 0.05f, 1.93f, 0.07f), 0.1f, 8)
                );
                mesh.Mirrored(_ =>
                {
                    mesh.Cylinder(new(1.64f, 1.79f, -0.04f), new(2.1f, 0.06f, 1.05f), 0.012f, 4);
                    Peg(mesh, new(2.1f, 0, 1.05f), new(0.02f, 0, 0.05f));
                });
            }
        );

        // Builds a part once at each end, turned so that it faces outwards.
        void EachEnd(Material material, Action<MeshBuilder> part) =>
            site.Shape(
                material,
                mesh =>
                    Site.BothSides(end =>
                    {
                        // The half turn at the far end makes positive z point outwards there too.
                        // It also swaps left and right, so the tied-back leaf is on the same hand
                        // to anyone facing either door. Without the Pop, the second end would be
                        // placed relative to the first.
                        mesh.Push(new Vector3(0, 0, end * length / 2), new(0, end > 0 ? 0 : 180, 0));
                        part(mesh);
                        mesh.Pop();
                    })
            );
    }

    // A peg driven into the ground, its head leaning away from the rope it holds.
    private static void Peg(MeshBuilder mesh, Vector3 foot, Vector3 lean) =>
        mesh.Cylinder(foot - Vector3.UnitY * 0.02f, foot + lean + Vector3.UnitY * 0.16f, 0.025f, 4);

    /// <summary>Three crossed girders that stop vehicles.</summary>
    public static void TankTrap(Site site)
    {
        // A girder tilted by 38 degrees reaches 0.9 * sin 38 = 0.55 above and below its middle at
        // 0.55, so the three span the ground to about 1.1, the height of the barrier. Sideways
        // they stick out past it.
        site.Barrier(default, new(0.9f, 1.1f, 0.9f));
        site.Shape(
            Surface.Rust,
            mesh =>
                mesh.Around(
                    3,
                    Vector3.UnitY,
                    _ =>
                        mesh.Push(new Vector3(0.07f, 0.55f, 0), new(38, 0, 0))
                            .Box(default, new(0.13f, 0.13f, 1.8f))
                            .Pop()
                )
        );
    }

    /// <summary>Poles that carry two wires, for <see cref="Site.Run"/>.</summary>
    public static Prop Telegraph(float length) =>
        site =>
        {
            const float Height = 7;
            // Rounding up keeps spans to 15 at most: a length of 40 gives 3 spans of 13.3 and,
            // with one pole more than spans, 4 poles. A length of 0 gives no spans, so the loop
            // never divides by zero.
            var spans = (int)MathF.Ceiling(length / 15);
            site.Row(Pole, spans + 1, (0, 0), new(length, 0));
            for (var i = 0; i < spans; i++)
            {
                var (from, to) = (length * i / spans, length * (i + 1) / spans);
                Site.BothSides(side =>
                    site.Cable(new(from, Height - 0.3f, side * 0.7f), new(to, Height - 0.3f, side * 0.7f))
                );
            }

            static void Pole(Site pole)
            {
                pole.Column(Surface.Wood.Tinted(0xA8A098), default, 0.12f, Height, 6);
                pole.Trim(Surface.Wood, new(0, Height - 0.6f, 0), new(0.1f, 0.12f, 1.7f));
                // The insulators start on top of the crossarm at 6.52 and end at 6.7, the Height -
                // 0.3 and 0.7 to the side where the wires are strung. Change both together.
                Site.BothSides(side =>
                    pole.Trim(Finish.Plain(Finish.White), new(0, Height - 0.48f, side * 0.7f), new(0.08f, 0.18f, 0.08f))
                );
            }
        };

    /// <summary>A dish aerial on a post, which looks up and to the front.</summary>
    public static Prop Dish(float radius) =>
        site =>
        {
            // The aim has to be of length 1, because the rod below multiplies it by the radius to
            // get its reach. A rise of 0.6 for 1 forward looks up by about 31 degrees.
            var (hub, aim) = (Vector3.UnitY * radius * 1.4f, Vector3.Normalize(new(0, 0.6f, -1)));
            site.Column(Finish.DarkSteel, default, radius * 0.1f, hub.Y, 6);
            // The profile pairs a distance from the axis with one along it. It runs from the
            // centre out along the back to the rim, then returns a little further forward, which
            // gives the bowl a thickness and a front.
            site.Shape(
                Finish.Plain(0xE4E6E4),
                mesh =>
                    mesh.Lathe(
                        hub,
                        aim,
                        12,
                        (0, 0),
                        (radius * 0.6f, radius * 0.14f),
                        (radius, radius * 0.4f),
                        (radius * 0.55f, radius * 0.18f),
                        (0, radius * 0.08f)
                    )
            );
            site.Rod(Finish.DarkSteel, hub, hub + aim * radius, radius * 0.04f, 4);
        };
}
