public sealed partial class WeaponBehavior
{
    private bool fireOnReleaseState;
    private float fireHoldTimer;
    private float pullTimer;
    private float? releaseTimer;

    /// <summary>How far it is drawn, from 0 to 1. A weapon that needs no drawing is always at full strength.</summary>
    public float fireHoldMult => Tuning.Pull is { } pull ? MathF.Min(1, fireHoldTimer / pull.maxHoldTime) : 1;

    /// <param name="neutral">Whether the hands also go back to rest.</param>
    public void CancelWeaponPull(bool neutral)
    {
        (fireOnReleaseState, fireHoldTimer, releaseTimer) = (false, 0, null);
        if (neutral)
            Model.Animator.SetTrigger("Neutral");
    }

    // A tap is enough: the release waits until the draw is complete.
    private void ReadPull(PullTuning pull)
    {
        if (releaseTimer is { } released)
        {
            if (Since(released) >= pull.releaseTime && Fire())
                CancelWeaponPull(neutral: false);
        }
        else if (Input.fireHold)
            DrawBack();
        else if (fireOnReleaseState && Since(pullTimer) > pull.pullTime && Since(shootStartTime) > fireRate && IsReady)
        {
            releaseTimer = Clock.Time;
            Model.Animator.SetTrigger("Fire");
            Player.Character.anim.SetTrigger(Tuning.doReload ? "Release" : "Throw");
        }
    }

    private void DrawBack()
    {
        if (!HasRound || IsReloading || !IsReady)
            return;
        fireHoldTimer += Clock.Delta;
        if (fireOnReleaseState)
            return;
        (fireOnReleaseState, pullTimer) = (true, Clock.Time);
        Model.Animator.SetTrigger("Pull");
        Player.Character.anim.SetTrigger("Pull");
    }
}
