using Pimu;

public sealed partial class FPSPlayer
{
    private const float BigPainDamage = 30;
    private const float BigPainHitPoints = 40;

    private static readonly Interval SecondsBetweenCries = (0.5f, 0.75f);

    private float gotHitTimer;

    public float maximumHitPoints { get; private set; } = 200;

    public float hitPoints
    {
        get;
        set
        {
            field = value;
            ViewEnum.RefreshHp.Raise(value / maximumHitPoints);
        }
    } = 100;

    public bool IsDead => hitPoints < 1;

    /// <summary>Damage is felt, but costs no hit points.</summary>
    public bool invulnerable { get; set; }

    /// <summary>A hit in battle, of which the helmet takes a share.</summary>
    /// <param name="enemyForward">Points back at the attacker.</param>
    public void ApplyDamage(Vector3 enemyForward, string enemyName, string uesedWeaponName, int damage, bool headShoot)
    {
        if (InvincibleTime > 0 || zombieInvincibleTime > 0)
            return;
        ViewEnum.AddHitTip.Raise(enemyForward);
        if (IsDead)
            return;
        damage = ThroughHelmet(HeadShots.DamageTaken(damage, headShoot));
        if (IsLethal(damage))
            AddKillTips(enemyName, Name, Camp == NpcCamp.Terrorist, uesedWeaponName, headShoot);
        Suffer(damage, push: -enemyForward.Flat().Normalised());
    }

    /// <summary>Harm that neither helmet nor invincibility keeps off, such as a fall. A death by it has no killer.</summary>
    /// <param name="attacker">Where it comes from, for a weapon that blocks.</param>
    public void ApplyDamage(float damage, SceneObject? attacker = null)
    {
        if (IsDead)
            return;
        var isBlocked = attacker is not null && Weapon.TryBlock(attacker.Position, ref damage);
        if (IsLethal(damage))
            RecordKill(KillRecordSystem.NoKiller, Name, headShoot: false);
        Suffer(damage, push: default, isBlocked);
    }

    /// <param name="DamageArray">The damage as a float, then the attacker's object.</param>
    public void ApplyDamageMessage(object?[] DamageArray) =>
        ApplyDamage((float)DamageArray[0]!, DamageArray[1] as SceneObject);

    /// <summary>Reports a death to the kill feed, and then to the director.</summary>
    public static void AddKillTips(
        string killerName,
        string victimName,
        bool isEnemy,
        string weaponName,
        bool headShoot
    )
    {
        ViewEnum.AddKillTips.Raise(new List<object> { killerName, victimName, isEnemy, weaponName, headShoot });
        RecordKill(killerName, victimName, headShoot);
    }

    /// <summary>Uses a medkit, unless it would be wasted.</summary>
    public void HealPlayer(float healAmt)
    {
        if (PlayerEntity.MedkitNum <= 0)
        {
            ViewEnum.NoMoreMedkit.Raise();
            BattleSounds.PlayEmpty();
            return;
        }
        if (IsDead || hitPoints >= maximumHitPoints)
            return;
        PlayerEntity.MedkitNum--;
        m_MedKitFx.Active = false;
        m_MedKitFx.Active = true;
        otherfx.PlayOnce("Heal");
        if (healAmt < 0)
            ApplyDamage(-healAmt);
        else
            hitPoints = MathF.Min(hitPoints + healAmt, maximumHitPoints);
    }

    private static void RecordKill(string killerName, string victimName, bool headShoot) =>
        SystemEnum.KillRecord.Raise(new List<object> { killerName, victimName, headShoot });

    private bool IsLethal(float damage) => !invulnerable && hitPoints - damage < 1;

    // The helmet takes half, or what it has left.
    private int ThroughHelmet(int damage)
    {
        var (helmet, half) = (PlayerEntity.HelmetDurability, damage / 2);
        if (helmet <= 0)
            return damage;
        PlayerEntity.HelmetDurability = Math.Max(0, helmet - half);
        return helmet >= half ? half : damage - helmet;
    }

    private void Suffer(float damage, Vector3 push, bool isBlocked = false)
    {
        if (!invulnerable)
            hitPoints -= damage;
        if (!isBlocked)
            painFadeObj.Flash();
        if (Clock.Time > gotHitTimer)
        {
            otherfx.PlayOnce(damage > BigPainDamage || hitPoints < BigPainHitPoints ? "PainBig" : "PainLittle");
            gotHitTimer = Clock.Time + SecondsBetweenCries.Draw(Rng.Cosmetic);
        }
        View.Flinch();
        if (Weapon.Tuning.Block is { hitCancelsBlock: true })
            zoomed = false;
        if (IsDead)
            Die(push);
    }
}
