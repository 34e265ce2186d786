/// <summary>
/// The choices of a soldier that the modes have in common. One roll from 0 to 99 serves a whole decision, and the
/// probabilities are in percent.
/// </summary>
/// <param name="MovePointProbability">That a patrol leads to a hide point rather than a few steps away.</param>
/// <param name="MoveProbability">That it keeps moving rather than stands.</param>
internal sealed record Tactics(float MovePointProbability, float MoveProbability)
{
    private const float ThrowGrenadesProbability = 8;
    private const float ShortestThrow = 5;

    public static int Roll() => Rng.Rules.Range(0, 100);

    public static ActionEnum Rest() => Rng.Rules.Percent(AIConfig.SquatRate) ? ActionEnum.SquatIdle : ActionEnum.Idle;

    /// <summary>Gives the bot a hide point to walk to.</summary>
    public static ActionEnum Hide(Npc npc)
    {
        if (npc.m_AvoidPointList.Count == 0)
            return ActionEnum.RandonMove;

        npc.SetTargetPosition(Rng.Rules.Pick(npc.m_AvoidPointList));
        return ActionEnum.MoveToHidePoint;
    }

    public static ActionEnum AfterEscape(Npc npc) =>
        npc.ActionManager.PreAction?.Label == ActionEnum.Reload ? ActionEnum.Idle : ActionEnum.Reload;

    public static ActionEnum ThrowOrShoot(float distance) =>
        distance > ShortestThrow ? ActionEnum.ThrowGrenades : ActionEnum.Shoot;

    public bool KeepsMoving(int roll) => roll < MoveProbability;

    public ActionEnum Patrol(Npc npc, int roll) => roll < MovePointProbability ? Hide(npc) : ActionEnum.RandonMove;

    /// <summary>After a burst: grenades have their share, and the rest is half shooting and half reloading.</summary>
    public ActionEnum Fight(int roll, float distance)
    {
        const float Gunplay = 100 - ThrowGrenadesProbability;
        var moving = MoveProbability * Gunplay / 100;
        if (roll < moving / 2 || distance < AIConfig.ForPlayerDir)
            return ActionEnum.MoveRunShoot;
        if (roll < moving)
            return ActionEnum.MoveReload;
        if (roll < (moving + Gunplay) / 2)
            return ActionEnum.Shoot;
        return roll < Gunplay ? ActionEnum.Reload : ThrowOrShoot(distance);
    }

    /// <summary>After a reload or a throw.</summary>
    public ActionEnum ResumeFire(int roll, float distance) =>
        KeepsMoving(roll) || distance < AIConfig.ForPlayerDir ? ActionEnum.MoveRunShoot : ActionEnum.Shoot;
}
