/*
 * Paints a torso, arm or leg panel from the bottom layer up: skin or cloth, then seams, creases
 * and shade, then the damage of the dead. Heights are in millimetres, and the look's hems are
 * multiplied by 1000 to match. On limbs, Flesh covers the whole panel and Garment then paints
 * cloth above the hem only. Later strokes cover earlier ones, so the order within each method
 * matters.
 */
namespace Redoubt.Content.Characters;

/// <summary>Paints the clothes onto a figure's trunk and limbs, in the millimetres of their panels.</summary>
internal sealed class ClothesPainter(Brush brush, FigureLook look)
{
    public static readonly Colour Blood = Colour.Hex(0x431614);

    private const float Waist = 1000;

    private static readonly Colour Seam = Colour.Black.WithAlpha(0.35f);
    private static readonly Colour Shade = Colour.Black.WithAlpha(0.3f);

    private bool IsTorn => look.Face.IsDead;

    public void Torso()
    {
        // The trousers flood the whole panel, then the top covers it from the waist up. That
        // leaves trousers below 1000 without a clip of their own.
        Weave(look.Trousers);
        brush.Line("M0 850V1000M22 1000V900L0 880", Seam, 4);
        brush.Between(Waist, 1600, () => Weave(look.Top));
        brush.Line("M0 1000V1500", Seam, 6);
        brush.Twice(() => brush.Line("M290 1000V1330M60 1500L215 1455L440 1480", Seam, 4));
        Creases(1030, 1160, 16);
        brush.Twice(() => brush.Oval(290, 1300, 45, 110, Shade, 28));
        brush.Band(780, 840, Shade, 20);
        look.Print?.Invoke(brush);
        if (!IsTorn)
        {
            brush.Twice(() => brush.Line("M30 1395H150V1315L90 1296L30 1315ZM30 1368H150", Seam, 5));
            return;
        }
        // The dead have no chest pockets, because the living return before this point.
        Tears(Waist, 1480, 7);
        brush.Blot(0, 1460, 70, 75, Blood.WithAlpha(0.55f), 4);
        brush.Line("M-24 1440V1330M10 1440V1270M38 1440V1360", Blood.WithAlpha(0.7f), 9, 2);

        // The back, which a zombie turns on whoever it passes by, is clawed and bloodied too.
        Tears(Waist + 60, 1420, 4, (330, 450));
        brush.Blot(-470, 1330, 55, 95, Blood.WithAlpha(0.4f), 5);
        brush.Line("M-450 1400L-400 1240M-420 1410L-365 1270M-390 1400L-340 1300", Blood.WithAlpha(0.55f), 8, 2);
    }

    public void Arm()
    {
        // A sleeve of 1.1 becomes a hem at 1100.
        var hem = 1000 * look.Sleeve;
        Flesh(hem);
        Garment(hem, () => Weave(look.Top));
        // The limits are raised to the hem so that bare skin gets no creases. A hem at 1100 leaves
        // 1100 to 1210, and one at 1300 makes both limits equal, so Creases paints nothing.
        Creases(Math.Max(hem, 1070), Math.Max(hem, 1210), 12);
        brush.Oval(-115, 1300, 40, 110, Shade, 22);
        if (IsTorn)
        {
            Tears(hem, 1450, 3);
            brush.Band(800, 930, Blood.WithAlpha(0.6f), 26);
            return;
        }
        // Pocket and badge come after the return for the dead, so only the living wear them.
        brush.Line("M60 1275H165V1385H60ZM60 1360H165", Seam, 4);
        if (look.Badge is not { } badge)
            return;
        brush.Fill("M78 1395H148V1335L113 1305L78 1335Z", badge);
        brush.Line("M94 1346L113 1362L132 1346M94 1366L113 1382L132 1366", Colour.Hex(0x1A1E26), 7);
    }

    public void Leg()
    {
        var hem = 1000 * look.TrouserHem;
        Flesh(hem);
        Garment(hem, () => Weave(look.Trousers));
        brush.Between(hem, 1100, () => brush.Twice(() => brush.Line("M140 100L155 1000", Seam, 4)));
        // For short trousers with a hem at 700 the lower limit passes 600, and Creases paints
        // nothing.
        Creases(Math.Max(hem, 430), 600, 14);
        Creases(Math.Max(hem, 240), Math.Max(hem, 330), 10);
        Creases(800, 900, 6);
        brush.Oval(-155, 860, 55, 170, Shade, 32);
        brush.Line("M30 985Q60 900 150 880M190 930H275V835L232 815L190 835Z", Seam, 4);
        // Dirt goes on after skin and cloth so that it covers both.
        brush.Band(0, 290, Colour.Hex(0x2E261C, 0.3f), 45);
        if (IsTorn)
            Tears(hem, 850, 4);
    }

