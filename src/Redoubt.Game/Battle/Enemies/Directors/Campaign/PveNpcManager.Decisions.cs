/*
 * Chooses the follow-up to an enemy's action once that action has finished. FrameFunAction sends
 * zombies to DirectZombie, removes soldiers whose Die has ended, and asks NextAction about the
 * rest; NextAttack takes over while a target is held. Separately, NpcFindPlayer interrupts a
 * patrolling enemy to make it the hunter, and its flag then steers NextAction back to FindPlayer.
 */
using static ActionEnum;

// What an enemy does next.
public sealed partial class PveNpcManager
{
    private const int m_MaxFindPlayerNum = 1;

    private int m_FindPlayerNum;

    public override void FrameFunAction(Npc npc)
    {
        if (npc.ActionManager.CurAction is not { IsFinished: true })
            return;

        if (npc is ZombieNpc)
            DirectZombie(npc);
        else if (npc.CurrentAction == Die)
            Remove(npc);
        else if (NextAction(npc, Tactics.Roll()) is { } next)
            npc.Do(next);
    }

    /// <summary>
    /// The hunter's arm must stay first, or its Idle would be followed by Idle again. Null starts
    /// nothing, so the finished action stays current and is looked at again next frame.
    /// </summary>
    private ActionEnum? NextAction(Npc npc, int roll) =>
        npc.CurrentAction switch
        {
            Idle or MoveToHidePoint or RandonMove when npc.IsFindPlayer => FindPlayer,
            Idle => Idle,
            MoveToHidePoint => _tactics.KeepsMoving(roll) ? RandonMove : Idle,
            RandonMove or FindPlayer => _tactics.Patrol(npc, roll),
            SquatIdle or HoldGrenadeMoveToHidePoint or Escape or MoveToEnemy or ZombieAtk or Infected => null,
            _ => npc.DistanceToTarget() is { } distance ? NextAttack(npc, roll, distance) : _tactics.Patrol(npc, roll),
        };

    private ActionEnum NextAttack(Npc npc, int roll, float distance) =>
        npc.CurrentAction switch
        {
            Reload or MoveReload or ThrowGrenades => _tactics.ResumeFire(roll, distance),
            PveSniperAni => PveSniperShoot,
            PveSniperShoot => PveSniperAni,
            EscapeForPlayer when npc.IsPveSniper() => PveSniperAni,
            _ => _tactics.Fight(roll, distance),
        };

    // Somebody always comes for the player, so that a level cannot be waited out.
    private void NpcFindPlayer()
    {
        foreach (var npc in NpcList)
        {
            if (m_FindPlayerNum >= m_MaxFindPlayerNum)
                return;
            // Enemies in a fight are passed over, so being appointed does not break off an attack.
            if (npc is not { IsFindPlayer: false, Hp: > 0, CurrentAction: Idle or MoveToHidePoint or RandonMove })
                continue;

            npc.IsFindPlayer = true;
            npc.Do(FindPlayer);
            m_FindPlayerNum++;
        }
    }
}
