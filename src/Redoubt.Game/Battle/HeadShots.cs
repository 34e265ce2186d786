using Redoubt.Engine.Physics;

/// <summary>What counts as a head shot, and what it is worth. The same holds for the player and the bots.</summary>
public static class HeadShots
{
    private const int Factor = 2;

    public static bool IsHeadShot(this in RayHit hit) => hit.Object.Name == BodyName.Head;

    public static int DamageTaken(int damage, bool headShoot) => headShoot ? damage * Factor : damage;
}
