public sealed partial class FPSPlayer
{
    private const float bulletTimeSpeed = 0.35f;
    private const float TimeScaleRate = 3;
    private const float NearlyNormalScale = 0.95f;

    private Routine? _slowMotion;

    public bool bulletTimeActive => _slowMotion is { IsRunning: true };

    /// <summary>Slows the game down for some seconds of game time.</summary>
    public void ActivateBulletTime(float duration)
    {
        if (!bulletTimeActive)
            otherfx.PlayOnce(BattleSounds.SlowMotion);
        _slowMotion?.Stop();
        _slowMotion = After(duration, () => otherfx.PlayOnce("Weapon/Throw"));
    }

    // A stopped clock is somebody's pause, and is theirs to end.
    private void KeepTime()
    {
        otherfx.Pitch = Clock.Scale;
        if (Clock.Scale == 0)
            return;
        if (!bulletTimeActive && Clock.Scale >= NearlyNormalScale)
            Clock.Scale = 1;
        else
        {
            var target = bulletTimeActive ? bulletTimeSpeed : 1;
            Clock.Scale = Scalar.MoveTowards(Clock.Scale, target, TimeScaleRate * Clock.Delta);
        }
    }
}
