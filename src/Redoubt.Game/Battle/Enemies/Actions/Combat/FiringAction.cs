/// <summary>Fires one bullet at the attack target per loop of the shooting animation, until it is gone or out of sight.</summary>
public abstract class FiringAction(Blackboard gameData) : BotAction(gameData)
{
    private const string ShootState = "ShootTree";
    private const float ShotMoment = 0.1f;
    private const float FlashSeconds = 0.04f;
    private const float SightTestSeconds = 0.5f;
    private const float ShotVolume = 0.5f;

    // A restarted action fires at once, and a cornered bot may restart it every frame.
    private const float LeastSecondsBetweenShots = 0.2f;

    /// <summary>
    /// OnEnter leaves this as it is, so a restart does not bring the next sight test forward.
    /// </summary>
    private float m_SearchEmenyCd;
    private float m_FlashTime;
    private float m_ShootNormalizedTime;
    private int m_Damage = 30;
    private string weaponSound = "";
    private float _nextShotTime;

    /// <summary>The radius of the ball around the aim point through which a bullet flies.</summary>
    protected virtual float Spread => Bot.m_IsEnemy ? AIConfig.ShootDeviation : 1;

    protected override void OnEnter()
    {
        m_Damage = _gameData.Get(GameDataType.Damage, m_Damage);
        weaponSound = _gameData.Get(GameDataType.WeaponSound, weaponSound);
        // Forgets the loops already fired in, while _nextShotTime is kept and still holds back a
        // restarted action.
        m_ShootNormalizedTime = 0;
    }

    protected override void OnExecute()
    {
        if (AtkTarget is not { } target)
        {
            DropTarget();
            return;
        }

        KeepInSight(target);
        FadeFlash();
        var loops = ProgressOf(ShootState);
        // Progress is -1 outside the shooting state, so nothing is fired then. A shot at 0.12
        // loops stores 1, and the next waits for 1.1. Entered at 5.4 loops with 0 stored, the
        // action may fire at once, and stores 6.
        if (loops - m_ShootNormalizedTime < ShotMoment || Clock.Time < _nextShotTime)
            return;

        m_ShootNormalizedTime = MathF.Ceiling(loops);
        _nextShotTime = Clock.Time + LeastSecondsBetweenShots;
        Fire(target);
    }

    /// <summary>
    /// FadeFlash runs only while the action does, so a flash still lit is put out here.
    /// </summary>
    protected override void OnExit() => Bot.Hand.MuzzleFlash.Active = false;

    protected virtual void KeepInSight(SceneObject target)
    {
        if (m_SearchEmenyCd > 0)
        {
            m_SearchEmenyCd -= Clock.Delta;
            return;
        }

        m_SearchEmenyCd = SightTestSeconds;
        DropIfHidden(target);
    }

    protected void DropIfHidden(SceneObject target)
    {
        if (!Bot.Object.Sees(target))
            DropTarget();
    }

    /// <summary>
    /// The bullet is aimed at a random point no farther than Spread from the aim point.
    /// </summary>
    protected virtual void Fire(SceneObject target)
    {
        var muzzle = Bot.Hand.MuzzleFlash;
        muzzle.Active = true;
        m_FlashTime = FlashSeconds;
        Bullet.CreateBullet(muzzle.Position, target.AimPoint() + Rng.Rules.InUnitSphere() * Spread, Bot, m_Damage);
        Bot.Voice.PlayWeaponSound(weaponSound, ShotVolume);
    }

    /// <summary>
    /// Comes before Fire within a step, so a new flash loses no time until the next one.
    /// </summary>
    private void FadeFlash()
    {
        m_FlashTime -= Clock.Delta;
        if (m_FlashTime <= 0)
            Bot.Hand.MuzzleFlash.Active = false;
    }

    /// <summary>
    /// Removing the entry takes the target from the bot's other actions as well, since AtkTarget
    /// reads it afresh.
    /// </summary>
    private void DropTarget()
    {
        _gameData.Remove(GameDataType.AtkTarget);
        IsFinished = true;
    }
}
