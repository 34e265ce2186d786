/*
 * Builds the forms that a figure's surfaces are wrapped on, by adjusting fixed tables of rings to
 * the look. Each ring gives a height, a half width, and the front and back depths; the tables run
 * upwards. Head, Neck and Torso are made once with the body, while Arm and Leg make a new form at
 * each call. Each form also carries a function from height to bone weights, which for all but the
 * head is a blend made by Between.
 */
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>The forms of one body, in metres, in the skeleton's resting pose.</summary>
internal sealed class Anatomy(FigureLook look)
{
    public const float EyeHeight = 1.665f;

    /// <summary>
    /// Zero width with equal front and back closes the form to a point at chin and crown. A Jaw of
    /// 0.9 raises the ring at 1.556 by about 6 mm and narrows it to about 0.048; a Jaw above 1
    /// widens without raising.
    /// </summary>
    private static readonly Ring[] HeadRings =
    [
        (1.532f, 0.000f, 0.055f, 0.055f),
        (1.537f, 0.030f, 0.092f, 0.010f),
        (1.556f, 0.053f, 0.102f, -0.020f),
        (1.585f, 0.070f, 0.102f, -0.050f),
        (1.615f, 0.077f, 0.103f, -0.075f),
        (1.642f, 0.082f, 0.101f, -0.091f),
        (1.665f, 0.082f, 0.099f, -0.099f),
        (1.690f, 0.083f, 0.102f, -0.104f),
        (1.725f, 0.080f, 0.094f, -0.102f),
        (1.756f, 0.066f, 0.072f, -0.086f),
        (1.778f, 0.038f, 0.036f, -0.053f),
        (1.786f, 0.000f, -0.009f, -0.009f),
    ];

    /// <summary>
    /// Heights must stay within the panel's Bottom and Top, here 800 to 1545 mm, or the surface is
    /// mapped outside its part of the texture.
    /// </summary>
    private static readonly Ring[] TorsoRings =
    [
        (0.82f, 0.000f, 0.000f, 0.000f),
        (0.86f, 0.130f, 0.075f, -0.100f),
        (0.95f, 0.176f, 0.106f, -0.126f),
        (1.03f, 0.164f, 0.108f, -0.104f),
        (1.12f, 0.158f, 0.112f, -0.098f),
        (1.24f, 0.178f, 0.126f, -0.114f),
        (1.34f, 0.196f, 0.130f, -0.126f),
        (1.42f, 0.212f, 0.106f, -0.122f),
        (1.47f, 0.196f, 0.072f, -0.100f),
        (1.51f, 0.115f, 0.048f, -0.078f),
        (1.535f, 0.050f, 0.025f, -0.058f),
    ];

    /// <summary>
    /// With Limbs near 1, the lower end sits inside the torso and the upper one inside the head,
    /// which hides both openings.
    /// </summary>
    private static readonly Ring[] NeckRings =
    [
        (1.47f, 0.066f, 0.058f, -0.076f),
        (1.54f, 0.059f, 0.048f, -0.070f),
        (1.63f, 0.060f, 0.055f, -0.074f),
    ];

    private static readonly Ring[] ArmRings =
    [
        (0.865f, 0.028f, 0.032f, -0.032f),
        (0.93f, 0.037f, 0.041f, -0.041f),
        (1.05f, 0.052f, 0.056f, -0.054f),
        (1.10f, 0.051f, 0.051f, -0.056f),
        (1.16f, 0.051f, 0.050f, -0.057f),
        (1.27f, 0.059f, 0.068f, -0.064f),
        (1.385f, 0.068f, 0.074f, -0.074f),
        (1.445f, 0.053f, 0.058f, -0.058f),
        (1.468f, 0.000f, 0.000f, 0.000f),
    ];

    private static readonly Ring[] LegRings =
    [
        (0.09f, 0.036f, 0.040f, -0.044f),
        (0.225f, 0.045f, 0.047f, -0.053f),
        (0.265f, 0.072f, 0.073f, -0.081f),
        (0.38f, 0.075f, 0.072f, -0.092f),
        (0.47f, 0.074f, 0.079f, -0.078f),
        (0.55f, 0.079f, 0.087f, -0.080f),
        (0.68f, 0.095f, 0.104f, -0.098f),
        (0.82f, 0.102f, 0.110f, -0.116f),
        (0.92f, 0.088f, 0.098f, -0.114f),
        (0.99f, 0.045f, 0.060f, -0.070f),
    ];

