using Redoubt.Content.Weapons.Families;
using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>What flies from a weapon, at its real size, with its nose along z.</summary>
public static class Ammunition
{
    /// <summary>Centred, like the grenade and the cases.</summary>
    public static Mesh Rocket =>
        field ??= Model(gun =>
            gun.Rocket(-70).Around(4, 0, g => g.Slab(Finishes.Steel, 2, (-260, 14), (-190, 14), (-250, 62), (-274, 62)))
        );

    public static Mesh LauncherGrenade =>
        field ??= Model(gun =>
            gun.Rod(Finishes.Olive, 20, -36, 6)
                .Rod(Finishes.Copper, 21, -30, -24)
                .Turned(Finishes.Gold, 0, (6, 20), (20, 17), (31, 11), (36, 4))
        );

    /// <summary>With its tip at the origin.</summary>
    public static Mesh Arrow => field ??= Model(gun => gun.Arrow(-Bows.ArrowLength, Bows.ArrowLength));

    /// <summary>With its tip at the origin.</summary>
    public static Mesh Bolt => field ??= Model(gun => gun.Arrow(-Bows.BoltLength, Bows.BoltLength));

    public static Mesh RifleCase =>
        field ??= Model(gun =>
            gun.Turned(Finishes.Brass, 0, (-22, 5.6f), (11, 5.1f), (15, 3.8f), (22, 3.8f)).Bore(3, 22)
        );

    public static Mesh PistolCase => field ??= Model(gun => gun.Rod(Finishes.Brass, 5.4f, -10, 10).Bore(4.4f, 10));

    public static Mesh ShotgunShell => field ??= Model(gun => gun.ShotShell().Bore(8, 30));

    private static Mesh Model(Func<Gun, Gun> build) => build(new Gun()).Shapes.Build();
}
