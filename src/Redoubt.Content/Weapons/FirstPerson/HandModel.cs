/*
 * Turns a hand shape and an arm style into skin, added to a mesh builder that the caller has
 * already moved into the hand's space. Build lays the palm first, then the thumb from the joints
 * in the shape, then four fingers. Wrap works out a finger's joints by walking round the handle,
 * unless the shape gives the forefinger its own. Digit skins a chain of joints and adds a claw
 * where the style has one. The handle's axis is y, and its girth lies in x and z.
 */
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>Models a right hand in the space of its hold, in millimetres.</summary>
internal sealed class HandModel(MeshBuilder shapes, HandShape shape, ArmStyle style)
{
    private const int Sides = 8;

    /// <summary>For the thumb, which is nearest to the eye.</summary>
    private const int RoundSides = 12;
    private const float PalmHalfThickness = 12;

    /// <summary>
    /// Bone lengths from the knuckle outwards, scaled by each finger's own length: the little
    /// finger's first bone is 40 * 0.8 = 32.
    /// </summary>
    private static readonly float[] Phalanges = [40, 26, 21];

    /// <summary>From the forefinger to the little one.</summary>
    private static readonly (float Height, float Length, float Radius)[] Fingers =
    [
        (30, 0.96f, 10.2f),
        (9.5f, 1.03f, 10.4f),
        (-11, 0.97f, 10),
        (-30, 0.8f, 9.2f),
    ];

    /// <summary>
    /// Girth is measured from the handle's axis, so half the palm's thickness is added to lay the
    /// palm against the surface instead of inside it.
    /// </summary>
    private float KnuckleX => shape.Girth.X + PalmHalfThickness;

    public void Build()
    {
        Palm();
        // Digit reads a radius for each joint, so the thumb may have four joints at most. Palm
        // needs at least two, as it joins its web to the second.
        Digit(new(shape.Wrist, 16), shape.Thumb, [18, 13, 11.2f, 10], RoundSides);
        for (var i = 0; i < Fingers.Length; i++)
        {
            var (height, length, radius) = Fingers[i];
            // The knuckles form an arch that is highest near height 10: z is about 3.9 for the
            // second finger and -3.2 for the little one.
            var knuckle = new Vector3(KnuckleX, height, 4 - MathF.Abs(height - 10) * 0.18f);
            // Joints given for the forefinger, such as on a trigger, follow its knuckle and
            // replace the wrap. There may be three at most, to match the four radii.
            Vector3[] joints = i == 0 && shape.Index is { } index ? [knuckle, .. index] : Wrap(knuckle, length, radius);
            Digit(
                new(knuckle - Vector3.UnitZ * 10, radius * 0.7f),
                joints,
                [radius * 1.12f, radius * 1.04f, radius * 0.96f, radius * 0.88f],
                Sides
            );
            shapes.Paint(style.Knuckles).Ellipsoid(knuckle + new Vector3(6, 0, -1), new(9.5f, radius, 13), Sides);
        }
    }

    private void Palm()
    {
        var knuckles = new Vector3(KnuckleX, 0, 0);
        var middle = Vector3.Lerp(shape.Wrist, knuckles, 0.5f) + new Vector3(5, 3, 0);
        shapes
            .Paint(style.Hand)
            .Loft(
                14,
                Vector3.UnitY,
                new Section(Vector3.Lerp(shape.Wrist, knuckles, -0.1f), 25, 20),
                new Section(Vector3.Lerp(shape.Wrist, middle, 0.35f), 30, 20),
                new Section(middle, 40, 18) { Squareness = 0.2f },
                new Section(knuckles - Vector3.UnitZ * 10, 42, 14) { Squareness = 0.35f },
                new Section(knuckles + Vector3.UnitZ * 4, 38, 10) { Squareness = 0.35f }
            );

        // The web of the thumb, the heel of the hand, then the padding over its back.
        var heel = middle + new Vector3(-14, -14, -8);
        var forefinger = knuckles + new Vector3(-2, 28, -10);
        shapes.Loft(
            Sides,
            new Section(forefinger, 11),
            new Section(Vector3.Lerp(forefinger, shape.Thumb[1], 0.55f) - Vector3.UnitZ * 10, 14),
            new Section(shape.Thumb[1], 12)
        );
        shapes.Loft(
            Sides,
            new Section(shape.Wrist, 19),
            new Section(heel, 18),
            new Section(knuckles + new Vector3(-2, -28, -12), 11)
        );
        shapes.Paint(style.Knuckles);
        foreach (var height in (float[])[-19, 0, 19])
        {
            // The pads draw together towards the wrist, from 19 apart at the knuckles to 15.2.
            // Lerp with -0.25 goes back past the start, so that they taper out instead of ending
            // bluntly.
            var (from, to) = (middle + new Vector3(14, height * 0.8f, -4), knuckles + new Vector3(12, height, -14));
            shapes.Loft(
                6,
                Vector3.UnitY,
                new Section(Vector3.Lerp(from, to, -0.25f), 2),
                new Section(from, 6.5f, 5),
                new Section(to, 7.5f, 5)
            );
        }
    }

