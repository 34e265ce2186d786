namespace Redoubt.Engine.Tweening;

/// <summary>The shape of a knock that dies away.</summary>
/// <param name="Vibrations">Swings a second.</param>
/// <param name="Elasticity">How far it swings back past its rest, from 0 (not at all) to 1 (as far as it went out).</param>
public readonly record struct Punch(int Vibrations, float Elasticity)
{
    /// <summary>The share of the full knock at a progress from 0 to 1. It starts and ends at rest.</summary>
    public float At(float t, float seconds)
    {
        if (t is <= 0 or >= 1)
            return 0;
        var swings = Math.Max(2, (int)(Vibrations * seconds));
        var swing = (int)(t * swings);
        return float.Lerp(Peak(swing - 1, swings), Peak(swing, swings), Ease.InOutSine.At(t * swings - swing));
    }

    private float Peak(int swing, int swings) =>
        swing < 0 || swing >= swings - 1 ? 0 : (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -Elasticity);
}
