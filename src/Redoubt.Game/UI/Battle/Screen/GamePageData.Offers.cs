using Kelo;

namespace Pimu;

// The candidates of the weapon offers, and the draws among them.
public sealed partial class GamePageData
{
    public const int ReviveChoiceCount = 4;

    private static readonly WeaponType[] ReviveOrder = [WeaponType.Assault, WeaponType.Sniper, WeaponType.Pistol];
    private static readonly WeaponType[] TrialOrder = [WeaponType.Assault, WeaponType.Pistol, WeaponType.Sniper];

    /// <summary>The weapon on trial offer. It outlasts the battle, so that the next one offers another.</summary>
    public static ReviveWeapon? PveTestWeapon { get; private set; }

    public WeaponType PveTestWeaponType { get; private set; }
    public WeaponType ReviveWeaponType { get; set; }

    public List<ReviveWeapon> UnLockAutomaticList { get; } = [];
    public List<ReviveWeapon> LockAutomaticList { get; } = [];
    public List<ReviveWeapon> UnLockSniperList { get; } = [];
    public List<ReviveWeapon> LockSniperList { get; } = [];
    public List<ReviveWeapon> UnLockPistolList { get; } = [];
    public List<ReviveWeapon> LockPistolList { get; } = [];

    public ReviveWeapon?[] ReviveAutomatics { get; } = new ReviveWeapon?[ReviveChoiceCount];
    public ReviveWeapon?[] ReviveSnipers { get; } = new ReviveWeapon?[ReviveChoiceCount];
    public ReviveWeapon?[] RevivePistols { get; } = new ReviveWeapon?[ReviveChoiceCount];

    /// <summary>The choices of <see cref="ReviveWeaponType"/>; the last are null when the candidates ran out.</summary>
    public ReviveWeapon?[] ReviveChoices => ListsOf(ReviveWeaponType).Choices;

    public void AddToWeaponList(WeaponType type, ReviveWeapon weapon, bool unlocked)
    {
        if (ReviveOrder.Contains(type))
            (unlocked ? ListsOf(type).Unlocked : ListsOf(type).Locked).Add(weapon);
    }

    /// <summary>Draws the revive choices of each type, locked weapons first. It uses the candidates up.</summary>
    public void RandomReviveWeapon()
    {
        foreach (var type in ReviveOrder)
        {
            var (locked, unlocked, choices) = ListsOf(type);
            var carried = Equipped(type)?.Name;
            locked.RemoveAll(weapon => weapon.Name == carried);
            unlocked.RemoveAll(weapon => weapon.Name == carried);
            for (var i = 0; i < choices.Length; i++)
                AddToReviveWeapon(choices, i, locked, unlocked);
            locked.Clear();
            unlocked.Clear();
        }
    }

    /// <summary>Draws a locked weapon by its trial weight, avoiding the last pick. False when there is none to offer.</summary>
    public bool PveRandomWeapon()
    {
        var candidates = TrialOrder
            .SelectMany(type => ListsOf(type).Locked.Where(weapon => weapon.ID != Equipped(type)?.ID))
            .ToList();
        var previous = candidates.Find(weapon => weapon.Name == PveTestWeapon?.Name);
        if (previous is not null)
            candidates.Remove(previous);
        if ((Rng.Rules.PickByWeight(candidates, weapon => weapon.TryWeapon) ?? previous) is not { } pick)
            return false;

        PveTestWeapon = pick;
        PveTestWeaponType = WeaponProxy.Instance.GetWeapon(pick.ID)!.WeaponType;
        return true;
    }

    private static void AddToReviveWeapon(
        ReviveWeapon?[] choices,
        int index,
        List<ReviveWeapon> list,
        List<ReviveWeapon> spareList
    )
    {
        var source = list.Count > 0 ? list : spareList;
        choices[index] = source.Count > 0 ? Rng.Rules.Pick(source) : null;
        if (choices[index] is { } choice)
            source.Remove(choice);
    }

    private (List<ReviveWeapon> Locked, List<ReviveWeapon> Unlocked, ReviveWeapon?[] Choices) ListsOf(
        WeaponType type
    ) =>
        type switch
        {
            WeaponType.Pistol => (LockPistolList, UnLockPistolList, RevivePistols),
            WeaponType.Sniper => (LockSniperList, UnLockSniperList, ReviveSnipers),
            _ => (LockAutomaticList, UnLockAutomaticList, ReviveAutomatics),
        };
}
