/*
 * Places a widget by turning a preset into the two corners of its anchor rectangle, as fractions
 * of the parent. SetAnchor writes the offset, then asks SpanOf for the corners; it does not set
 * the widget's pivot or size.
 */
namespace RySDK.SelfAds;

public static class Anchoring
{
    /// <summary>Anchors a widget's pivot at an offset from a place in its parent.</summary>
    public static void SetAnchor(this Widget widget, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        widget.AnchoredPosition = new Vector2(offsetX, offsetY);
        // The pattern fails on null, so a preset that SpanOf does not list, such as BottomStretch,
        // keeps the widget's present anchors and takes only the offset.
        if (SpanOf(preset) is var (min, max))
            (widget.AnchorMin, widget.AnchorMax) = (min.Fraction(), max.Fraction());
    }

    /// <summary>
    /// Equal corners pin the widget to a point, as TopLeft does; different ones span the parent, so
    /// HorStretchTop runs from the top left to the top right.
    /// </summary>
    private static (Anchor Min, Anchor Max)? SpanOf(AnchorPresets preset) =>
        preset switch
        {
            AnchorPresets.TopLeft => (Anchor.TopLeft, Anchor.TopLeft),
            AnchorPresets.TopCenter => (Anchor.Top, Anchor.Top),
            AnchorPresets.TopRight => (Anchor.TopRight, Anchor.TopRight),
            AnchorPresets.MiddleLeft => (Anchor.Left, Anchor.Left),
            AnchorPresets.MiddleCenter => (Anchor.Centre, Anchor.Centre),
            AnchorPresets.MiddleRight => (Anchor.Right, Anchor.Right),
            AnchorPresets.BottomLeft => (Anchor.BottomLeft, Anchor.BottomLeft),
            AnchorPresets.BottomCenter => (Anchor.Bottom, Anchor.Bottom),
            AnchorPresets.BottomRight => (Anchor.BottomRight, Anchor.BottomRight),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => null,
        };
}
