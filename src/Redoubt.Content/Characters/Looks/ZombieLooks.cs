/*
 * Describes eight undead figures as data: a face, cloth colours, body proportions, a Wear that
 * adds solid parts to the mesh and, for some, a Print that paints marks on the clothes. Each face
 * starts from Dead, and some looks change parts of it with a with expression. Print and Wear are
 * only stored here, and Wear calls Boils and Spines as extension methods. Static fields fill from
 * top to bottom, so Grime must stand above the looks and All below them. A look's place in All is
 * its number, from 0 for Clerk to 7 for Doctor, so inserting one renumbers those after it.
 */
using Redoubt.Engine.Modelling;
using static Redoubt.Content.Characters.Finishes;

namespace Redoubt.Content.Characters;

/// <summary>The zombies, each still in the clothes of its last day.</summary>
internal static class ZombieLooks
{
    private static readonly Colour Grime = Colour.Hex(0x2B2724);
    private static readonly Colour Bare = Colour.Hex(0xB8AE8E);

    /// <summary>
    /// The print is one closed outline, a tie: 17 units wide at y 1462, it spreads to 52 near y
    /// 1200. Its lower corners are at -16 and 36, so it hangs askew.
    /// </summary>
    public static readonly FigureLook Clerk = new()
    {
        Face = Dead(0x7C8E6E, 0xFFE36A),
        Top = Cloth.Of(0xA8AAA0),
        Trousers = Cloth.Of(0x3E424E),
        Limbs = 0.86f,
        Sleeve = 1.06f,
        Shoes = Grime,
        Print = brush => brush.Fill("M-16 1495H16L9 1462L36 1200L12 1160L-16 1196L-8 1462Z", Colour.Hex(0x27447C)),
        Wear = figure =>
        {
            figure.ShortHair(Grime);
            figure.Collar(Fabric(0x9C9E94));
            figure.Belt(Grime);
        },
    };

    /// <summary>
    /// The top's first colour is the skin's own, 0x868E5C, and there is no sleeve, so the body
    /// reads as bare. The print is one long curve with four short strokes across it, all in a
    /// single path and so of one colour and width.
    /// </summary>
    public static readonly FigureLook Bloater = new()
    {
        Face = Dead(0x868E5C, 0xD2FF5A) with { Bald = true, Jaw = 1.4f },
        Top = Cloth.Of(0x868E5C, 0x767A50),
        Trousers = Cloth.Of(0x3A4A60),
        Limbs = 1.4f,
        Belly = 0.135f,
        Sleeve = FigureLook.NoSleeve,
        TrouserHem = 0.4f,
        Print = brush =>
            brush.Line(
                "M-120 1200Q0 1130 130 1080M-80 1150L-66 1200M-30 1126L-14 1176M24 1102L38 1152M76 1078L90 1126",
                ClothesPainter.Blood,
                9
            ),
        Wear = figure =>
        {
            figure.Belt(Fabric(0x4A3524));
            figure.Boils(new Paint(Colour.Hex(0x9C9C48), Gloss: 0.6f, Glow: 0.05f));
        },
    };

    /// <summary>
    /// The print draws a pocket that narrows upwards and two hood strings, one 120 units long and
    /// the other 100.
    /// </summary>
    public static readonly FigureLook Jogger = new()
    {
        Face = Dead(0x7E8A84, 0xFF6A3C),
        Top = Cloth.Of(0x544068),
        Trousers = Cloth.Of(0x55585C),
        Limbs = 0.88f,
        TrouserHem = 0.56f,
        Shoes = Colour.Hex(0x8E8B82),
        Print = brush => brush.Line("M-90 1050H90L60 1170H-60ZM-30 1470V1350M30 1470V1370", Colour.Hex(0xC9C2D6), 7),
        Wear = figure => figure.Hood(Fabric(0x503C64)),
    };

    public static readonly FigureLook Builder = new()
    {
        Face = Dead(0x768464, 0xFFD04A) with { Beard = 0.6f, Jaw = 1.2f },
        Top = Cloth.Of(0x6A7078),
        Trousers = Cloth.Of(0x38485C),
        Limbs = 1.12f,
        Belly = 0.035f,
        Sleeve = FigureLook.ShortSleeve,
        Shoes = Colour.Hex(0x7A5A32),
        Booted = true,
        Wear = figure =>
        {
            figure.HardHat(Plastic(0xBE9628));
            figure.Waistcoat(Fabric(0x96A238));
            // The angles run from 14 to 346, which leaves the 28 degrees around 0 uncovered.
            figure.Cover(figure.Body.Torso, new Patch(Plastic(0xA8ACAA), 1.13f, 1.18f, 0.017f) { Angles = (14, 346) });
            figure.Belt(Fabric(0x5A4028));
            figure.BeltPouches(Fabric(0x7A5A32), -70, 75);
        },
    };

    public static readonly FigureLook Cleaner = new()
    {
        Face = Dead(0x708874, 0x8CFF7A),
        Top = Cloth.Of(0xAC9434),
        Trousers = Cloth.Of(0xA08830),
        Limbs = 1.16f,
        Belly = 0.015f,
        Gloves = Colour.Hex(0x2C4A3A),
        Shoes = Colour.Hex(0x26332C),
        Booted = true,
        Wear = figure =>
        {
            figure.Hood(Fabric(0xAC9434));
            // The lenses repeat the glare colour given to Dead above, so change the two together.
            figure.GasMask(Lens(0x8CFF7A, glow: 0.9f));
            figure.ChestRig(Rubber);
            figure.Tanks(Plastic(0x486A54));
        },
    };

