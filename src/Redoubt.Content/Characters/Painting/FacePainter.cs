/*
 * Paints a face in layers, with y pointing up: skin and shading, hair and marks, then living
 * features or rot, then brows and an optional mask. Paired features are drawn for positive x and
 * mirrored by Twice. Eyes, brows and mouth are drawn about their own middle, then placed, turned
 * and stretched by Paint. The order matters, since each layer covers those before it.
 */
namespace Redoubt.Content.Characters;

/// <summary>Paints a face, in millimetres from the point between its eyes.</summary>
internal sealed class FacePainter(Brush brush, Face face)
{
    private const string Eye = "M-14 -1.5C-9 6 6 8.5 15 1C9 -6 -6 -6.5 -14 -1.5Z";
    /// <summary>
    /// Half a shape, starting at the middle of the face. Hair runs through Twice, which supplies
    /// the other half, and the same holds for Jaw.
    /// </summary>
    private const string Scalp =
        "M0 66C30 68 48 68 58 56C66 44 62 30 80 16L90 -26H102L108 16C124 10 128 -40 180 -62V140H0Z";
    private const string Jaw =
        "M0 -57C14 -55 26 -58 36 -64C56 -62 78 -44 88 -14H103C104 -50 112 -80 110 -150H0V-92C14 -92 24 -88 28 -79C20 -70 10 -68 0 -69Z";
    private const string MaskOpening =
        "M-58 4C-58 26 -30 24 0 17C30 24 58 26 58 4C58 -18 28 -18 0 -11C-28 -18 -58 -18 -58 4Z";

    private static readonly Colour Ink = Colour.Hex(0x1C1210);

    /// <summary>
    /// Multiplied from the skin, so shading follows the complexion.
    /// </summary>
    private Colour Shadow => face.Skin * Colour.Hex(0x8C6462);

    public void Paint()
    {
        brush.Flood(face.Skin);
        brush.Oval(0, 42, 42, 16, Colour.White.WithAlpha(0.1f), 10);
        brush.Band(-170, -132, Shadow.WithAlpha(0.6f), 5);
        brush.Twice(Shading);
        brush.Oval(0, -54.5f, 13, 3.5f, Shadow.WithAlpha(0.75f), 1.8f);
        brush.Oval(0, -36, 8, 9, (face.Skin * Colour.Hex(0xFFB9A8)).WithAlpha(0.5f), 4);
        brush.Twice(() => brush.Oval(8, -51, 3.6f, 1.7f, Ink.WithAlpha(0.6f), 0.7f));
        brush.Twice(Hair);
        face.Marks?.Invoke(brush);
        if (!face.IsDead)
        {
            brush.Twice(() => brush.At(32, 0, LivingEye));
            brush.At(0, -77, () => brush.Stretched(face.MouthWidth, 1, Mouth));
        }
        else
        {
            Rot();
        }
        // The brow turns about its own middle before it is mirrored, so one frown angle tilts the
        // two brows in opposite directions.
        brush.Twice(() => brush.At(33, 17, () => brush.Turned(face.Frown, Brow)));
        // Last, because the wool must hide what lies outside its opening.
        if (face.Mask is { } mask)
            Mask(mask);
    }

    private void Shading()
    {
        brush.Oval(29, 4, 21, 12, Shadow.WithAlpha(0.5f), 5);
        brush.Oval(48, -36, 19, 15, (face.Skin * Colour.Hex(0xFFA08E)).WithAlpha(0.4f), 9);
        brush.Oval(72, -66, 13, 30, Shadow.WithAlpha(0.3f), 9);
        brush.Line("M12 2Q10 -22 18 -42", Shadow.WithAlpha(0.35f), 5, 2.5f);
        brush.Line("M17 -40Q23 -48 15 -52", Shadow.WithAlpha(0.7f), 1.6f, 0.6f);
        // Age sets the strength of the folds: this one goes from 0.15 at age 0 to 0.7 at age 1.
        // The finer wrinkles below vanish entirely at 0.
        brush.Line("M22 -48Q32 -58 34 -76", Shadow.WithAlpha(0.15f + 0.55f * face.Age), 2.4f, 1.4f);
        brush.Line("M20 -10Q33 -17 47 -8", Shadow.WithAlpha(0.15f + 0.5f * face.Age), 1.6f, 1);
        brush.Line(
            "M0 38Q20 42 40 37M0 48Q18 51 34 47M52 0L61 -3M52 4L61 6",
            Shadow.WithAlpha(0.6f * face.Age),
            1.3f,
            0.7f
        );
    }

