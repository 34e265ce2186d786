using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>The common doors and windows.</summary>
internal static class Openings
{
    private const float FrameWidth = 0.12f;
    private const float Proud = 0.06f;

    /// <summary>A way through.</summary>
    public static Opening Doorway(float at, float width = 1.6f, float height = 2.3f, float sill = 0) =>
        new(at, sill, width, height, Frame) { IsHole = true };

    /// <summary>A window without glass, to shoot through.</summary>
    public static Opening Loophole(float at, float width = 1.6f, float height = 1.1f, float sill = 1.1f) =>
        new(at, sill, width, height, Frame) { IsHole = true };

    /// <summary>A glazed window that cannot be seen through. At night some are lit.</summary>
    public static Opening Window(float at, float width = 1.2f, float height = 1.3f, float sill = 1.1f) =>
        new(at, sill, width, height, Glaze);

    /// <summary>A door that stays shut.</summary>
    public static Opening Door(float at, uint colour, float sill = 0) =>
        new(
            at,
            sill,
            1.1f,
            2.2f,
            (site, door, wall) =>
            {
                Frame(site, door, wall);
                var leaf = Finish.Steel(colour);
                site.Trim(leaf, default, new(door.Width, door.Height, 0.04f));
                site.Trim(leaf.Shaded(0.8f), new(0, 0.15f, 0), new(0.8f, 0.7f, 0.06f));
                site.Sheet(Surface.Window, new(0, 1.6f, -0.03f), 0.6f, 0.6f);
                site.Trim(Finish.Galvanised, new(0.4f, 1, -0.04f), new(0.16f, 0.04f, 0.06f));
            }
        );

    /// <summary>A roller shutter that is down.</summary>
    public static Opening Shutter(float at, uint colour, float width = 3.2f, float height = 3.2f) =>
        new(
            at,
            0,
            width,
            height,
            (site, shutter, wall) =>
            {
                const float Slat = 0.32f;
                Frame(site, shutter, wall);
                var steel = Finish.Steel(colour);
                site.Sheet(steel, new(0, height / 2, -0.02f), width, height);
                for (var y = Slat; y < height && !site.IsFar; y += Slat)
                    site.Sheet(steel.Shaded(0.6f), new(0, y, -0.03f), width, 0.035f);
                site.Trim(Finish.DarkSteel, new(0, height + FrameWidth, -0.15f), new(width + 0.4f, 0.35f, 0.3f));
                site.Sheet(Surface.HazardStripes, new(0, 0.12f, -0.035f), width, 0.24f);
            }
        );

    /// <summary>Jambs and a lintel, and a sill under a window. In a hole they line the whole depth of the wall.</summary>
    public static void Frame(Site site, Opening opening, Wall wall)
    {
        const float Lap = 0.02f;
        var depth = opening.IsHole ? wall.Thickness + 2 * Proud : 2 * Proud;
        var z = depth / 2 - Proud;
        var (width, height) = (opening.Width - 2 * Lap, opening.Height - Lap);
        Site.BothSides(side =>
            site.Trim(wall.Trim, new(side * (width + FrameWidth) / 2, 0, z), new(FrameWidth, height, depth))
        );
        site.Trim(wall.Trim, new(0, height, z), new(width + 2 * FrameWidth, FrameWidth, depth));
        if (opening.Sill > 0)
            site.Trim(wall.Trim, new(0, Lap - 0.1f, z), new(width + 3 * FrameWidth, 0.1f, depth + 0.1f));
    }

    /// <summary>Panes and bars before a room, its curtains drawn part way, and glass that mirrors the sky.</summary>
    public static void Glaze(Site site, Opening window, Wall wall)
    {
        const float PaneWidth = 0.65f;
        const int LitPercent = 45;
        var dice = site.Dice();
        var isLit = site.IsNight && dice.Percent(LitPercent);
        var middle = new Vector3(0, window.Height / 2, site.IsFar ? -0.1f : -0.015f);
        if (!site.IsFar)
            Room(site, window, isLit, dice, glass: -0.026f);
        else
            site.Sheet(isLit ? Interiors.LitRoom : Surface.Window, middle, window.Width, window.Height);
        if (site.IsFar)
            return;

        Frame(site, window, wall);
        var panes = (int)MathF.Round(window.Width / PaneWidth);
        for (var i = 1; i < panes; i++)
            site.Sheet(
                wall.Trim,
                middle with
                {
                    X = window.Width * ((float)i / panes - 0.5f),
                    Z = -0.03f,
                },
                0.05f,
                window.Height
            );
        site.Sheet(wall.Trim, new(0, window.Height * 0.66f, -0.035f), window.Width, 0.05f);
    }

    /// <summary>
    /// A room behind a window, its curtains and the glass at the given depth, which stand a little apart so that they
    /// shift as one walks by. By day the room is dim behind glass that gives back the bright sky; by night the glass is
    /// dark.
    /// </summary>
    public static void Room(Site site, Opening window, bool isLit, RandomSource dice, float glass)
    {
        uint[] lit = [0xE0A060, 0xD0805C, 0xE8D0A8, 0xC89478];
        uint[] dark = [0x2C3440, 0x3A2E34, 0x2A302E];
        uint[] day = [0x7A7064, 0x6C5448, 0x5C6670, 0x807458];
        var (width, height) = (window.Width, window.Height);
        var (room, curtains, pane) = (site.IsNight, isLit) switch
        {
            (false, _) => (Interiors.DayRoom, day, Interiors.DayGlass),
            (true, true) => (Interiors.LitRoom, lit, Interiors.NightGlass),
            (true, false) => (Interiors.DarkRoom, dark, Interiors.NightGlass),
        };
        site.Sheet(room, new(0, height / 2, glass + 0.02f), width, height);
        var curtain = Interiors.Curtain.Tinted(dice.Pick(curtains));
        Site.BothSides(side =>
        {
            var drawn = width * dice.Range(0.1f, 0.3f);
            site.Sheet(curtain, new(side * (width - drawn) / 2, height / 2, glass + 0.012f), drawn, height);
        });
        site.Sheet(pane, new(0, height / 2, glass), width, height);
    }
}
