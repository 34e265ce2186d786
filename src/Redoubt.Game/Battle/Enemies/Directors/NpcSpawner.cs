/// <summary>Makes bots of a random look at a point of the map. They have yet to be initialised.</summary>
internal static class NpcSpawner
{
    private const int FirstRedSoldier = 3;
    private const int SoldierKinds = 7;
    private const int ZombieKinds = 8;
    private const int SniperPercent = 15;
    private const int PistolPercent = 15;

    public static Npc Soldier(NpcCamp camp, SceneObject point)
    {
        var kind =
            camp == NpcCamp.Police
                ? Rng.Rules.Range(0, FirstRedSoldier)
                : Rng.Rules.Range(FirstRedSoldier, SoldierKinds);
        return Spawn("Npc/Police/" + kind.ToText(), point, new Npc());
    }

    public static ZombieNpc Zombie(SceneObject point)
    {
        var kind = Rng.Rules.Range(0, ZombieKinds);
        return Spawn("Npc/Zombie/" + kind.ToText(), point, new ZombieNpc { zombieID = kind });
    }

    public static NpcWeapon DrawWeapon() =>
        Rng.Rules.Range(0, 100) switch
        {
            < SniperPercent => NpcWeapon.AWM,
            < SniperPercent + PistolPercent => NpcWeapon.M9,
            _ => NpcWeapon.AKMS,
        };

    private static T Spawn<T>(string template, SceneObject point, T npc)
        where T : Npc
    {
        App.Assets.Load<Template>(template).Spawn(point.Position, point.Rotation).Attach(npc);
        npc.Agent.PlaceAt(point.Position);
        return npc;
    }
}
