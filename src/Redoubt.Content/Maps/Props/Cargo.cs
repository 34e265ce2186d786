/*
 * Makes stored goods as props that add themselves to a site, from a single crate up to a loaded
 * rack. Larger props are put together from smaller ones through Place, with rolls of the site's
 * dice to keep the stacks from looking too neat. What should stop anything gets a Solid, usually a
 * plain box round the whole; cartons have none, so the pallet and the rack that carry them supply
 * it. Print, straps and labels are set slightly proud of the face they lie on, so that they do not
 * flicker against it.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props;

/// <summary>Goods: what stands about wherever things are stored, and serves as cover.</summary>
internal static class Cargo
{
    /// <summary>
    /// Top of a pallet's boards, and so the step between stacked pallets and the base on which
    /// cartons and tarpaulins sit. The parts in Pallet add up to it by hand.
    /// </summary>
    public const float PalletHeight = 0.14f;

    private static readonly Material Cardboard = Finish.Plain(0xB8915F);

    /// <summary>A battened wooden crate; as it stands, low cover.</summary>
    public static Prop Crate(float width = 1.15f, float height = 1.1f, float depth = 1.15f, uint tint = 0xFFFFFF) =>
        site =>
        {
            const float Batten = 0.11f;
            var battens = Surface.Wood.Tinted(tint);
            site.Solid(Surface.Planks, default, new(width, height, depth));
            // The boards are drawn 0.03 inside the full size on the sides, which lets the battens
            // at the edges stand out.
            site.Trim(Surface.Planks.Tinted(tint), default, new(width - 0.06f, height - 0.02f, depth - 0.06f));
            for (var face = 0; face < 4; face++)
            {
                // Odd faces look along the other axis, so width and depth trade places. For the
                // default crate x = (1.15 - 0.11) / 2 = 0.52 and z = -0.52, which puts the
                // batten's outer side at -0.575, flush with the solid.
                var (across, back) = face % 2 == 0 ? (width, depth) : (depth, width);
                var (x, z) = ((across - Batten) / 2, (Batten - back) / 2);
                site.Place(
                    side =>
                    {
                        // One upright a face is enough: four quarter turns bring it to all four
                        // corners. The rails are two battens shorter than the face to fit between
                        // the uprights.
                        side.Trim(battens, new(x, 0, z), new(Batten, height, Batten));
                        side.Trim(battens, new(0, 0, z), new(across - 2 * Batten, Batten, Batten));
                        side.Trim(battens, new(0, height - Batten, z), new(across - 2 * Batten, Batten, Batten));
                        // The brace is 0.02 thinner than the battens, so its faces do not coincide
                        // with those of the rails it meets.
                        side.Beam(battens, new(-x, Batten, z), new(x, height - Batten, z), Batten - 0.02f);
                    },
                    0,
                    0,
                    face * 90
                );
            }
        };

    /// <summary>Three crates, one on top: cover for a standing soldier, 2.5 m wide.</summary>
    public static void CratePile(Site site)
    {
        site.Place(Crate(), -0.62f, 0, 3);
        site.Place(Crate(tint: 0xD8D0C0), 0.62f, 0.08f, -4);
        // Stands at 1.1, the default height of the crates under it. A new default has to be
        // repeated here.
        site.Place(Crate(1, 0.9f, 1), -0.4f, 0, 14, 1.1f);
    }

    /// <summary>A long case in army green.</summary>
    public static void SupplyCase(Site site)
    {
        var paint = Finish.Steel(0x5C6B45);
        site.Box(paint, default, new(1.5f, 0.55f, 0.7f), 0.03f);
        site.Trim(paint.Shaded(0.7f), new(0, 0.38f, 0), new(1.53f, 0.04f, 0.73f));
        Site.BothSides(side => site.Trim(Finish.DarkSteel, new(side * 0.5f, 0, 0), new(0.08f, 0.56f, 0.74f)));
        // The case's front is at z = -0.35, and the plate lies 0.01 before it.
        site.Sheet(Finish.Plain(0xD9C76A), new(0, 0.22f, -0.36f), 0.4f, 0.1f);
    }

    public static void Pallet(Site site)
    {
        site.Solid(Surface.Wood, default, new(1.2f, PalletHeight, 1.1f));
        // Three bearers 0.11 high carry five boards 0.03 thick, which makes the 0.14 of
        // PalletHeight. The boards are 0.17 wide and 0.255 apart, so gaps of 0.085 show between
        // them.
        site.Row(
            bearer => bearer.Trim(Surface.Wood.Shaded(0.75f), default, new(1.18f, 0.11f, 0.1f)),
            3,
            (0, -0.48f),
            new(0, 0.48f)
        );
        site.Row(
            board => board.Trim(Surface.Wood, default, new(0.17f, 0.03f, 1.1f)),
            5,
            (-0.51f, 0, 0, 0.11f),
            new(0.51f, 0)
        );
    }

    /// <summary>
    /// Shifts a pallet by up to 0.04 sideways and turns it by up to 5 degrees, independently of the
    /// one beneath, so errors do not add up into a leaning stack. A count of 0 places nothing.
    /// </summary>
    public static Prop Pallets(int count) =>
        site =>
        {
            var dice = site.Dice();
            for (var i = 0; i < count; i++)
                site.Place(Pallet, dice.Range(-0.04f, 0.04f), 0, dice.Range(-5f, 5f), i * PalletHeight);
        };

    /// <summary>A pallet of cartons, two layers high.</summary>
    public static void Cartons(Site site)
    {
        const float Layer = 0.48f;
        site.Place(Pallet, 0, 0);
        // Covers pallet and both layers, 0.14 + 0.96 = 1.1 high, as the cartons themselves stop
        // nothing.
        site.Solid(Surface.Wood, default, new(1.15f, PalletHeight + 2 * Layer, 1.05f));
        var dice = site.Dice();
        // The index is read as three binary digits: side, depth and layer. For i = 5 that is 1, 0
        // and 1, so x = 0.285, z = -0.265 and y = 0.14 + 0.48 = 0.62. Cartons 0.54 wide stand 0.57
        // apart, which leaves some room for the turn.
        for (var i = 0; i < 8; i++)
            site.Place(
                Carton(new(0.54f, Layer, 0.5f)),
                i % 2 * 0.57f - 0.285f,
                i / 2 % 2 * 0.53f - 0.265f,
                dice.Range(-4f, 4f),
                PalletHeight + i / 4 * Layer
            );
    }

    /// <summary>A cardboard box, too light to stop anything.</summary>
    public static Prop Carton(Vector3 size) =>
        site =>
        {
            site.Trim(Cardboard.Shaded(site.Dice().Range(0.82f, 1)), default, size);
            // Tape over the top and down both faces to 0.7 of the height. It ends 0.004 outside
            // the box on each of them.
            site.Trim(
                Finish.Plain(0xD9C49A),
                new(0, size.Y * 0.7f, 0),
                new(0.07f, size.Y * 0.3f + 0.004f, size.Z + 0.008f)
            );

            // The printing is paint on two faces, drawn with the cardboard itself rather than as pictures of its own:
            // a pair of this-way-up arrows and two lines of lettering on the front, a shipping label on the end.
            const float Proud = 0.003f;
            var (front, high) = (-size.Z / 2 - Proud, size.Y * 0.3f);
            site.Shape(
                PrintInk,
                mesh =>
                {
                    var arrows = new Vector3(-size.X * 0.24f, size.Y * 0.3f, front);
                    // The arrows stand 0.28 of their height either side of the middle, and a head
                    // is 0.285 to a side, so the pair just touches. Changing the head in UpArrow
                    // affects this spacing.
                    Site.BothSides(side => UpArrow(mesh, arrows + Vector3.UnitX * side * high * 0.28f, high));
                    for (var line = 0; line < 2; line++)
                    {
                        var (left, y) = (size.X * 0.06f, size.Y * (0.22f - line * 0.09f));
                        var right = size.X * (line == 0 ? 0.42f : 0.34f);
                        var thick = size.Y * 0.016f;
                        // The corners run the same way round here, in UpArrow and in LabelPrint,
                        // all for faces that look along -z. Keep that order, since it decides
                        // which side of a polygon is its front.
                        mesh.Polygon(
                            new(left, y + thick, front),
                            new(right, y + thick, front),
                            new(right, y - thick, front),
                            new(left, y - thick, front)
                        );
                    }
                }
            );
            // The end is drawn as if it were a front and then turned by 90. Inside, the carton's
            // depth therefore runs along x and half its width is the distance to the face. Label
            // and ink lie one and two steps proud, so the print stays in front.
            site.Place(
                end =>
                {
                    var (centre, width, height) = (
                        new Vector3(size.Z * 0.15f, size.Y * 0.3f, 0),
                        size.Z * 0.32f,
                        size.Y * 0.2f
                    );
                    end.Sheet(Label, centre with { Z = -size.X / 2 - Proud }, width, height);
                    end.Shape(
                        PrintInk,
                        mesh => LabelPrint(mesh, centre with { Z = -size.X / 2 - 2 * Proud }, width, height)
                    );
                },
                0,
                0,
                90
            );
        };

    private static readonly Material PrintInk = Finish.Plain(0x3A2E24);
    private static readonly Material Label = Finish.Plain(0xE9E6DE);

    // A bar code across the foot of a shipping label, two lines of address above it and a sorting code beside them,
    // on a label that faces -z. Shares of the label's width and height, from its lower left corner.
    private static readonly (float Left, float Right, float Low, float High)[] LabelMarks =
    [
        (0.08f, 0.58f, 0.76f, 0.84f),
        (0.08f, 0.46f, 0.6f, 0.68f),
        (0.68f, 0.92f, 0.56f, 0.88f),
        (0.08f, 0.13f, 0.1f, 0.44f),
        (0.17f, 0.2f, 0.1f, 0.44f),
        (0.25f, 0.34f, 0.1f, 0.44f),
        (0.39f, 0.42f, 0.1f, 0.44f),
        (0.47f, 0.55f, 0.1f, 0.44f),
        (0.6f, 0.64f, 0.1f, 0.44f),
        (0.69f, 0.8f, 0.1f, 0.44f),
        (0.85f, 0.92f, 0.1f, 0.44f),
    ];

    private static void LabelPrint(MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        // Marks are measured from the corner with the lowest x and y, and z comes from the centre.
        // On a label 0.16 by 0.096 the first mark runs from 0.013 to 0.093 across and from 0.073
        // to 0.081 up.
        var corner = centre - new Vector3(width / 2, height / 2, 0);
        foreach (var (left, right, low, high) in LabelMarks)
        {
            var (x0, x1, y0, y1) = (
                corner.X + left * width,
                corner.X + right * width,
                corner.Y + low * height,
                corner.Y + high * height
            );
            mesh.Polygon(new(x0, y1, centre.Z), new(x1, y1, centre.Z), new(x1, y0, centre.Z), new(x0, y0, centre.Z));
        }
    }

    /// <summary>One of the pair that says which way up a carton goes, on a face that looks along +z.</summary>
    private static void UpArrow(MeshBuilder mesh, Vector3 foot, float height)
    {
        // The head takes 0.38 of the height, and `stem` is half the shaft's width. For a height of
        // 1 the head starts at 0.62 and is 0.57 wide, over a shaft 0.18 wide.
        var (head, stem) = (height * 0.38f, height * 0.09f);
        var top = foot + Vector3.UnitY * height;
        var shoulder = top - Vector3.UnitY * head;
        mesh.Polygon(top, shoulder + Vector3.UnitX * head * 0.75f, shoulder - Vector3.UnitX * head * 0.75f);
        mesh.Polygon(
            shoulder - Vector3.UnitX * stem,
            shoulder + Vector3.UnitX * stem,
            foot + Vector3.UnitX * stem,
            foot - Vector3.UnitX * stem
        );
    }

    /// <summary>A load under a strapped tarpaulin.</summary>
    public static Prop Tarpaulin(uint colour, float width = 2.3f, float height = 1.2f, float depth = 1.3f) =>
        site =>
        {
            // The height given includes the pallet. At 1.2 the load is 1.06 tall with its centre
            // at 0.67, and so reaches from 0.14 to 1.2. A height must exceed PalletHeight for
            // anything to be left of the load.
            var (size, taper) = (new Vector3(width, height - PalletHeight, depth), new Vector2(0.94f, 0.88f));
            var centre = Vector3.UnitY * (height + PalletHeight) / 2;
            site.Solid(Surface.Cloth, default, new(width, height, depth));
            site.Trim(Surface.Planks.Shaded(0.8f), default, new(width - 0.1f, PalletHeight, depth - 0.1f));
            site.Shape(Surface.Cloth.Tinted(colour), mesh => mesh.TaperedBox(centre, size, taper, 0.12f));
            // Slightly larger than the load in height and depth and tapered by the same shares, so
            // the strap follows the sloping cloth just outside it.
            var strap = new Vector3(0.06f, size.Y + 0.02f, depth + 0.02f);
            Site.BothSides(side =>
                site.Shape(
                    Finish.Plain(0xD98A2B),
                    mesh => mesh.TaperedBox(centre with { X = side * width / 4 }, strap, taper)
                )
            );
        };

    /// <summary>A drum of cable, standing on its rims.</summary>
    public static void CableReel(Site site)
    {
        // The axis lies along x at the height of the radius, so the rims touch the ground. The
        // cable, 0.55 in radius, fills the space between them and stays clear of it.
        const float Radius = 0.75f;
        site.Solid(Surface.Wood, default, new(1, 2 * Radius - 0.1f, 2 * Radius - 0.2f));
        site.Rod(Finish.Rubber, new(-0.42f, Radius, 0), new(0.42f, Radius, 0), 0.55f, 12);
        site.Rod(Finish.DarkSteel, new(-0.53f, Radius, 0), new(0.53f, Radius, 0), 0.12f);
        Site.BothSides(side =>
            site.Rod(Surface.Planks, new(side * 0.42f, Radius, 0), new(side * 0.5f, Radius, 0), Radius, 16)
        );
    }

    /// <summary>A warehouse rack, 2.8 m wide and three shelves high, full of goods.</summary>
    public static void Rack(Site site)
    {
        // From one shelf to the next. With a shelf 0.1 thick this leaves 1.2 clear, enough for the
        // tallest carton of 1.1.
        const float Shelf = 1.3f;
        var dice = site.Dice();
        site.Solid(Surface.Wood, default, new(2.8f, 3 * Shelf - 0.3f, 1));
        Site.BothSides(x =>
            Site.BothSides(z =>
                site.Trim(Finish.Steel(0x2F6CAE), new(x * 1.36f, 0, z * 0.48f), new(0.08f, 3 * Shelf, 0.08f))
            )
        );
        for (var level = 0; level < 3; level++)
        {
            var y = 0.1f + level * Shelf;
            site.Trim(Finish.Steel(0xE0822B), new(0, y, 0), new(2.7f, 0.1f, 1));
            // Gives x = -0.86, 0 and 0.86. The limit of 1 lies well short of the next step at
            // 1.72, so rounding cannot change the count. Cartons 0.78 wide leave gaps of 0.08.
            for (var x = -0.86f; x < 1; x += 0.86f)
                site.Place(Carton(new(0.78f, dice.Range(0.7f, 1.1f), 0.85f)), x, 0, dice.Range(-4f, 4f), y + 0.1f);
        }
    }
}
