namespace Redoubt.Content.Characters;

/// <summary>Models a figure from its look: the clothed body, then whatever it wears on top.</summary>
internal static class BodyModel
{
    public static FigureMesh Build(FigureLook look, int detail)
    {
        var figure = new FigureMesh(new Anatomy(look), detail);
        figure.Wrap(figure.Body.Torso, columns: 12, (angle, y) => Folds(angle, y, 1.08f, 0.08f));
        HeadModel.Add(figure, look);
        foreach (var side in Enum.GetValues<Side>())
        {
            var reversed = look.Face.IsDead && side == Side.Left;
            figure.Wrap(figure.Body.Arm(side), columns: 8, ArmRelief, reversed);
            figure.Wrap(figure.Body.Leg(side), columns: 8, LegRelief, reversed);
            figure.Fix(side, Bone.LeftHand, hand => Extremities.Hand(hand, look, figure.Sides(4)));
            Extremities.Foot(figure, side, look);
        }
        look.Wear?.Invoke(figure);
        return figure;

        float ArmRelief(float angle, float y) =>
            y > look.Sleeve ? Folds(angle, y, 1.14f, 0.12f) : -0.005f * Scalar.SmoothStep(0.87f, 0.95f, y);

        float LegRelief(float angle, float y) =>
            y > look.TrouserHem ? Folds(angle, y, 0.5f, 0.1f) + Folds(angle, y, 0.28f, 0.06f) : BareLeg(y);
    }

    /// <summary>The leg's form is that of trousers, which bag above the boot.</summary>
    private static float BareLeg(float y) =>
        -0.015f * Scalar.SmoothStep(0.12f, 0.4f, y) - 0.019f * Anatomy.Bump(y, 0.275f, 0.04f);

    /// <summary>Cloth gathers where the body bends.</summary>
    private static float Folds(float angle, float y, float height, float reach) =>
        0.004f * Anatomy.Bump(y, height, reach) * MathF.Sin(y * 110 + 2.5f * float.SinPi(angle / 90));
}
