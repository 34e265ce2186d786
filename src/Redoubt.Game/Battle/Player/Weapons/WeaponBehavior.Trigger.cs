public sealed partial class WeaponBehavior
{
    /// <summary>A shot may leave this early, as a share of the time between shots; the next one makes up for it.</summary>
    private const float EarliestShot = 0.8f;
    private const float ShotVolume = 0.5f;

    private bool semiAuto = tuning.semiAuto;
    private bool semiState;
    private bool burstState;
    private int burstShotsFired;

    /// <summary>When the last shot was due, which is not quite when it left.</summary>
    private float lastFireTime = Never;

    /// <summary>Tries to fire once, and says whether a shot left.</summary>
    public bool Fire()
    {
        if (IsSpent)
            PullWhileSpent();
        if (!HasRound || IsReloading || !IsReady || !KeepCadence())
            return false;

        if (Clock.Scale < 1)
            Player.otherfx.PlayOnce(Tuning.fireSnd, ShotVolume);
        else if (Tuning.fireSnd.Length > 0)
            GameAudioControl.PlaySound(Tuning.fireSnd, ShotVolume);
        reloadLastStartTime = Never;
        shootStartTime = Clock.Time;
        FireOneShot();
        return true;
    }

    private void ReadTrigger()
    {
        var isNewPress = Input.fireHold && !semiState;
        semiState = Input.fireHold;
        if (isNewPress && IsSpent)
            Player.otherfx.PlayOnce(Tuning.noammoSnd);

        if (Tuning.Pull is { } pull && !IsSpent)
            ReadPull(pull);
        else if (Tuning.burstFire && !IsSpent)
            RunBurst(isNewPress);
        else if (semiAuto ? isNewPress : Input.fireHold)
            Fire();
    }

    private void RunBurst(bool isNewPress)
    {
        burstState |= isNewPress;
        if (burstState && Fire())
            burstShotsFired++;
        if (burstShotsFired >= Tuning.burstShots || !HasRound || IsReloading || !IsReady)
            EndBurst();
    }

    private void EndBurst() => (burstState, burstShotsFired) = (false, 0);

    // Shots are counted from when they were due, so the rate of fire does not depend on the frame rate.
    private bool KeepCadence()
    {
        var waited = Since(lastFireTime);
        var earliest = fireRate * EarliestShot;
        if (waited < earliest)
            return false;
        var isUnbroken = waited <= MathF.Max(fireRate, earliest + Clock.Delta);
        lastFireTime = isUnbroken ? lastFireTime + fireRate : Clock.Time;
        return true;
    }
}
