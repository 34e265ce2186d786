/*
 * Draws the campaign's levels as a strip that scrolls sideways. Build makes the scroll view and an
 * empty grid, and gives the panel two factories, one for cells whose road falls and one for cells
 * whose road rises; the cells come from later calls to these. A cell keeps its contents in a
 * single hidden child, which Culling switches on while the cell's badge is near the view. The
 * badge and road sprites are made once and shared by the cells.
 */
using Kelo;
using SkiaSharp;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The campaign as a winding road of badges. A cell is one stretch of road, with its level's badge at the far end.</summary>
internal static class LevelStrip
{
    private const float CellWidth = PVEPanel.levelBtnWidth;
    private const float CellHeight = 200;
    private const float RoomAfterLastLevel = 643;
    private const float Wind = 18;
    private const float BadgeSide = 60;
    private const int Dashes = 9;

    private static readonly Sprite Cleared = Badge(
        Palette.Ally.Shaded(0.9f),
        Palette.Ally.Shaded(0.5f),
        Palette.Ally.Lighter(0.5f)
    );
    private static readonly Sprite Next = Badge(Palette.Raised.Lighter(0.12f), Palette.Ground, Palette.Text);
    private static readonly Sprite Chosen = Badge(
        Colour.Hex(0xD98A0C),
        Colour.Hex(0x8A4A06),
        Palette.Amber.Lighter(0.4f)
    );
    private static readonly Sprite Locked = Badge(Palette.Panel, Palette.Ground, Palette.Quiet.Shaded(0.55f));
    private static readonly Sprite Rising = Road(Wind);
    private static readonly Sprite Falling = Road(-Wind);

    public static ScrollView Build(PVEPanel panel)
    {
        // The two kinds have to alternate along the strip. A cell's road starts at the opposite
        // height to its own badge, and only a neighbour of the other kind has its badge there.
        panel.PVELevelButton1 = () => Cell(Falling, -Wind).Named(nameof(panel.PVELevelButton1));
        panel.PVELevelButton2 = () => Cell(Rising, Wind).Named(nameof(panel.PVELevelButton2));
        // So large a count keeps the cells in one row. The padding on the right lets the last
        // badge be scrolled in from the edge of the view.
        panel.LevelContent = new Grid(int.MaxValue, CellWidth, CellHeight)
        {
            Padding = new Insets(0, 0, RoomAfterLastLevel, 0),
        };
        panel.LevelSV = new ScrollRectExtension();
        return panel.LevelSV.Holding(panel.LevelContent.At(Anchor.Bottom, 0, 12)).With(new Culling(panel.LevelSV));
    }

    /// <summary>
    /// The three roots are alternatives stacked on one spot, and nothing here chooses between them.
    /// The gold stars lie outside the roots, exactly over the unlit ones, so a single set serves
    /// both roots that have stars.
    /// </summary>
    private static PVELevelButton Cell(Sprite road, float lift)
    {
        var cell = new PVELevelButton().Sized(CellWidth, CellHeight);
        // The badge is centred on the cell's right edge, so half of it hangs over the next cell.
        // Culling counts on this when it works out where a badge is.
        cell.Root = new Widget()
            .Sized(BadgeSide)
            .At(Anchor.Right, Anchor.Centre, 0, lift)
            .With(
                cell.SwitchBtn = new Button { GreysWhenDisabled = false }
                    .Sized(BadgeSide + 8)
                    .With(
                        cell.LockRoot = Face(Locked).With(Kit.Icon("Lock", 22).Coloured(Palette.Quiet)),
                        cell.UnLockRoot = new Widget().With(
                            cell.UnLockNormalImg = Face(Cleared),
                            cell.UnLockSelectImg = Lit(),
                            Stars()
                        ),
                        cell.MaxUnLockRoot = new Widget().With(
                            cell.MaxUnLockNormalImg = Face(Next),
                            cell.MaxUnLockSelectImg = Lit(),
                            cell.MaxUnLockPromptImg = Kit.Icon("Down", 20).At(0, 42),
                            Stars()
                        ),
                        cell.LevelIdText = Kit.Number(size: 20).Outlined(),
                        cell.RewardMark = Kit.Coin(30),
                        cell.StarImg0 = Star(-1, Palette.QualityGold).Hidden(),
                        cell.StarImg1 = Star(0, Palette.QualityGold).Hidden(),
                        cell.StarImg2 = Star(1, Palette.QualityGold).Hidden()
                    ),
                cell.RewardCoinRoot = new Button(Plate.Glass with { Cut = 6, Edge = Palette.Amber })
                {
                    GreysWhenDisabled = false,
                }
                    .Sized(76, 24)
                    .At(0, 46)
                    .With(
                        new Row(3).With(
                            Kit.Coin(16),
                            cell.RewardCoinText = Kit.Number(size: 14).Coloured(Palette.LightAmber)
                        )
                    )
            );
        // Culling reaches for Children[0], so this wrapper must stay the cell's first child.
        // Hiding the wrapper and not the cell leaves the cell's place in the grid alone.
        return cell.With(new Widget().Stretch().With(new Image(road).Faded(0.6f), cell.Root).Hidden());
    }

