/*
 * Builds the controls that a player drags, flips, types in or scrolls, from a dark groove and a
 * light grip that they share. The methods make the moving parts first, then both assign them to
 * the control's properties and add the same objects to its tree. Keep those two steps in accord: a
 * part that is only assigned is not in the tree, and one that is only added is unknown to the
 * control.
 */
namespace Redoubt.Content.Screens;

public static partial class Kit
{
    private static readonly Plate Groove = Plate.Well with
    {
        Top = Colour.Hex(0x05080C, 0.9f),
        Bottom = Colour.Hex(0x0A1017, 0.8f),
        Edge = Palette.Hairline.WithAlpha(0.16f),
    };

    private static readonly Plate Grip = new(Colour.White, Colour.Hex(0xC3CFDC))
    {
        Cut = 0,
        Radius = 4,
        Shadow = 6,
        Lip = 2,
        Edge = Colour.Clear,
    };

    /// <summary>The groove of a gauge, around its <see cref="BarFill"/>.</summary>
    public static Image Bar(Image fill) => new Image(Groove).Sized(240, 14).With(fill.Stretch(2));

    /// <summary>The part of a gauge that the game fills. Its colour can be changed at any time.</summary>
    public static Image BarFill(Colour? colour = null) =>
        new Image(Plate.Flat(Colour.White, radius: 2) with { Bottom = Colour.Grey(0.8f) }).Coloured(
            colour ?? Palette.Amber
        );

    /// <summary>
    /// The handle is a child of the fill, so it is placed relative to the fill and not to the
    /// groove. The later Sized and StretchX replace the 240 by 14 that Bar sets, and the side
    /// insets of 8 are half the handle's width of 16.
    /// </summary>
    public static Slider Slider()
    {
        var fill = BarFill();
        var handle = new Image(Grip).Sized(16, 28);
        return new Slider { Bar = fill, Handle = handle }
            .Sized(280, 40)
            .With(Bar(fill.With(handle)).Sized(0, 12).StretchX(8, 8));
    }

    public static Toggle Switch()
    {
        var light = new Image(
            Plate.Flat(Palette.Amber, radius: 5) with
            {
                Top = Palette.Amber.Shaded(0.82f),
            }
        ).Stretch();
        // The holder's inset of 4 leaves 60 by 26 of the 68 by 34 switch, so the knob fills its
        // height and has 30 to travel, its own width.
        var knob = new Image(Grip).Sized(30, 26);
        return new Toggle
        {
            Sprite = Groove with { Radius = 5 },
            Light = light,
            Knob = knob,
        }
            .Sized(68, 34)
            .With(light, new Widget().Stretch(4).With(knob));
    }

    /// <summary>
    /// Label and Placeholder share the inset and the letter size, so typed words start where the
    /// hint stood. Highlight and Caret are children of the label, which makes their positions
    /// relative to the text.
    /// </summary>
    public static TextField TextField(string placeholder = "")
    {
        const float Inset = 16;
        var field = new TextField
        {
            Sprite = Groove with { Edge = Palette.Hairline.WithAlpha(0.36f) },
            Label = Strong(size: 20).Stretch(Inset, 0, Inset, 0),
            Placeholder = Caption(placeholder, 20).Wrapped(false).Stretch(Inset, 0, Inset, 0),
            Caret = Solid(Palette.Amber).Sized(2, 24),
            Highlight = Solid(Palette.Amber.WithAlpha(0.3f)).At(Anchor.Left).Sized(0, 28),
            FocusRing = new Image(Plate.Frame(Palette.Amber) with { Cut = 0, Shadow = 8 }).Stretch(),
        };
        return field
            .Sized(320, 48)
            .With(field.FocusRing, field.Placeholder, field.Label.With(field.Highlight, field.Caret));
    }

    /// <summary>A bar just outside the right or the bottom edge of its parent, which should be as large as the view.</summary>
    public static ScrollBar ScrollBar(ScrollView view)
    {
        const float Reach = 16;
        const float Thickness = 6;
        var thumb = new Image(Plate.Flat(Palette.Quiet.Shaded(0.85f))).Sized(Thickness);
        var track = new Image(Plate.Flat(Colour.Black.WithAlpha(0.35f))).Sized(Thickness);
        var bar = new ScrollBar(view) { Thumb = thumb }.Sized(Reach);
        // The anchor pair puts the bar's near edge on the parent's far edge, so it lies outside
        // the view. The bar is 16 across though track and thumb are only 6, and just the track is
        // stretched along the axis.
        return view.Axis == Axis.Vertical
            ? bar.At(Anchor.Right, Anchor.Left).StretchY().With(track.StretchY(), thumb)
            : bar.At(Anchor.Bottom, Anchor.Top).StretchX().With(track.StretchX(), thumb);
    }

    /// <summary>A scroll view together with its bar.</summary>
    public static Widget WithScrollBar(this ScrollView view) => new Widget().With(view.Stretch(), ScrollBar(view));
}
