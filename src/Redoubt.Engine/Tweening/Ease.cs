namespace Redoubt.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    // The overshoot that takes a "back" ease a tenth beyond its end.
    private const float Overshoot = 1.70158f;

    /// <summary>Progress along the ease at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => InThenOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.InOutBack => InThenOut(Ease.InBack, t),
            _ => t,
        };

    private static float InThenOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