    private static Image Face(Sprite badge) => new Image(badge).Sized(BadgeSide);

    /// <summary>
    /// Covers the ordinary face, being the same size and added after it, so that face need not be
    /// hidden.
    /// </summary>
    private static Widget Lit() => new Widget().With(Kit.Glow(Palette.Amber.WithAlpha(0.6f), 120), Face(Chosen));

    private static Widget Stars()
    {
        var unlit = Palette.Quiet.WithAlpha(0.4f);
        return new Widget().With(Star(-1, unlit), Star(0, unlit), Star(1, unlit));
    }

    /// <summary>
    /// The place is -1, 0 or 1. The outer stars sit at (-16, -35) and (16, -35) and the middle one
    /// at (0, -39), which curves the row under the badge.
    /// </summary>
    private static Image Star(int place, Colour colour) =>
        Kit.Icon("Star", 15).Coloured(colour).At(place * 16, -39 + 4 * Math.Abs(place));

    private static Sprite Badge(Colour top, Colour bottom, Colour rim) =>
        new(
            BadgeSide,
            BadgeSide,
            canvas =>
            {
                // These corners are written for a square of 60, so they must change along with
                // BadgeSide. Their inset leaves room for the outer half of the rim, which is drawn
                // centred on the outline.
                using var hexagon = Brushes.Polygon(
                    new(30, 2),
                    new(55, 16),
                    new(55, 44),
                    new(30, 58),
                    new(5, 44),
                    new(5, 16)
                );
                canvas.Paint(hexagon, Brushes.Downwards(0, BadgeSide, top, bottom));
                canvas.Paint(hexagon, Brushes.Pen(rim, 2));
            }
        );

    /// <summary>The dashes from one badge to the next, which lies higher by twice the lift.</summary>
    private static Sprite Road(float lift) =>
        new(
            CellWidth,
            4 * Wind,
            canvas =>
            {
                using var ink = Brushes.Flat(Palette.Text);
                for (var dash = 0; dash < Dashes; dash++)
                {
                    // A fraction of the cell's width; y runs downwards. With a lift of 18 the
                    // first dot is at 0.31 and y 46, the fifth at 0.5 and y 36, the last at 0.69
                    // and y 26, so the road rises. Carried on to 0 and 1, the curve would meet the
                    // badges' centres, 18 below and 18 above the middle. Dividing by Dashes - 1
                    // lands the last dot on 0.69, and needs more than one dash.
                    var along = float.Lerp(0.31f, 0.69f, dash / (Dashes - 1f));
                    canvas.DrawCircle(
                        new SKPoint(along * CellWidth, 2 * Wind + lift * MathF.Cos(along * MathF.PI)),
                        2,
                        ink
                    );
                }
            }
        );

    /// <summary>Keeps only the cells near the view switched on, so that the strip costs the same however long it is.</summary>
    private sealed class Culling(ScrollView view) : Component
    {
        protected override void OnLateFrame()
        {
            // The content slides left as the strip scrolls on, so its offset, negated, is the
            // point of the strip at the middle of the view.
            var middle = -view.Content.LocalPosition.X;
            // The two extra cells on either side switch a cell on before any of it scrolls into
            // sight.
            var reach = view.Width / 2 + 2 * CellWidth;
            var cells = view.Content.Children;
            for (var i = 0; i < cells.Count; i++)
                cells[i].Children[0].Active = Math.Abs((i + 1) * CellWidth - middle) < reach;
        }
    }
}