    private void Hair()
    {
        if (!face.Bald)
            brush.Fill(Scalp, face.Hair.WithAlpha(0.92f), 1.6f);
        if (face.Beard <= 0)
            return;
        // A light beard is faint and blurred, a full one dense and sharp: 0.2 gives a blur of 3.4,
        // and 1 gives 1.
        brush.Fill(Jaw, face.Hair.WithAlpha(face.Beard), float.Lerp(4, 1, face.Beard));
        // Hairs are scattered over the jaw's bounds and clipped to its shape. They lengthen with
        // the beard, and each side gets its own.
        brush.Inside(
            Jaw,
            () =>
                brush.Scatter(
                    260,
                    () => brush.Oval(0, 0, 0.45f, 0.5f + 3 * face.Beard, face.Hair.Shaded(0.6f).WithAlpha(0.45f))
                )
        );
    }

    private void LivingEye() =>
        brush.Stretched(
            1.05f,
            face.EyeOpening,
            () =>
            {
                brush.Line("M-13 4C-7 11 7 12.5 16 5", Shadow.WithAlpha(0.8f), 1.3f, 0.5f);
                brush.Fill(Eye, Colour.Hex(0xEDE6DF));
                brush.Inside(Eye, Iris);
                // The lower lid is thin and skin-toned. The upper one after it is dark, and
                // thicker with lashes.
                brush.Line("M15 1C9 -6 -6 -6.5 -14 -1.5", Shadow, 0.9f);
                brush.Line("M-14 -1.5C-9 6 6 8.5 15 1", Ink, face.Lashes ? 2.6f : 1.9f);
                if (face.Lashes)
                    brush.Fill("M8 6L21 5L14 -1Z", Ink);
            }
        );

    private void Iris()
    {
        // Undoes the vertical stretch that LivingEye applies, so a narrowed eye cuts off the iris
        // instead of flattening it. An opening of 0.8 gives 1.25, and 6.8 * 1.25 * 0.8 is 6.8
        // again. The opening must not be zero.
        var tall = 1 / face.EyeOpening;
        brush.Oval(-0.5f, 1, 6.8f, 6.8f * tall, face.Eyes.Shaded(0.4f));
        brush.Oval(-0.5f, 0.6f, 5.6f, 5.6f * tall, face.Eyes);
        brush.Oval(-0.5f, 1, 2.9f, 2.9f * tall, Ink);
        // The upper lid's shadow on the eyeball. It goes before the highlight, which would
        // otherwise be dulled.
        brush.Line("M-14 -1C-9 6 6 8.5 15 1.5", Ink.WithAlpha(0.4f), 5, 1.2f);
        brush.Oval(1.8f, 2.4f, 1.2f, 1.2f * tall, Colour.White.WithAlpha(0.9f));
    }

    private void Brow() =>
        brush.Stretched(
            1,
            face.BrowWeight,
            () =>
                brush.Fill("M-21 -4L-20 3Q-4 6.5 10 6Q19 3 24 -3Q15 0 9 0Q-6 -1 -21 -4Z", face.Hair.Shaded(0.75f), 0.6f)
        );

