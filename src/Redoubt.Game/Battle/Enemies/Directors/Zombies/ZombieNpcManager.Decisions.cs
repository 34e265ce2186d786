/*
 * Picks what a bot does once its current action has finished. FrameFunAction hands bots outside
 * the police camp to DirectZombie, raises a human whose Infected action is over as a zombie, and
 * removes a dead one. For the others NextAction weighs the finished action, whether there is a
 * target distance, and one roll from 0 to 99; a null answer starts nothing.
 */
using static ActionEnum;

// What a human does next: hide, and stand its ground once a zombie is in sight.
public sealed partial class ZombieNpcManager
{
    private const int KeepShootingPercent = 25;
    private const int ReloadPercent = 50;

    private readonly Tactics _tactics = new(MovePointProbability: 50, MoveProbability: 0);

    public override void FrameFunAction(Npc npc)
    {
        if (npc.ActionManager.CurAction is not { IsFinished: true })
            return;

        if (npc.CurCamp != NpcCamp.Police)
            DirectZombie(npc);
        else if (npc.CurrentAction == Infected)
            RaiseAsZombie(npc);
        // A human that an explosion has killed comes back as a human, at the next start point.
        else if (npc.CurrentAction == Die)
            Remove(npc);
        else if (NextAction(npc, Tactics.Roll()) is { } next)
            npc.Do(next);
    }

    /// <summary>
    /// Rolls 0 to 24 shoot again, 25 to 74 reload, and 75 to 99 throw a grenade if the distance is
    /// over 5: a roll of 80 at distance 4 shoots.
    /// </summary>
    private static ActionEnum AfterBurst(int roll, float distance) =>
        roll switch
        {
            < KeepShootingPercent => Shoot,
            < KeepShootingPercent + ReloadPercent => Reload,
            _ => Tactics.ThrowOrShoot(distance),
        };

    private ActionEnum? NextAction(Npc npc, int roll) =>
        (npc.CurrentAction, npc.DistanceToTarget()) switch
        {
            (MoveToHidePoint or HoldGrenadeMoveToHidePoint, _) => Tactics.Rest(),
            (RandonMove, _) => _tactics.Patrol(npc, roll),
            (Idle or SquatIdle, _) => Tactics.Hide(npc),
            (Shoot or MoveRunShoot or SquatShoot, { } distance) => AfterBurst(roll, distance),
            (Reload or MoveReload or ThrowGrenades, not null) => Shoot,
            (Shoot or MoveRunShoot or SquatShoot or Reload or MoveReload or ThrowGrenades, null) => Tactics.Hide(npc),
            (Escape, _) => Tactics.AfterEscape(npc),
            _ => null,
        };
}
