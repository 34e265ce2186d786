/*
 * Defines the living faces as immutable records. Man and Woman supply the starting proportions,
 * and each face then overrides what sets it apart. Looks that need a variant, such as a masked
 * one, copy a face using a with expression, which leaves the shared one unchanged. Marks are
 * delegates, so their strokes are drawn only when a brush is handed to them.
 */
namespace Redoubt.Content.Characters;

/// <summary>The living faces, shared by the soldiers and the portraits.</summary>
internal static class Faces
{
    private static readonly Colour Scar = Colour.Hex(0x9A4C44, 0.7f);

    /// <summary>
    /// The blue side's default face, and so also that of the Rifleman, whom the player wears.
    /// </summary>
    public static readonly Face Sergeant = Man(0xC8926E, 0x4A3222) with
    {
        Eyes = Colour.Hex(0x4C83A8),
        Beard = 0.3f,
        Jaw = 1.14f,
        Smile = 2.5f,
    };

    public static readonly Face Corporal = Man(0x7E563E, 0x201A18) with
    {
        NoseWidth = 1.25f,
        NoseLength = 0.85f,
        MouthWidth = 1.1f,
        Beard = 0.45f,
        Frown = 4,
        Smile = 3,
    };

    public static readonly Face Veteran = Man(0xC69478, 0x8E8C88) with
    {
        Eyes = Colour.Hex(0x66808E),
        Age = 1,
        Beard = 0.95f,
        EyeOpening = 0.8f,
        NoseLength = 1.15f,
        BrowWeight = 1.4f,
    };

    /// <summary>
    /// Age has to be set to 0 here, since a face that leaves it out gets 0.25.
    /// </summary>
    public static readonly Face Signaller = Man(0xCCA078, 0x1D1B20) with
    {
        Eyes = Colour.Hex(0x3A281C),
        Jaw = 0.98f,
        EyeOpening = 0.8f,
        NoseLength = 0.8f,
        Age = 0,
        Frown = 5,
        Smile = 4,
    };

    public static readonly Face Medic = Woman(0xD9A886, 0xA87E42) with { Eyes = Colour.Hex(0x4E8F6C), Smile = 4 };

    /// <summary>
    /// The two widths of 1 undo the narrower nose and mouth that Woman sets; her other proportions
    /// stay.
    /// </summary>
    public static readonly Face Marksman = Woman(0x986A4C, 0x211715) with { NoseWidth = 1, MouthWidth = 1, Frown = 9 };

    /// <summary>
    /// The red side's default face, which Officer and Saboteur keep. The marks repeat the hair
    /// colour, 0x2E2420, so the two should change together.
    /// </summary>
    public static readonly Face Captain = Man(0xBC8462, 0x2E2420) with
    {
        Age = 0.65f,
        Beard = 0.25f,
        Jaw = 1.16f,
        Frown = 13,
        Smile = -2,
        Marks = brush =>
            brush.Twice(() =>
                brush.Fill("M0 -57Q20 -55 31 -66L35 -98H27L25 -74Q12 -69 0 -70Z", Colour.Hex(0x2E2420), 0.8f)
            ),
    };

    public static readonly Face Rebel = Man(0xB47E56, 0x241B17) with
    {
        Frown = 15,
        Jaw = 1.02f,
        Marks = brush =>
            brush.Twice(() => brush.Line("M24 -20L56 -16M28 -29L54 -26", Colour.Hex(0x26201E, 0.8f), 5, 0.8f)),
    };

    /// <summary>
    /// Though he is bald, his hair colour still matters: his portrait passes it to the full beard.
    /// </summary>
    public static readonly Face Bruiser = Man(0xCA9274, 0x7E4222) with
    {
        Eyes = Colour.Hex(0x6C7F52),
        Bald = true,
        Beard = 1,
        Jaw = 1.25f,
        NoseWidth = 1.2f,
        Frown = 16,
        Age = 0.5f,
        Marks = brush => brush.Line("M-42 48L-30 -34M-45 34L-35 36M-37 -22L-27 -20", Scar, 2.6f, 0.5f),
    };

    /// <summary>
    /// This red is what the portrait's mohawk is made from, even though the portrait gives the face
    /// itself a darker hair colour.
    /// </summary>
    public static readonly Face Firebrand = Woman(0xD6A68A, 0xA82A2A) with
    {
        Eyes = Colour.Hex(0x7A8896),
        Frown = 14,
        Smile = 3.5f,
    };

    public static readonly Face Tracker = Man(0x6E4630, 0x1B1614) with
    {
        NoseWidth = 1.2f,
        Jaw = 1.1f,
        Frown = 12,
        EyeOpening = 0.85f,
        Beard = 0.7f,
        Age = 0.5f,
        Marks = brush => brush.Line("M36 -22L58 -46", Scar, 2.4f, 0.5f),
    };

    /// <summary>
    /// Sets the two colours only; everything else keeps the defaults in Face, such as a jaw of 1.08
    /// and no beard.
    /// </summary>
    private static Face Man(uint skin, uint hair) => new(Colour.Hex(skin), Colour.Hex(hair));

    /// <summary>
    /// Starts from Man and replaces the proportions. Lashes does more than mark the eyes:
    /// PortraitLooks reads it to choose a slimmer build.
    /// </summary>
    private static Face Woman(uint skin, uint hair) =>
        Man(skin, hair) with
        {
            Jaw = 0.86f,
            NoseLength = 0.75f,
            NoseWidth = 0.82f,
            MouthWidth = 0.9f,
            EyeOpening = 1.12f,
            BrowWeight = 0.7f,
            Frown = 5,
            Age = 0,
            Lashes = true,
        };
}
