using Pimu;
using Redoubt.Engine.Physics;

/// <summary>A bot without a gun, which always knows where its enemies are, picks one and runs it down.</summary>
public sealed class ZombieNpc : Npc
{
    /// <summary>What the kill feed shows for a blow or an infection.</summary>
    public const string WeaponName = "ZombieArm0";

    private const float ReachSquared = 4;
    private const float Shamble = 0.65f;
    private const int BlowCount = 3;
    private const int DeathCount = 2;

    private static readonly string[] Groans = ["ZombieGroan00", "ZombieGroan01", "ZombieGroan02"];
    private static readonly string[] DeathGroans = Groans[..2];
    private static readonly Interval SecondsBetweenGroans = (5, 15);

    private float m_GroanCd;

    /// <summary>Which of its blows comes next.</summary>
    public int atkIndex { get; private set; }

    /// <summary>Its kind: the number of its template.</summary>
    public int zombieID { get; init; }

    public static bool Reaches(SceneObject zombie, SceneObject target) =>
        zombie.DistanceSquaredTo(target) <= ReachSquared;

    public override bool CanAtk() => GetAtkTarget() is { } target && Reaches(Object, target);

    public void ChooseNextBlow() => atkIndex = (atkIndex + 1) % BlowCount;

    /// <summary>Plays a death of its own instead of going limp, and drops nothing.</summary>
    public override void Die(Vector3 StrikeDir, Body? hitBody)
    {
        Fall();
        Animator.SetTrigger("Die");
        Animator.SetFloat("DieIndex", Rng.Rules.Range(0, DeathCount));
        GameAudioControl.PlaySound(Rng.Cosmetic.Pick(DeathGroans), Voice.Loudness);
        ViewEnum.RemoveNpcToRader.Raise(Object);
        Push(hitBody, StrikeDir);
    }

    public void Groan()
    {
        m_GroanCd -= Clock.Delta;
        if (m_GroanCd > 0)
            return;

        Voice.Play(Rng.Cosmetic.Pick(Groans));
        m_GroanCd = SecondsBetweenGroans.Draw(Rng.Cosmetic);
    }

    protected override void OnFirstFrame() => speedRatio = Shamble;

    protected override void OnFrame()
    {
        base.OnFrame();
        Groan();
        Animator.SetFloat("AtkIndex", atkIndex);
    }

    protected override void SwitchForward()
    {
        if (CurrentAction != ActionEnum.ZombieAtk)
            TurnBody(Agent.Velocity, BodyTurnRate);
        else if (GetAtkTarget() is { } target)
            TurnBody(target.Position - Object.Position, TargetTurnRate);
    }

    protected override void SwitchAni()
    {
        if (ActionManager.SwitchAni)
            Adopt(NpcPose.OfZombie(CurrentAction));
    }

    protected override void SetAtkEnemy()
    {
        if (!IsTimeToSearch(unless: ActionEnum.MoveToEnemy) || m_EnemyList.Count == 0)
            return;

        m_SearchEmenyCd = SearchSeconds;
        if (Rng.Rules.Pick(m_EnemyList) is not { IsAlive: true } prey)
            return;

        SetAtkTarget(prey);
        Do(ActionEnum.MoveToEnemy);
    }

    protected override void SwitchAtkEnemy() => PreferNearerEnemy();
}