    private void Flesh(float hem)
    {
        brush.Flood(look.Face.Skin);
        // The hem's shadow on the skin. Garment later covers the part above the hem, leaving the
        // strip below.
        brush.Band(hem - 14, hem + 30, Shade, 10);
        if (IsTorn)
            brush.Scatter(16, () => brush.Blot(0, 0, 30, 40, Colour.Hex(0x3B2F3F, 0.1f), 5));
    }

    /// <summary>Paints above a hem, which on the dead hangs in tatters.</summary>
    private void Garment(float hem, Action paint)
    {
        // Twenty-five points from x = -300 to 300. On the dead, even ones move up and odd ones
        // down by up to 45, which makes ragged teeth. Invariant formatting keeps a decimal comma
        // out of the path data.
        var edge = Enumerable
            .Range(-12, 25)
            .Select(i =>
                FormattableString.Invariant(
                    $"L{i * 25} {hem + (IsTorn ? brush.Random.Range(0, 45) * (i % 2 == 0 ? 1 : -1) : 0)}"
                )
            );
        brush.Inside($"M-300 1600{string.Concat(edge)}V1600Z", paint);
    }

    private void Weave(Cloth cloth)
    {
        // Flood and Scatter keep to the current clip, so the number of patches stays the same
        // however small the garment is. A cloth without camouflage colours gets only its ground
        // and the soft stains.
        brush.Flood(cloth.Ground);
        foreach (var colour in cloth.Camouflage)
            brush.Scatter(44, () => brush.Turned(20, () => brush.Blot(0, 0, 48, 24, colour)));
        brush.Scatter(40, () => brush.Oval(0, 0, 34, 26, Colour.Black.WithAlpha(IsTorn ? 0.17f : 0.07f), 12));
    }

    private void Creases(float bottom, float top, int count)
    {
        // Callers rely on this when a hem lies above the creased stretch.
        if (top <= bottom)
            return;
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(brush.Random.Range(-300f, 300f), brush.Random.Range(bottom, top));
            brush.At(at.X, at.Y, () => brush.Turned(brush.Random.Range(-22f, 22f), Crease));
        }
    }

    private void Crease()
    {
        // A dark streak with a pale one just above it reads as a fold.
        brush.Oval(0, 0, 58, 5, Shade, 3);
        brush.Oval(0, 9, 50, 4, Colour.White.WithAlpha(0.13f), 3);
    }

    /// <param name="aside">Where given, the tears lie this far to either side of the front, rather than across it.</param>
    private void Tears(float bottom, float top, int count, (float Near, float Far)? aside = null)
    {
        const string Rip = "M-72 -4L-40 8L-30 24L-6 20L10 30L34 14L76 8L44 -6L30 -22L8 -17L-14 -28L-34 -12Z";
        for (var i = 0; i < count; i++)
        {
            // The pattern fails when aside is null, which selects the spread across the front.
            // Otherwise the tears alternate between the two sides.
            var x = aside is var (near, far)
                ? brush.Random.Range(near, far) * (i % 2 == 0 ? 1 : -1)
                : brush.Random.Range(-230f, 230f);
            var at = new Vector2(x, brush.Random.Range(bottom + 30, top));
            brush.Blot(at.X, at.Y - 20, 55, 70, Blood.WithAlpha(0.3f), 6);
            brush.At(at.X, at.Y, () => brush.Turned(brush.Random.Range(0f, 180f), Wound));
        }

        void Wound()
        {
            // The dark outline goes first, so the fill hides its inner half and leaves a rim.
            // Blood comes last, over the skin.
            brush.Line(Rip, Colour.Black.WithAlpha(0.45f), 5, 2);
            brush.Fill(Rip, look.Face.Skin.Shaded(0.7f));
            brush.Blot(-22, 0, 36, 26, Blood.WithAlpha(0.55f), 3);
        }
    }
}
