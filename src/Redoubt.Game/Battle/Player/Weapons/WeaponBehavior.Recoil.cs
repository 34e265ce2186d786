public sealed partial class WeaponBehavior
{
    private const float WidestSpread = 2.5f;
    private const float BurstSpread = 1.2f;
    private const float CrouchedSpread = 0.75f;
    private const float StarUnit = 20;
    private const float StarPerShot = 5;
    private const float StarLimit = 40;
    private const float StarShrinkRate = 50;
    private const float HipKick = 1.75f;
    private const float CreepingKick = 2.75f;
    private const float KickShare = 0.1f;

    /// <summary>
    /// The length of the running burst. FireOneShot counts it up before it draws any pellet, swings
    /// excepted, and Settle clears it.
    /// </summary>
    private int bulletsJustFired;
    private float starExpand;

    /// <summary>The factor by which the burst has widened the spread.</summary>
    public float SpreadPerShot
    {
        get;
        private set
        {
            // Growth can pass the limit, so it is cut here. Each assignment also redraws the
            // crosshair, so starExpand has to be brought up to date first.
            field = MathF.Min(value, WidestSpread);
            RefreshCrosshair();
        }
    } = 1;

    /// <summary>The roll that the last shot gave the weapon, in degrees.</summary>
    public float randZkick { get; private set; }

    /// <summary>
    /// Half the width of the spread before the burst widens it. A shotSpread of 0.3, zoomed, on
    /// selected single fire and crouched, gives 0.3 / 5 * 0.75 = 0.045.
    /// </summary>
    private float shotSpreadAmt
    {
        get
        {
            var isSelectedSingle = Tuning.fireModeSelectable && semiAuto;
            var steadiness = Player.zoomed && !Tuning.IsMelee ? (isSelectedSingle ? 5 : 3) : (isSelectedSingle ? 2 : 1);
            return Tuning.shotSpread / steadiness * (Walker.crouched ? CrouchedSpread : 1);
        }
    }

    public void RefreshCrosshair() =>
        BattleScreen.Live?.RefresbStar(StarUnit + Walker.StarExpand + SpreadPerShot * StarUnit + starExpand);

    /// <summary>Draws the direction of one pellet, about as long as the view's forward axis.</summary>
    public Vector3 SprayDirection()
    {
        // This runs for each pellet, so eight pellets open a resting star from 0 to 40 in one
        // shot.
        if (starExpand < StarLimit)
            starExpand += StarPerShot;
        SpreadPerShot = Tuning.Kick is { useRecoilIncrease: true } kick ? Growth(kick, kick.aimDirRecoilIncrease) : 1;
        var spread = SpreadPerShot * shotSpreadAmt;
        return View.Object.ToWorldDirection(new(Rng.Rules.Range(-spread, spread), Rng.Rules.Range(-spread, spread), 1));
    }

    /// <summary>
    /// Stays at 1.2 until the burst is longer than shotsBeforeRecoil, then rises as a power; a
    /// larger restraint slows it. With 3 free shots and a restraint of 2, the fourth shot gives 2
    /// to the power 0.6, about 1.52.
    /// </summary>
    private float Growth(KickTuning kick, float restraint) =>
        bulletsJustFired > kick.shotsBeforeRecoil
            ? MathF.Pow(bulletsJustFired + 1 - kick.shotsBeforeRecoil, BurstSpread / restraint)
            : BurstSpread;

    private void WeaponKick(KickTuning kick)
    {
        var looseness =
            Player.zoomed ? 1
            : Walker is { crouched: true, IsMoving: true } ? CreepingKick
            : HipKick;
        var side = Rng.Rules.Range(-2f, 2f) * kick.kickSide * looseness;
        var up = Rng.Rules.Range(1.5f, 2) * kick.kickUp * looseness;
        // The roll draws from the cosmetic generator, whereas side and up, which also feed the
        // climb, draw from the one for the rules.
        var roll = Rng.Cosmetic.Range(0.75f, 1.5f) * kick.kickRoll * (Player.zoomed ? 1 : 0.5f);
        randZkick = Rng.Cosmetic.Chance(0.5f) ? roll : -roll;
        View.Kick(up * KickShare, side * KickShare);
        if (kick.useViewClimb)
            Climb(kick, up, side);
    }

    private void Climb(KickTuning kick, float up, float side)
    {
        const float ClimbPerUp = 0.125f,
            ClimbPerSide = 0.25f;
        // This growth is not held to WidestSpread. At 3 it halves the vertical climb and
        // multiplies the horizontal one by 1.5.
        var growth = Growth(kick, kick.viewKickIncrease);
        var (vertical, horizontal) = kick.useRecoilIncrease ? (growth / 6, growth / 2) : (1, 1);
        Look.recoilY += up * ClimbPerUp * kick.viewClimbUp * vertical;
        Look.recoilX += (side * ClimbPerSide * kick.viewClimbSide + kick.viewClimbRight) * horizontal;
    }

    /// <summary>Between bursts the spread and the crosshair come back to rest.</summary>
    private void Settle()
    {
        // The wait has to outlast fireRate, or steady fire would reset its own burst. With 0.1
        // seconds between shots, it ends 0.3 seconds after the last.
        if (bulletsJustFired > 0 && Since(shootStartTime) > fireRate + ShootingSeconds)
        {
            bulletsJustFired = 0;
            SpreadPerShot = 1;
        }
        // The star does not shrink in the frame of a shot. From 40 it closes in 0.8 seconds.
        if (starExpand > 0 && shootStartTime != Clock.Time)
        {
            starExpand = MathF.Max(0, starExpand - StarShrinkRate * Clock.Delta);
            RefreshCrosshair();
        }
    }
}
