using Pimu;

// Finding a target, and changing it for a better one.
public partial class Npc
{
    private protected const float SearchSeconds = 0.02f;
    private const float ReactionSeconds = 0.5f;

    // Leaves the reaction timer run down, so that the next enemy seen is taken at once.
    private const float Alerted = 1;

    private protected float m_SearchEmenyCd;
    private float m_FindEnemyTime;

    // The square of how far it sees.
    private float m_Range;

    /// <summary>Whether it has a target that still exists and is still an enemy. Any other is forgotten.</summary>
    public bool HasAtkTarget() => HeldTarget() is not null;

    public SceneObject? GetAtkTarget() => m_GameData.Find(GameDataType.AtkTarget);

    public virtual bool CanAtk() =>
        GetAtkTarget() is { } target && (target.Get<Npc>()?.Hp ?? target.Get<FPSPlayer>()?.hitPoints) > 0;

    /// <summary>The target, under the terms of <see cref="HasAtkTarget"/>.</summary>
    public SceneObject? HeldTarget()
    {
        if (GetAtkTarget() is { } target && m_EnemyList.Contains(target))
            return target;

        m_GameData.Remove(GameDataType.AtkTarget);
        return null;
    }

    /// <summary>Null when it holds no target.</summary>
    public float? DistanceToTarget() =>
        HeldTarget() is { } target ? Vector3.Distance(Object.Position, target.Position) : null;

    protected virtual void SetAtkEnemy()
    {
        if (!IsTimeToSearch(unless: ActionEnum.EscapeForPlayer))
            return;

        if (FarthestEnemyInSight() is not { } enemy)
        {
            m_FindEnemyTime = 0;
            m_SearchEmenyCd = SearchSeconds;
            return;
        }

        m_FindEnemyTime = IsTooClose(enemy) ? Alerted : m_FindEnemyTime + Clock.Delta;
        if (m_FindEnemyTime < ReactionSeconds)
            return;

        SetAtkTarget(enemy);
        Do(OpeningAttack());
        m_SearchEmenyCd = SearchSeconds;
    }

    protected virtual void SwitchAtkEnemy()
    {
        PreferNearerEnemy();
        if (GetAtkTarget() is not { } target || !IsTooClose(target))
            return;

        if (CurrentAction == ActionEnum.PveSniperAni)
            ViewEnum.RemovePveSniperTip.Raise(Object);
        Do(ActionEnum.EscapeForPlayer);
        m_FindEnemyTime = Alerted;
    }

    /// <summary>Runs the search's cool-down and reconsiders a held target. True if a new target should be sought.</summary>
    private protected bool IsTimeToSearch(ActionEnum unless)
    {
        if (m_SearchEmenyCd > 0 || CurrentAction == unless)
        {
            m_SearchEmenyCd -= Clock.Delta;
            return false;
        }

        if (!HasAtkTarget())
            return !Agent.IsOnJumpLink;

        SwitchAtkEnemy();
        return false;
    }

    private protected void SetAtkTarget(SceneObject enemy) => m_GameData.Set(GameDataType.AtkTarget, enemy);

    // Only the first enemy in range is considered, which keeps this to one line test a frame.
    private protected void PreferNearerEnemy()
    {
        if (GetAtkTarget() is not { } target)
            return;

        foreach (var enemy in m_EnemyList)
        {
            var distance = Object.DistanceSquaredTo(enemy);
            if (!enemy.IsAlive || distance > m_Range)
                continue;

            if (distance < Object.DistanceSquaredTo(target) && Object.Sees(enemy))
                SetAtkTarget(enemy);
            return;
        }
    }

    private SceneObject? FarthestEnemyInSight()
    {
        SceneObject? farthest = null;
        var greatest = 0f;
        foreach (var enemy in m_EnemyList)
        {
            var distance = Object.DistanceSquaredTo(enemy);
            if (enemy.IsAlive && distance > greatest && distance <= m_Range && Object.Sees(enemy))
                (farthest, greatest) = (enemy, distance);
        }
        return farthest;
    }

    private bool IsTooClose(SceneObject enemy) =>
        m_IsPve && Object.IsCloserThan(AIConfig.EscapeForPlayerDir, enemy.Position);

    private ActionEnum OpeningAttack()
    {
        if (IsPveSniper())
            return ActionEnum.PveSniperAni;
        if (CurrentAction == ActionEnum.HoldGrenadeMoveToHidePoint)
            return ActionEnum.ThrowGrenades;
        return Rng.Rules.Percent(AIConfig.SquatRate) ? ActionEnum.SquatShoot : ActionEnum.Shoot;
    }
}
