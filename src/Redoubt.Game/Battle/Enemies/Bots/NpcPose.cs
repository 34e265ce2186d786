/*
 * Translates an action into two animator states, one for the upper body and one for the lower, and
 * writes them as bool parameters. OfSoldier and OfZombie look the pose up, the latter falling back
 * on the former for what soldiers and zombies share. ApplyTo then sets the whole group of
 * switches, so a new pose needs no knowledge of the one before.
 */
using static NPCAniName;

/// <summary>The states of the upper and the lower body that go with an action.</summary>
public readonly record struct NpcPose(NPCAniName Upper, NPCAniName Lower)
{
    private static readonly NPCAniName[] Switches =
    [
        Shoot,
        Idle,
        Reload,
        ThrowGrenades,
        HoldGrenades,
        Stand,
        Move,
        Squat,
    ];

    public bool HoldsGrenade => Upper is ThrowGrenades or HoldGrenades;

    /// <summary>Null for an action that leaves the body as it is.</summary>
    public static NpcPose? OfSoldier(ActionEnum action) =>
        action switch
        {
            ActionEnum.Idle or ActionEnum.PveSniperAni => new(Idle, Stand),
            ActionEnum.MoveToHidePoint or ActionEnum.RandonMove or ActionEnum.FindPlayer => new(Idle, Move),
            ActionEnum.Escape or ActionEnum.EscapeForPlayer => new(Idle, Move),
            ActionEnum.Shoot or ActionEnum.PveSniperShoot => new(Shoot, Stand),
            ActionEnum.MoveRunShoot => new(Shoot, Move),
            ActionEnum.Reload => new(Reload, Stand),
            ActionEnum.MoveReload => new(Reload, Move),
            ActionEnum.ThrowGrenades => new(ThrowGrenades, Stand),
            ActionEnum.SquatIdle => new(Idle, Squat),
            ActionEnum.SquatShoot => new(Shoot, Squat),
            ActionEnum.HoldGrenadeMoveToHidePoint => new(HoldGrenades, Move),
            _ => null,
        };

    /// <summary>
    /// The blow borrows the Shoot switch. Both grenade actions leave the body alone, whereas
    /// OfSoldier would give them a pose.
    /// </summary>
    public static NpcPose? OfZombie(ActionEnum action) =>
        action switch
        {
            ActionEnum.MoveToEnemy => new(Idle, Move),
            ActionEnum.ZombieAtk => new(Shoot, Stand),
            ActionEnum.ThrowGrenades or ActionEnum.HoldGrenadeMoveToHidePoint => null,
            _ => OfSoldier(action),
        };

    public void ApplyTo(Animator animator)
    {
        // Shoot with Move turns those two on and the other six off; a state absent from Switches
        // would not reach the animator.
        foreach (var state in Switches)
            animator.SetBool(Enum.GetName(state)!, state == Upper || state == Lower);
    }
}