    public Form Head { get; } =
        new([.. HeadRings.Select(ring => WithJaw(ring, look.Face.Jaw))], _ => (int)Bone.Head)
        {
            Boxiness = 2.3f,
            Panel = Panel.Face,
        };

    public Form Neck { get; } =
        new(
            [.. NeckRings.Select(ring => ring.Scaled(look.Limbs))],
            y => Between(Bone.Chest, Bone.Head, 1.48f, 1.6f, y)
        );

    public Form Torso { get; } =
        new([.. TorsoRings.Select(ring => WithGirth(ring, look))], TorsoSkin) { Boxiness = 2.5f, Panel = Panel.Torso };

    public Form Arm(Side side) =>
        new([.. ArmRings.Select(ring => ring.Scaled(look.Limbs))], y => ArmSkin(side, y))
        {
            Side = side,
            Offset = Skeleton.ShoulderX,
            Panel = Panel.Arm,
        };

    /// <summary>
    /// The square root makes legs vary less than arms: Limbs of 1.21 scales arm rings by 1.21 but
    /// leg rings by 1.1.
    /// </summary>
    public Form Leg(Side side) =>
        new([.. LegRings.Select(ring => ring.Scaled(MathF.Sqrt(look.Limbs)))], y => LegSkin(side, y))
        {
            Side = side,
            Offset = Skeleton.HipX,
            Panel = Panel.Leg,
        };

    /// <summary>1 at the centre, falling away over about the given reach.</summary>
    public static float Bump(float value, float centre, float reach) =>
        MathF.Exp(-(value - centre) * (value - centre) / (reach * reach));

    // A narrow jaw is a short one too.
    private static Ring WithJaw(Ring ring, float jaw) =>
        ring with
        {
            Y = ring.Y + Math.Max(0, 1 - jaw) * 0.08f * Scalar.InverseLerp(1.6f, 1.54f, ring.Y),
            HalfWidth = ring.HalfWidth * float.Lerp(1, jaw, Bump(ring.Y, 1.55f, 0.055f)),
        };

    private static Ring WithGirth(Ring ring, FigureLook look)
    {
        // A Belly of 0.05 takes the ring at 1.12 from 0.112 to about 0.162 in front, 0.158 to
        // 0.188 in half width, and -0.098 to -0.113 behind.
        var belly = look.Belly * Bump(ring.Y, 1.11f, 0.17f);
        return new Ring(ring.Y, ring.HalfWidth + belly * 0.6f, ring.Front + belly, ring.Back - belly * 0.3f);
    }

    private static SkinWeights TorsoSkin(float y) =>
        y < 1.12f
            ? Between(Bone.Pelvis, Bone.Spine, 0.99f, 1.12f, y)
            : Between(Bone.Spine, Bone.Chest, 1.08f, 1.26f, y);

    private static SkinWeights ArmSkin(Side side, float y)
    {
        var (upper, fore) = (Skeleton.On(side, Bone.LeftUpperArm), Skeleton.On(side, Bone.LeftForearm));
        // From 1.19 to 1.33 the upper arm has full weight, so switching pairs at 1.25 makes no
        // jump.
        return y < 1.25f ? Between(fore, upper, 1.07f, 1.19f, y) : Between(upper, Bone.Chest, 1.33f, 1.54f, y);
    }

    private static SkinWeights LegSkin(Side side, float y)
    {
        var (thigh, calf) = (Skeleton.On(side, Bone.LeftThigh), Skeleton.On(side, Bone.LeftCalf));
        // Likewise the thigh alone holds from 0.58 to 0.82, around the switch at 0.7.
        return y < 0.7f ? Between(calf, thigh, 0.44f, 0.58f, y) : Between(thigh, Bone.Pelvis, 0.82f, 1, y);
    }

    /// <summary>
    /// The blend is the upper bone's share: 0 up to from, 1 beyond to, and a half midway, as for
    /// the knee at 0.51.
    /// </summary>
    private static SkinWeights Between(Bone lower, Bone upper, float from, float to, float y) =>
        new((int)lower, (int)upper, Scalar.SmoothStep(from, to, y));
}
