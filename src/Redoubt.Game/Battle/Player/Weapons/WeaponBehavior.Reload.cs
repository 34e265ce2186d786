/*
 * Moves rounds from ammo into the magazine, all at once or a few shells at a time. OnFrame calls
 * ConsiderReload before it reads the trigger, and that starts Reload, which waits for one of the
 * two loading routines. While _reload runs, IsReloading holds back both firing and a second
 * reload. StopReload can cut it short at any wait, and rounds already inserted stay in.
 */
using Kelo;

public sealed partial class WeaponBehavior
{
    private const int ShellsPerStep = 3;
    private const float SecondsBeforeAutomaticReload = 0.1f;

    /// <summary>The part of a shotgun's reload time that is spent only once, after its last shell.</summary>
    private const float ClosingSeconds = 1.6f;

    private Routine? _reload;
    private float reloadLastStartTime = Never;

    public bool IsReloading => _reload is { IsRunning: true };

    /// <summary>Whether the last shell of a reload is still on its way in.</summary>
    public bool IsLoadingLastShell => Since(reloadLastStartTime) <= Tuning.reloadLastTime;

    private void ConsiderReload()
    {
        if (!Tuning.doReload || IsReloading || ammo < 1 || Player.LevelTime < PlayerWeapons.OpeningSeconds)
            return;
        var sinceShot = Since(shootStartTime);
        var isDue = bulletsLeft == 0 && sinceShot > SecondsBeforeAutomaticReload && IsReady;
        // OnFrame clears the press after this check, so one that comes too early is not
        // remembered.
        var isAskedFor = Input.reloadPress && bulletsLeft < bulletsPerClip && sinceShot > fireRate && !Input.fireHold;
        if (isDue || isAskedFor)
            _reload = StartRoutine(Reload());
    }

    private void StopReload()
    {
        // Has to be asked before the routine is stopped, since IsReloading is false afterwards.
        if (IsReloading)
            View.Play("CamIdle");
        _reload?.Stop();
        reloadLastStartTime = Never;
    }

    private IEnumerator<Wait> Reload()
    {
        Player.zoomed = false;
        EndBurst();
        // A draw left standing would let go by itself once the loading ends.
        CancelWeaponPull(neutral: false);
        Player.Character.anim.SetTrigger("Reload");
        yield return Wait.For(Tuning.isShotGun ? ReloadShells() : ReloadMagazine());
    }

    private IEnumerator<Wait> ReloadMagazine()
    {
        View.Play(WeaponType == WeaponType.Pistol ? "CamReloadPistol" : "CamReloadMP5", 1 / Tuning.reloadTime);
        Model.Animator.SetTrigger("Reload");
        // The rounds go in only after the wait, so an interrupted reload adds none.
        yield return Wait.Seconds(Tuning.reloadTime);
        Insert(bulletsPerClip);
    }

    private IEnumerator<Wait> ReloadShells()
    {
        while (bulletsLeft < bulletsPerClip)
        {
            Insert(ShellsPerStep);
            View.Play("CamReloadSingle");
            var isFull = bulletsLeft == bulletsPerClip;
            var isLast = isFull || ammo < 1;
            Model.Animator.SetTrigger(isLast ? "Neutral" : "Reload");
            if (isLast)
                reloadLastStartTime = Clock.Time;
            // With the reserve empty there is no closing wait, and the reload ends at once.
            if (ammo < 1)
                yield break;
            // The steps before the full one leave out the closing part: a reloadTime of 1.75 makes
            // them 0.15 seconds long.
            yield return Wait.Seconds(isFull ? Tuning.reloadTime : Tuning.reloadTime - ClosingSeconds);
        }
    }

    private void Insert(int bulletsToReload)
    {
        // With 12 of 30 loaded and 10 in reserve, a full reload moves 10.
        var rounds = Math.Min(Math.Min(bulletsToReload, bulletsPerClip - bulletsLeft), ammo);
        ammo -= rounds;
        bulletsLeft += rounds;
    }
}
