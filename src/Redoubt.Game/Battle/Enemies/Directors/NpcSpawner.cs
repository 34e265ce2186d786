/// <summary>Makes bots of a random look at a point of the map. They have yet to be initialised.</summary>
internal static class NpcSpawner
{
    private const int FirstRedSoldier = 3;
    private const int SoldierKinds = 7;
    private const int ZombieKinds = 8;
    private const int SniperPercent = 15;
    private const int PistolPercent = 15;

    private static readonly string[] SoldierTemplates = [.. Enumerable.Range(0, SoldierKinds).Select(TemplateOf)];

    /// <summary>A soldier of its side's looks, in a figure from the stock where one of that look is kept.</summary>
    public static Npc Soldier(NpcCamp camp, SceneObject point, FigureStock figures)
    {
        var kind =
            camp == NpcCamp.Police
                ? Rng.Rules.Range(0, FirstRedSoldier)
                : Rng.Rules.Range(FirstRedSoldier, SoldierKinds);
        var template = SoldierTemplates[kind];
        return Place(
            figures.Take(template, point.Position, point.Rotation),
            point,
            new Npc { FigureTemplate = template }
        );
    }

    /// <summary>Puts a figure of every soldier's look in the stock.</summary>
    public static void PrepareSoldiers(FigureStock figures)
    {
        foreach (var template in SoldierTemplates)
            figures.Prepare(template);
    }

    public static ZombieNpc Zombie(SceneObject point)
    {
        var kind = Rng.Rules.Range(0, ZombieKinds);
        var figure = App.Assets.Load<Template>("Npc/Zombie/" + kind.ToText()).Spawn(point.Position, point.Rotation);
        return Place(figure, point, new ZombieNpc { zombieID = kind });
    }

    public static NpcWeapon DrawWeapon() =>
        Rng.Rules.Range(0, 100) switch
        {
            < SniperPercent => NpcWeapon.AWM,
            < SniperPercent + PistolPercent => NpcWeapon.M9,
            _ => NpcWeapon.AKMS,
        };

    private static string TemplateOf(int soldierKind) => "Npc/Police/" + soldierKind.ToText();

    private static T Place<T>(SceneObject figure, SceneObject point, T npc)
        where T : Npc
    {
        figure.Attach(npc);
        npc.Agent.PlaceAt(point.Position);
        return npc;
    }
}