    public static readonly FigureLook Convict = new()
    {
        Face = Dead(0x8A8878, 0xFF4A3A) with { Bald = true, Jaw = 1.18f },
        Top = Cloth.Of(0xB0622C),
        Trousers = Cloth.Of(0xA65C2A),
        Limbs = 1.1f,
        Sleeve = 1.38f,
        TrouserHem = 0.3f,
        Print = brush =>
        {
            // The box goes first, or it would cover the strokes. They keep inside it, from 62 to
            // 132 across and 1320 to 1345 up.
            brush.Box(45, 1310, 150, 1355, Bare);
            brush.Line("M62 1320V1345M80 1345H98L86 1320M114 1320V1345H132V1320Z", Grime, 5);
        },
        Wear = figure =>
        {
            figure.Collar(Fabric(0x965024));
            figure.ArmBands(Steel, 0.92f);
            figure.Spines(Bare);
        },
    };

    public static readonly FigureLook Casualty = new()
    {
        Face = Dead(0x768A7A, 0x9AE8FF),
        Top = Cloth.Of(0x565E42, 0x454E32, 0x85805A),
        Trousers = Cloth.Of(0x4E563C, 0x414A30, 0x7A7452),
        Sleeve = 1.12f,
        Shoes = Grime,
        Booted = true,
        Wear = figure =>
        {
            figure.Helmet(Plastic(0x556040));
            figure.IrregularKit(Fabric(0x4A4A36));
        },
    };

    public static readonly FigureLook Doctor = new()
    {
        Face = Dead(0x8E9C90, 0xFFF2C8) with { Jaw = 0.86f, NoseWidth = 0.8f },
        Top = Cloth.Of(0xB0B4AC),
        Trousers = Cloth.Of(0x3E706C),
        Limbs = 0.8f,
        Belly = -0.018f,
        Sleeve = 1,
        TrouserHem = 0.26f,
        Print = brush =>
        {
            // This is the colour of the trousers, so both read as one suit under the open coat.
            // The line after it follows the panel's edge, but swings out to 105 at y 1410 for a
            // lapel, and must be drawn later to stay visible.
            brush.Fill("M-70 1520L-36 1300L-60 990H60L36 1300L70 1520Z", Colour.Hex(0x3E706C));
            brush.Twice(() => brush.Line("M70 1500L105 1410L36 1300L60 990", Grime.WithAlpha(0.6f), 5));
        },
        Wear = figure =>
        {
            figure.LongHair(Grime, ends: 1.545f);
            figure.CoatTails(Fabric(0xA2A49A));
        },
    };

    /// <summary>By the number of their template.</summary>
    public static readonly FigureLook[] All = [Clerk, Bloater, Jogger, Builder, Cleaner, Convict, Casualty, Doctor];

    /// <summary>
    /// Sets what the dead have in common; only skin and glare differ from call to call. A with
    /// expression runs after these values are set, so Bloater's Jaw of 1.4 replaces the 1 here in
    /// its own face alone.
    /// </summary>
    private static Face Dead(uint skin, uint glare) =>
        new(Colour.Hex(skin), Grime)
        {
            Glare = Colour.Hex(glare),
            Jaw = 1,
            NoseLength = 0.7f,
            Age = 1,
            Frown = 20,
            BrowWeight = 0.7f,
        };

    private static void Boils(this FigureMesh figure, Paint pus)
    {
        (float Angle, float Y, float Size)[] boils =
        [
            (48, 1.44f, 0.045f),
            (30, 1.39f, 0.028f),
            (-35, 1.1f, 0.04f),
            (-52, 1.16f, 0.028f),
            (150, 1.44f, 0.07f),
            (-160, 1.38f, 0.055f),
            (175, 1.27f, 0.04f),
        ];
        // The offset grows with the boil, so that large and small ones sit alike: a size of 0.045
        // gives -0.01125.
        foreach (var (angle, y, size) in boils)
            figure.Fix(figure.Body.Torso, angle, y, -size / 4, boil => boil.Paint(pus).Sphere(default, size, 7));
    }

    /// <summary>
    /// Four spines stand in a row at 180 degrees, and two of unequal length flank them at 120 and
    /// -120.
    /// </summary>
    private static void Spines(this FigureMesh figure, Colour bone)
    {
        (float Angle, float Y, float Length)[] spines =
        [
            (180, 1.46f, 0.13f),
            (180, 1.37f, 0.16f),
            (180, 1.27f, 0.12f),
            (180, 1.18f, 0.08f),
            (120, 1.475f, 0.15f),
            (-120, 1.475f, 0.11f),
        ];
        // Each spine tapers to a point because its end radius is 0. Its tip rises by a third of
        // its length: 0.12 long gives a tip at (0, 0.04, 0.12).
        foreach (var (angle, y, length) in spines)
            figure.Fix(
                figure.Body.Torso,
                angle,
                y,
                -0.01f,
                spine => spine.Paint(bone).Cylinder(default, new(0, length / 3, length), 0.026f, 5, endRadius: 0)
            );
    }
}