    private void Mouth()
    {
        // Lashes also decide the mouth: they give redder lips, 1.25 times as full.
        var lips = face.Skin * Colour.Hex(face.Lashes ? 0xE07C80u : 0xDD9C98u);
        var full = face.Lashes ? 1.25f : 1;
        brush.Oval(0, -14, 14, 3.5f, Shadow.WithAlpha(0.5f), 2.2f);
        brush.Stretched(1, full, () => brush.Fill("M-23 0Q0 -17 23 0Z", lips, 0.8f));
        brush.Stretched(1, full, () => brush.Fill("M-24 0L-6 5.5L0 4L6 5.5L24 0L0 -1.5Z", lips.Shaded(0.82f), 0.6f));
        brush.Oval(0, -4.5f, 8, 1.3f, Colour.White.WithAlpha(0.22f), 1);
        // One corner rises by the whole smile and the other by 0.4 of it, so a smile of 5 lifts
        // them by 5 and 2, a little crooked.
        brush.Line(
            FormattableString.Invariant($"M-25 {face.Smile * 0.4f}Q-10 -1 0 -1T26 {face.Smile}"),
            Colour.Lerp(Shadow, Ink, 0.6f),
            1.6f,
            0.3f
        );
    }

    private void Rot()
    {
        const string Maw = "M-31 -76C-22 -62 20 -60 32 -73C30 -98 16 -108 0 -107C-18 -108 -28 -96 -31 -76Z";
        var bruise = Colour.Hex(0x2A1622);
        brush.Scatter(26, () => brush.Blot(0, 0, 14, 16, bruise.WithAlpha(0.07f), 2));
        // Dark sockets stand in for eyes, which Paint leaves out for the dead.
        brush.Twice(() => brush.Oval(32, -1, 21, 16, bruise.WithAlpha(0.92f), 4));
        brush.Twice(() =>
            brush.Line(
                "M50 12L60 26L58 42M60 26L72 32M44 -16L52 -32L48 -46M52 -32L64 -40",
                bruise.WithAlpha(0.45f),
                1.3f
            )
        );
        brush.Blot(0, -104, 30, 30, ClothesPainter.Blood.WithAlpha(0.6f), 2);
        // The blood is drawn under the dark fill, so only its outer edge shows as a rim around the
        // mouth.
        brush.Line(Maw, ClothesPainter.Blood, 6, 1.5f);
        brush.Fill(Maw, Colour.Hex(0x160708));
        brush.Inside(Maw, Teeth);
        brush.At(
            brush.Random.Range(-45f, 45f),
            44,
            () => brush.Line("M-14 12L-2 0L2 -4L14 -14M-2 16L18 -4", ClothesPainter.Blood, 3.5f, 0.8f)
        );
    }

    private void Teeth()
    {
        // Steps from -25 to 18.2 give seven teeth in each row, with gaps of 1.4 between the upper
        // ones.
        for (var x = -25f; x < 25; x += 7.2f)
        {
            var ivory = Colour.Hex(0xD8CCA0).Shaded(brush.Random.Range(0.7f, 1f));
            // Upper teeth start above the mouth and lower ones below it. The clip to Maw trims
            // their roots, so only the uneven tips show.
            brush.Box(x, brush.Random.Range(-80f, -72f), x + 5.8f, -55, ivory);
            brush.Box(x + 1, -112, x + 6, brush.Random.Range(-104f, -94f), ivory.Shaded(0.8f));
        }
    }

    private void Mask(Colour wool)
    {
        // A soft shadow on the skin at the opening's edge. The wool then covers its outer half.
        brush.Line(MaskOpening, Ink.WithAlpha(0.6f), 7, 2);
        brush.Outside(
            MaskOpening,
            () =>
            {
                brush.Flood(wool);
                // Ribs of the knit, 2 wide and 6 apart.
                for (var x = -175; x < 175; x += 6)
                    brush.Box(x, -150, x + 2, 140, Ink.WithAlpha(0.16f));
                // The clip hides the inner half of this line, leaving a hem 4 wide around the
                // opening.
                brush.Line(MaskOpening, wool.Shaded(0.7f), 8);
                brush.Oval(0, -78, 24, 6, Ink.WithAlpha(0.3f), 4);
            }
        );
    }
}
