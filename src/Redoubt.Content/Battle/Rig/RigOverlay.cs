/*
 * Builds the overlay canvas for the player's rig: a pain vignette, a hit mark, a curtain for level
 * loading and a set of plain readouts. The constructor makes each image once and gives the same
 * instance to the canvas and to the component that works it. Callers reach those components
 * through the properties. The widgets start hidden, and the two sprites are painted by the Draw
 * methods.
 */
using Redoubt.Content.Screens;
using SkiaSharp;

namespace Redoubt.Content.Battle.Rig;

/// <summary>What the player's rig draws itself, under the battle screen.</summary>
internal sealed class RigOverlay
{
    private const float Side = 64;
    private const float Half = Side / 2;

    private static readonly Sprite Vignette = new(Side, Side, DrawVignette) { IsSoft = true };
    private static readonly Sprite Cross = new(Side, Side, DrawCross);

    public RigOverlay()
    {
        // The canvas already exists here, because property initialisers run before the
        // constructor's body.
        var (pain, curtain, mark) = (FullScreen(Vignette), FullScreen(Sprite.White), new Image(Cross).Hidden());
        Canvas.With(pain, mark, Readouts().Hidden(), curtain);
        Pain = Canvas.Attach(new PainFade { painImageComponent = pain, Colour = Colour.Hex(0xC8101A, 0.75f) });
        HitMarker = Canvas.Attach(new HitMarker { Mark = mark });
        LevelFade = Canvas.Attach(new LevelLoadFade { fadeImage = curtain });
    }

    public Canvas Canvas { get; } = new Canvas(sortOrder: -1).Named("Player Overlay");
    public PainFade Pain { get; }
    public HitMarker HitMarker { get; }
    public LevelLoadFade LevelFade { get; }

    /// <summary>
    /// The square sprite is pulled to the shape of the screen, so the round vignette becomes an
    /// oval on a wide one.
    /// </summary>
    private static Image FullScreen(Sprite sprite) => new Image(sprite).Fitted(ImageFit.Stretch).Stretch().Hidden();

    /// <summary>Hidden in the game, whose battle screen shows all of this.</summary>
    private static Widget Readouts()
    {
        var (health, ammo) = (Kit.Number().At(Anchor.BottomLeft, 24, 24), Kit.Number().At(Anchor.BottomRight, -24, 24));
        var crosshair = Kit.Icon("Crosshair");
        return new Widget()
            .Named("Readouts")
            .Stretch()
            .With(health, ammo, crosshair, Kit.Caption("WASD  ·  R  ·  C  ·  G  ·  H  ·  1–4").At(Anchor.Bottom, 0, 24))
            .With(
                new HealthText { Text = health },
                new AmmoText { Text = ammo },
                new RigCrosshair
                {
                    crosshairUiImage = crosshair,
                    aimingReticle = Sprite.Load("Icons/Crosshair"),
                    pickupReticle = Sprite.Load("Icons/Hand"),
                }
            );
    }

    private static void DrawVignette(SKCanvas canvas)
    {
        // The colours differ in alpha alone, and the red comes from PainFade's Colour. The radius
        // is the distance to a corner, 32 × √2 ≈ 45.3, so full strength falls in the corners,
        // while the middle of an edge lies about 0.71 of the way out.
        Colour[] fromMiddle = [.. ((float[])[0, 0, 0, 0.25f, 0.7f, 1]).Select(Colour.White.WithAlpha)];
        canvas.Wash(Brushes.Radial(new(Half, Half), Half * MathF.Sqrt(2), fromMiddle));
    }

    private static void DrawCross(SKCanvas canvas)
    {
        using SKPaint edge = Brushes.Pen(Colour.Black.WithAlpha(0.5f), 4.5f),
            line = Brushes.Pen(Colour.White, 2.5f);
        // With the origin in the middle, each quarter turn carries the same diagonal stroke to the
        // next corner. Strokes begin at (7, 7), which leaves a gap of about 9.9 units around the
        // centre.
        canvas.Translate(Half, Half);
        for (var arm = 0; arm < 4; arm++)
        {
            // The dark stroke goes down first and is 2 units wider, so it shows as a rim of 1 unit
            // on either side of the white.
            canvas.DrawLine(6.5f, 6.5f, 14.5f, 14.5f, edge);
            canvas.DrawLine(7, 7, 14, 14, line);
            canvas.RotateDegrees(90);
        }
    }
}
