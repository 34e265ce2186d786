/// <summary>How the enemies grow with the campaign's level: steeply at first, and gently from then on.</summary>
internal static class CampaignDifficulty
{
    private const int LastSteepLevel = 7;
    private const int MostHitPoints = 400;

    public static int HitPoints(int level) =>
        level <= LastSteepLevel ? 140 + 10 * level : Math.Min(206 + 2 * level, MostHitPoints);

    public static float DamageRatio(int level) =>
        level <= LastSteepLevel ? 0.1f * level : 0.7f + 0.02f * (level - LastSteepLevel);
}
