/*
 * Turns the player into a zombie and runs the timed skills of its arm. Infected draws the arm,
 * swaps weapon, camp and target list, and sets isInfected, without which the timers do not run.
 * OpenZombieBuff sets the timers; ZombieBuff, called at the head of OnFrame, runs them down and
 * reports them to the battle screen.
 */
using Pimu;

public sealed partial class FPSPlayer
{
    private const int ZombieArms = 3;
    private const int InvincibleArm = 1;
    private const float ZombieHitPoints = 600;
    private const float ZombieReach = 1;
    private const float SkillInvincibleSeconds = 4;
    private const float SkillSpeedSeconds = 8;
    private const float SkillCoolDownSeconds = 30;

    public bool isInfected { get; private set; }
    public int zombieArmID { get; private set; }
    public float zombieInvincibleTime { get; private set; }
    public float ZombieSpeedUpTime { get; private set; }
    public float zombieBuffCD { get; private set; }

    /// <summary>
    /// The cast throws for any other kind of NpcManager, so Infected works only in a match run by a
    /// ZombieNpcManager.
    /// </summary>
    private static ZombieNpcManager Outbreak => (ZombieNpcManager)GameManager.Instance.NpcManager;

    /// <summary>Turns the player into a zombie for the rest of a zombie match.</summary>
    public void Infected()
    {
        if (isInfected)
            return;
        zombieArmID = Rng.Rules.Range(0, ZombieArms);
        hitPoints = maximumHitPoints = ZombieHitPoints;
        PlayerWeaponsComponent.CreateZombieArm(zombieArmID);
        TakeUpClaws();
        // Camp must change before SetNpcList is called, because EnemiesOf picks the layers from
        // it.
        Camp = NpcCamp.Terrorist;
        isInfected = true;
        SmoothMouseLook.Instance.SetNpcList(Outbreak.m_BlueNpcList, Layers.EnemiesOf(Camp));
        Character.ChangeBody();
    }

    /// <summary>Starts the arm's skill: a short invincibility, or a longer burst of speed.</summary>
    public void OpenZombieBuff()
    {
        if (zombieArmID == InvincibleArm)
            zombieInvincibleTime = SkillInvincibleSeconds;
        else
            ZombieSpeedUpTime = SkillSpeedSeconds;
        // The cooldown starts together with the effect, so 26 seconds remain when invincibility
        // ends and 22 when speed does.
        zombieBuffCD = SkillCoolDownSeconds;
        otherfx.PlayOnce("ZombieSkill");
    }

    private void TakeUpClaws()
    {
        PlayerWeaponsComponent.SwitchWeapon(WeaponSlot.PickUp);
        Outbreak.PlayerInfected();
        SmoothMouseLook.Instance.m_PlayerRange = ZombieReach;
        ViewEnum.ChangeZombieUI.Raise();
    }

    private void ZombieBuff()
    {
        if (!isInfected || GameManager.Instance.IsGameOver)
            return;
        zombieBuffCD = CountDown(zombieBuffCD);
        zombieInvincibleTime = CountDown(zombieInvincibleTime);
        ZombieSpeedUpTime = CountDown(ZombieSpeedUpTime);
        BattleScreen.Live?.ZombieBuffing(zombieInvincibleTime > 0 || ZombieSpeedUpTime > 0);
        // The share still to wait: 1 just after use, 0.5 with 15 seconds left, 0 at the end.
        BattleScreen.Live?.ZombieSkillCD(zombieBuffCD / SkillCoolDownSeconds);

        static float CountDown(float seconds) => MathF.Max(0, seconds - Clock.Delta);
    }
}
