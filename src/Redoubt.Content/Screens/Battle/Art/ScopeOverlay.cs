/*
 * Covers the screen with a round lens and two dark strips. The lens is one sprite, drawn in a
 * 720-unit square around its centre and stretched to the screen's height, while OnLayOut sizes the
 * strips to fill what remains at the sides.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The view through a telescopic sight: a lens as high as the screen, with darkness to both sides.</summary>
internal sealed class ScopeOverlay : Widget
{
    private const float Side = 720;
    private const float Radius = 344;
    private const float MarkSpacing = 36;

    private static readonly Colour Tube = Colour.Hex(0x030508);
    private static readonly Sprite Lens = new(Side, Side, DrawLens);

    private readonly Image _lens = new Image(Lens).Fitted(ImageFit.Stretch);
    private readonly Image _left = Kit.Solid(Tube).At(Anchor.Left).StretchY();
    private readonly Image _right = Kit.Solid(Tube).At(Anchor.Right).StretchY();

    public ScopeOverlay() => Add(_lens, _left, _right);

    protected override void OnLayOut()
    {
        // Height serves for both sides, which keeps the lens round. On a 1920 by 1080 screen each
        // strip is (1920 - 1080) / 2 + 2 = 422 wide; on one narrower than it is high the strips
        // shrink to 0.
        _lens.Size = new Vector2(Height);

        // They overlap the lens a little, so that no seam of light shows.
        _left.Width = _right.Width = Math.Max(0, (Width - Height) / 2 + 2);
    }

    private static void DrawLens(SKCanvas canvas)
    {
        canvas.Translate(Side / 2, Side / 2);
        var clear = Tube.WithAlpha(0);
        Colour[] towardsRim =
        [
            .. Enumerable.Repeat(clear, 9),
            Tube.WithAlpha(0.06f),
            Tube.WithAlpha(0.24f),
            Tube.WithAlpha(0.85f),
        ];
        canvas.Wash(Brushes.Radial(default, Radius, towardsRim));

        // Each arm is drawn to the right and the canvas then turns by 90 degrees; after four turns
        // it is back where it began.
        for (var arm = 0; arm < 4; arm++, canvas.RotateDegrees(90))
        {
            canvas.Stroke($"M8 0H{Radius}", Tube, 1.2f);
            canvas.Fill($"M190 0L204-3H{Radius}V3H204Z", Tube);
            // The marks lie at 36, 72, 108 and 144, short of the thick bar that starts at 190. The
            // second and fourth are 14 long, the others 8.
            for (var mark = 1; mark <= 4; mark++)
                canvas.Stroke(mark % 2 == 0 ? $"M{mark * MarkSpacing}-7v14" : $"M{mark * MarkSpacing}-4v8", Tube, 1.4f);
        }

        // A pen 360 wide at radius 524 paints from 344 to 704, which blackens all outside the
        // lens, even the corners at about 509.
        canvas.Circle(Radius + Side / 4, Brushes.Pen(Tube, Side / 2));
        canvas.Circle(Radius + 5, Brushes.Pen(Palette.Raised.WithAlpha(0.7f), 2));
        canvas.Circle(4, Brushes.Flat(Palette.Enemy.WithAlpha(0.6f)).Blurred(2));
        canvas.Circle(1.8f, Brushes.Flat(Colour.Hex(0xFF3B30)));
    }
}
