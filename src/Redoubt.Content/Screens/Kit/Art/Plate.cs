using SkiaSharp;

namespace Redoubt.Content.Screens;

/// <summary>
/// The surface that windows, cards and buttons are made of: a soft gradient with a hairline edge, a shadow and its bottom
/// right corner clipped. Vary one with <c>with</c>; it turns into a sliced sprite wherever one is wanted.
/// </summary>
public sealed record Plate(Colour Top, Colour Bottom)
{
    private const float Middle = 24;

    private static readonly Memo<Plate, Sprite> Sprites = new();

    public static readonly Plate Window = new(Colour.Hex(0x1F2C3B), Colour.Hex(0x131B25))
    {
        Cut = 28,
        Radius = 4,
        Shadow = 32,
    };

    public static readonly Plate Panel = new(Palette.Panel.WithAlpha(0.94f), Colour.Hex(0x121A24, 0.94f))
    {
        Cut = 18,
        Shadow = 16,
    };

    public static readonly Plate Card = new(Colour.Hex(0x2A3B4F), Colour.Hex(0x1E2B3A)) { Cut = 14, Shadow = 10 };

    /// <summary>A hollow, for lists and values.</summary>
    public static readonly Plate Well = new(Colour.Hex(0x070B10, 0.7f), Colour.Hex(0x0A1017, 0.55f))
    {
        Cut = 0,
        Shadow = 0,
        Edge = Palette.Hairline.WithAlpha(0.1f),
    };

    /// <summary>Translucent, for what lies over the battle.</summary>
    public static readonly Plate Glass = new(Palette.Ground.WithAlpha(0.52f), Palette.Ground.WithAlpha(0.62f))
    {
        Cut = 10,
        Shadow = 0,
    };

    public Colour Edge { get; init; } = Palette.Hairline;

    public float EdgeWidth { get; init; } = 1;

    /// <summary>The size of the clipped corner.</summary>
    public float Cut { get; init; } = 12;

    /// <summary>The rounding of the other corners.</summary>
    public float Radius { get; init; } = 3;

    /// <summary>How far the shadow reaches.</summary>
    public float Shadow { get; init; } = 8;

    /// <summary>A dark colour falls below the plate; a bright one is a glow all round it.</summary>
    public Colour ShadowColour { get; init; } = Colour.Black.WithAlpha(0.5f);

    /// <summary>The height of the darker rim along the bottom that makes a button stand out.</summary>
    public float Lip { get; init; }

    private float Border => MathF.Ceiling(Math.Max(Math.Max(Cut, Radius), EdgeWidth) + Lip + Shadow / 2 + 1);

    private float Side => 2 * Border + Middle;

    public static implicit operator Sprite(Plate plate) =>
        Sprites.Get(
            plate,
            _ => new Sprite(plate.Side, plate.Side, plate.Draw)
            {
                Slices = new Insets(plate.Border),
                Overhang = plate.Shadow,
            }
        );

    /// <summary>One colour, with neither edge nor shadow.</summary>
    public static Plate Flat(Colour colour, float radius = 3, float cut = 0) =>
        new(colour, colour)
        {
            Edge = Colour.Clear,
            Shadow = 0,
            Radius = radius,
            Cut = cut,
        };

    /// <summary>A button's face in a colour.</summary>
    public static Plate Key(Colour colour) =>
        new(colour.Lighter(0.16f), colour.Shaded(0.93f)) { Edge = Colour.White.WithAlpha(0.42f), Lip = 3 };

    /// <summary>An edge alone, with a glow of its colour.</summary>
    public static Plate Frame(Colour colour) =>
        new(Colour.Clear, Colour.Clear)
        {
            Edge = colour,
            EdgeWidth = 2,
            Cut = Card.Cut,
            Shadow = 14,
            ShadowColour = colour.WithAlpha(0.55f),
        };

    private void Draw(SKCanvas canvas)
    {
        using var shape = Outline(Side);
        if (Shadow > 0)
            DrawShadow(canvas, shape);
        if (Lip > 0)
            canvas.Paint(shape, Brushes.Flat(Bottom.Shaded(0.62f)));

        using var face = Outline(Side - Lip);
        // Only the middle stretches, so on anything larger than a button the whole gradient has to lie there.
        var inset = Lip > 0 ? 0 : Border;
        canvas.Paint(face, Brushes.Downwards(inset, Side - inset, Top, Bottom));

        // A hairline catches the light along the top; a frame is even all round.
        var lowEdge = EdgeWidth > 1 ? Edge : Edge.WithAlpha(Edge.A * 0.4f);
        canvas.ClipPath(face, antialias: true);
        canvas.Paint(face, Brushes.Downwards(0, Side - Border, Edge, lowEdge).Stroking(2 * EdgeWidth));
    }

    // It is kept from under the plate, where it would darken a translucent one.
    private void DrawShadow(SKCanvas canvas, SKPath shape)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        if (ShadowColour with { A = 1 } == Colour.Black)
            canvas.Translate(0, Shadow / 4);
        canvas.Paint(shape, Brushes.Flat(ShadowColour).Blurred(Shadow / 3.4f));
    }

    private SKPath Outline(float height)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, height / 2);
        path.ArcTo(new SKPoint(0, 0), new SKPoint(Side, 0), Radius);
        path.ArcTo(new SKPoint(Side, 0), new SKPoint(Side, height), Radius);
        if (Cut > 0)
        {
            path.LineTo(Side, height - Cut);
            path.LineTo(Side - Cut, height);
        }
        else
            path.ArcTo(new SKPoint(Side, height), new SKPoint(0, height), Radius);
        path.ArcTo(new SKPoint(0, height), new SKPoint(0, 0), Radius);
        path.Close();
        return path.Detach();
    }
}
