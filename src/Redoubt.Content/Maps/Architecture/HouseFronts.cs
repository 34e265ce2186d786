/*
 * Supplies openings for the walls of a Building, and Street, which sets whole buildings in a row.
 * Each opening pairs its measures with a function that draws it later, on a site whose origin is
 * at the middle of the opening's foot and whose -z points out of the wall. Sash and Balcony share
 * GlazeSash, and Balcony adds a railing made of Bars. The windows draw only their glazing on a far
 * site; Shop draws the same at any distance.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Props;
using Redoubt.Content.Maps.Props.Nature;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>The doors and windows of places where people live and shop.</summary>
internal static class HouseFronts
{
    private static readonly Material Shelves = Interiors.Shop.Tinted(0x7C848C) with { Gloss = 0.6f };

    /// <summary>Buildings side by side along +x, with their fronts on z = 0 and their hidden sides left plain.</summary>
    public static Prop Street(params Building[] buildings) =>
        site =>
        {
            // Runs along the left edge of the next building. Widths of 8 and 6 put the centres at
            // 4 and 11.
            var x = 0f;
            foreach (var (i, building) in buildings.Index())
            {
                // Every other one stands back a little, which keeps their trim out of one plane.
                site.Place(
                    building with
                    {
                        Back = [],
                        Left = [],
                        Right = [],
                    },
                    x + building.Width / 2,
                    building.Depth / 2 + i % 2 * 0.12f
                );
                x += building.Width;
            }
        };

    /// <summary>A window with shutters, which may be closed, or open above a box of flowers.</summary>
    public static Opening Shuttered(float at, uint colour, float sill = 1.1f, int flowersPercent = 45) =>
        new(
            at,
            sill,
            0.95f,
            1.35f,
            (site, window, wall) =>
            {
                const int ClosedPercent = 15;
                // Comes before the test for distance, so that a far window still has its glazing.
                Openings.Glaze(site, window, wall);
                if (site.IsFar)
                    return;
                var (dice, leaf) = (site.Dice(), window.Width / 2);
                // At night the test stops before the dice are rolled, so shutters stay open and
                // the next roll, for flowers, is the first. By day about 38 in 100 windows get
                // flowers by default: 45 per cent of the 85 left open.
                var isClosed = !site.IsNight && dice.Percent(ClosedPercent);
                var louvres = Surface.PaintedBoards.Tinted(colour) with { TileMetres = 1.2f };
                // A leaf is half the window. Closed, the two are centred at 0.24 either side and
                // meet with a 2 cm gap; open, they sit at 0.79 and clear the glass by 9 cm.
                Site.BothSides(side =>
                    site.Trim(
                        louvres,
                        new(side * (isClosed ? leaf / 2 : leaf * 1.5f + 0.08f), 0.02f, -0.07f),
                        new(leaf - 0.02f, window.Height, 0.05f)
                    )
                );
                if (!isClosed && dice.Percent(flowersPercent))
                    site.Place(Gardens.WindowBox, 0, -0.2f, y: -0.2f);
            }
        );

    /// <summary>A window in a stone surround, of few faces, for high storeys that have many.</summary>
    public static Opening Sash(float at, float sill, float height = 1.9f) => new(at, sill, 1.2f, height, GlazeSash);

    /// <summary>A tall window that opens on an iron balcony.</summary>
    public static Opening Balcony(float at, float sill, float width = 2.2f) =>
        new(
            at,
            sill,
            1.2f,
            2.2f,
            (site, window, wall) =>
            {
                const float Reach = 0.75f;
                GlazeSash(site, window, wall);
                // GlazeSash has its own return for far sites, but that ends only the glazing, so
                // the balcony must test again.
                if (site.IsFar)
                    return;
                site.Trim(wall.Trim, new(0, -0.14f, -Reach / 2), new(width + 0.1f, 0.15f, Reach + 0.1f));
                Site.BothSides(side =>
                    site.Beam(
                        wall.Trim,
                        new(side * width * 0.38f, -0.6f, 0.05f),
                        new(side * width * 0.38f, -0.16f, -0.5f),
                        0.14f
                    )
                );
                // Three sides only, from the wall out, across and back; the side against the
                // window stays open.
                site.Run(Bars, 0, (-width / 2, 0), (-width / 2, -Reach), (width / 2, -Reach), (width / 2, 0));
            }
        );

    /// <summary>A shop window and its door, under a name and a striped awning.</summary>
    public static Opening Shop(float at, float width, string name, uint colour) =>
        new(
            at,
            0,
            width,
            2.5f,
            (site, shop, _) =>
            {
                const float Door = 1.1f;
                // The display takes what the door and frame leave: 2.45 of a width of 4. The width
                // must exceed 1.55 for anything to remain.
                var (paint, display) = (Surface.Plaster.Tinted(colour), width - Door - 0.45f);
                site.Trim(paint, default, new(width, shop.Height + 0.2f, 0.12f));
                // The painted panel's face is at -0.06, so panes at -0.07 lie just in front of it.
                site.Sheet(Shelves, new(-Door / 2, 1.5f, -0.07f), display, 1.6f);
                site.Trim(paint.Shaded(0.8f), new(-Door / 2, 0, 0), new(display + 0.1f, 0.68f, 0.26f));
                site.Sheet(Surface.Window, new(width / 2 - Door / 2 - 0.08f, 1.5f, -0.07f), 0.65f, 1.4f);
                site.Trim(Finish.Galvanised, new(width / 2 - Door + 0.08f, 0.95f, -0.08f), new(0.04f, 0.35f, 0.06f));
                // Posts stand at both ends, in the middle of the display and beside the door: -2,
                // -0.55, 0.8 and 2 for a width of 4.
                foreach (var x in (float[])[-width / 2, -Door / 2, width / 2 - Door - 0.1f, width / 2])
                    site.Trim(paint.Shaded(0.8f), new(x, 0, 0), new(0.12f, shop.Height, 0.22f));
                site.Place(Fittings.Awning(width, colour, Finish.White), 0, -0.06f, y: shop.Height - 0.05f);
                site.Place(Fittings.Board(name, width * 0.8f, 0.6f, colour), 0, 0, y: shop.Height + 0.5f);
            }
        );

    private static void GlazeSash(Site site, Opening window, Wall wall)
    {
        var middle = new Vector3(0, window.Height / 2, -0.09f);
        if (site.IsFar)
        {
            site.Sheet(Surface.Window, middle, window.Width, window.Height);
            return;
        }
        Openings.Room(site, window, isLit: false, site.Dice(), glass: -0.1f);
        // A solid block rather than a frame: its face is at -0.07, behind the glass at -0.1. It
        // shows 0.15 at each side, 0.14 below and 0.2 above. The two bars step out further still,
        // so that nothing shares a plane.
        site.Trim(wall.Trim, new(0, -0.14f, 0), new(window.Width + 0.3f, window.Height + 0.34f, 0.14f));
        site.Sheet(wall.Trim, middle with { Z = -0.105f }, 0.06f, window.Height);
        site.Sheet(wall.Trim, new(0, window.Height * 0.66f, -0.11f), window.Width, 0.06f);
    }

    private static Prop Bars(float length) =>
        site =>
        {
            // The bars are flat sheets seen from the street and from the window, so both faces
            // must be drawn.
            var iron = Finish.Rubber with { TwoSided = true };
            site.Beam(iron, new(0, 0.95f, 0), new(length, 0.95f, 0), 0.05f);
            // Stops short of the far end, where the next side's first bar stands. A length of 0.75
            // gets 4 bars, the last at 0.57.
            for (var x = 0f; x < length; x += 0.19f)
                site.Sheet(iron, new(x, 0.47f, 0), 0.03f, 0.95f);
        };
}
