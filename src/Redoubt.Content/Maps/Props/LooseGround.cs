/*
 * Makes drifts and wheel ruts that are stretched to a length. Each method takes the looks first
 * and returns a function from length to Prop, so that a run can supply the length of each stretch
 * later. Both lay their shape along x, from 0 to that length.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>What wind and wheels do to snow and sand.</summary>
internal static class LooseGround
{
    /// <summary>A bank blown against a wall, for <see cref="Site.Run"/>. One wades through it.</summary>
    public static Func<float, Prop> Drift(Material grains, float height = 0.35f) =>
        length =>
            site =>
                site.Shape(
                    grains,
                    mesh =>
                    {
                        // A hump for about every 1.3 of length, and at least two. A length of 6
                        // gives 2 + 4 = 6 humps, so seven sections, 1 apart.
                        var (dice, humps) = (site.Dice(), 2 + (int)(length / 1.3f));
                        mesh.Loft(
                            8,
                            Vector3.UnitZ,
                            Enumerable
                                .Range(0, humps + 1)
                                .Select(i =>
                                {
                                    // The first and last sections have no size, so the bank tapers
                                    // to a point at both ends; those between vary by 30 per cent
                                    // around the height.
                                    var size = i == 0 || i == humps ? 0 : height * dice.Range(0.7f, 1.3f);
                                    // The centre is sunk by 15 per cent of the height, which
                                    // buries the lower edge of the bank.
                                    return new Section(
                                        new(length * i / humps, -height * 0.15f, 0),
                                        size * 3,
                                        size * 1.1f
                                    );
                                })
                        );
                    }
                );

    /// <summary>Two ruts, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Tracks(uint colour) =>
        length =>
            site =>
                Site.BothSides(side =>
                    site.Patch(
                        Surface.Marking with
                        {
                            Tint = Colour.Hex(colour, 0.45f),
                        },
                        new(length / 2, 0.02f, side * 0.8f),
                        length,
                        0.38f
                    )
                );
}
