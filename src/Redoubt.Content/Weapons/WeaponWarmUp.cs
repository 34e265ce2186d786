namespace Redoubt.Content.Weapons;

/// <summary>Models ahead of time what would otherwise cost a stutter in the shop or in the middle of a fight.</summary>
public static class WeaponWarmUp
{
    /// <summary>What bots drop for the player to pick up, and what is in every hand.</summary>
    private static readonly WeaponEnum[] TakenUpInBattle =
    [
        WeaponEnum.AKMS,
        WeaponEnum.M9,
        WeaponEnum.AWM,
        WeaponEnum.Grenade,
    ];

    public static void Begin() =>
        new Thread(() => Log.Guard(ModelAll))
        {
            Name = nameof(WeaponWarmUp),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    private static void ModelAll()
    {
        foreach (var weapon in WeaponModels.AllWithItems)
            WeaponModels.Display(weapon);
        foreach (var weapon in TakenUpInBattle)
            FirstPersonRigs.Create(weapon);
        for (var id = 0; id < FirstPersonRigs.ZombieArmCount; id++)
            FirstPersonRigs.CreateZombieArm(id);
    }
}
