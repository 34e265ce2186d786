/// <summary>What leaves a gun's muzzle besides the shot.</summary>
/// <param name="Size">The length of the flash, in metres.</param>
public sealed record FlashTuning(float Size)
{
    /// <summary>The seconds for which the light keeps its full strength.</summary>
    public float muzzleLightDelay { get; init; } = 0.1f;
    public float muzzleLightReduction { get; init; } = 100;
    public float muzzleSmokeAlpha { get; init; } = 0.6f;

    /// <summary>The length of a burst after which the barrel smokes.</summary>
    public int barrelSmokeShots { get; init; } = 8;
    public float barrelSmokeDuration { get; init; } = 2;

    /// <summary>Whether a long streak follows the bullet.</summary>
    public bool useTracers { get; init; }
}
