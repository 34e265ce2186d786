/*
 * Handles the command that adds fragments to a weapon, which unlocks itself once it has enough.
 */
namespace Kelo;

/// <summary>Adds fragments to a weapon.</summary>
public sealed class WeaponObtainFragmentCmd : CmdBase
{
    public override void AddCmd() => AddCmd<int[]>(CmdEnum.WeaponObtainFragment, ObtainFragment);

    /// <summary>
    /// Expects the id first, then the count: {4, 10} adds 10 fragments to weapon 4.
    /// </summary>
    private static void ObtainFragment(int[] idAndCount) =>
        WeaponProxy.Instance.GetWeapon(idAndCount[0])?.AddFragment(idAndCount[1]);
}