    /// <summary>The joints of a finger laid round the handle, each a bone's length from the one before.</summary>
    private Vector3[] Wrap(Vector3 knuckle, float length, float radius)
    {
        const float Step = 0.02f;
        // The path is that of the finger's centre line, so it runs the finger's radius plus 1
        // outside the handle and the skin stays clear of it.
        var girth = shape.Girth + new Vector2(radius + 1);
        List<Vector3> joints = [knuckle];
        var angle = 0f;
        foreach (var bone in Phalanges)
        {
            var joint = joints[^1];
            // Spread builds up from bone to bone and away from height 0: with 0.1, a finger at 30
            // goes to 33, 36.3 and 39.9.
            var height = joint.Y * (1 + shape.Spread);
            // Steps round the ellipse until the straight distance from the last joint reaches the
            // bone's length. On a path of radius 31 with no spread, a bone of 26 takes 44 steps,
            // or 0.88 radians. The angle carries over to the next bone, and the limit of one full
            // turn ends the loop on a handle too thin for the bone ever to fit.
            while (Vector3.Distance(joint, joints[^1]) < bone * length && angle < MathF.Tau)
            {
                angle += Step;
                joint = new(girth.X * MathF.Cos(angle), height, girth.Y * MathF.Sin(angle));
            }
            joints.Add(joint);
        }
        return [.. joints];
    }

    /// <summary>A finger or thumb: fuller at the joints than between them, with a rounded tip.</summary>
    private void Digit(Section root, Vector3[] joints, float[] radii, int sides)
    {
        const float Shoulder = 0.22f,
            Waist = 0.95f;
        List<Section> sections = [root with { Paint = style.Hand }];
        for (var i = 0; i < joints.Length - 1; i++)
        {
            var last = i == joints.Length - 2;
            sections.Add(new(joints[i], radii[i]));
            // The last bone is tested first, so a digit of only two bones still gets a painted
            // tip.
            sections.Add(
                Between(i, Shoulder) with
                {
                    Paint =
                        last ? style.Fingertips
                        : i == 1 ? style.Knuckles
                        : style.Hand,
                }
            );
            sections.Add(Between(i, 1 - Shoulder) with { Paint = last ? style.Fingertips : style.Hand });
        }
        var (tip, radius) = (joints[^1], radii[^1]);
        var heading = (tip - joints[^2]).Normalised();
        // The skin closes beyond the last joint: with a radius of 10 it narrows to 6.2 at 5.5 past
        // it and to nothing at 8.
        sections.AddRange(
            new(tip, radius * 0.92f),
            new(tip + heading * radius * 0.55f, radius * 0.62f),
            new(tip + heading * radius * 0.8f, 0)
        );
        shapes.Loft(sides, Vector3.UnitY, sections);

        if (style.ClawLength > 0)
        {
            // The change of direction between the last two bones points the way the finger curls,
            // and the claw hooks that way. This reads three joints, so a clawed digit needs at
            // least that many.
            var inwards = (heading - (joints[^2] - joints[^3]).Normalised()).Normalised();
            shapes
                .Paint(style.Claws)
                .Loft(
                    6,
                    Vector3.UnitY,
                    new Section(tip - heading * 6 - inwards * 4, radius * 0.75f),
                    new Section(tip + heading * style.ClawLength * 0.5f - inwards * 3, radius * 0.5f),
                    new Section(tip + (heading + inwards * 0.25f) * style.ClawLength, 0)
                );
        }

        Section Between(int bone, float share) =>
            new(
                Vector3.Lerp(joints[bone], joints[bone + 1], share),
                float.Lerp(radii[bone], radii[bone + 1], share) * Waist
            );
    }
}
