/*
 * Carries out a shot that Fire has already allowed. FireOneShot changes sides, then either starts
 * a swing, whose blow lands after a delay, or spends a round and sends out its projectiles as
 * pooled objects, rockets or rays. ShowShot follows with the kick, the animation, the flash and
 * the spent case. Rays are cast from the eye, while the visible bullet and the rocket start from
 * the muzzle as the view shows it. What a ray or a blow meets is passed to HitObject.
 */
using Redoubt.Engine.Physics;

public sealed partial class WeaponBehavior
{
    private const float FarAhead = 100;
    private const float LaunchDistance = 0.5f;
    private const float NearestRocketMark = 2;
    private const float WallClearance = 0.15f;
    private const float BlowRadius = 0.12f;
    private const float MinimumFuse = 0.2f;

    /// <summary>Alternates between the hands of a melee weapon, or the guns of a pair.</summary>
    private bool _isLeftsTurn;

    public SceneObject muzzleFlash => _isLeftsTurn && Model.OtherMuzzle is { } other ? other : Model.Muzzle;

    /// <summary>
    /// Liquid is included so that a shot stops at the surface first; CastShot then looks beneath
    /// it.
    /// </summary>
    private static LayerMask ShotMask => Layers.ShotsOf(Player.Camp).With(Layers.Liquid);

    private string m_FireTrigger =>
        Model.OtherMuzzle is null ? "Fire"
        : _isLeftsTurn ? "FireL"
        : "FireR";

    private void FireOneShot()
    {
        hitCount = 0;
        // Changes before anything is shown, so that the muzzle, the trigger name and the swing
        // agree on the side.
        _isLeftsTurn = !_isLeftsTurn;
        if (Tuning.IsMelee)
        {
            StartRoutine(Swing());
            return;
        }

        // Has to come before SprayDirection, which works out the spread from this count.
        bulletsJustFired++;
        // One round pays for all the pellets.
        SpendRound();
        for (var pellet = 0; pellet < Tuning.projectileCount; pellet++)
        {
            // A launch follows this direction as it is. A ray adds the forward axis again, which
            // halves the slope: an offset of 0.1 becomes 0.05. A rocket ignores it, though the
            // call still widens the crosshair.
            var direction = SprayDirection();
            if (Tuning.Launch is { } launch)
                Launch(launch, direction.Normalised());
            else if (Tuning.isRPG)
                LaunchRocket();
            else
                CastShot((View.Object.Forward + direction).Normalised());
        }
        ShowShot();
        if (!Tuning.doReload)
            Weapons.ReturnFromThrow();
    }

    // The kick comes after the shot has left, so that it spoils only the next one.
    private void ShowShot()
    {
        if (Tuning.Kick is { } kick)
            WeaponKick(kick);
        // A drawn weapon has had its animations set off by ReadPull when it was let go.
        if (Tuning.Pull is null)
        {
            Model.Animator.SetTrigger(m_FireTrigger);
            Player.Character.anim.SetTrigger(m_FireTrigger);
        }
        Flash?.Flare(bulletsJustFired);
        if (Tuning.Case is { } spent)
            StartRoutine(ShellEjection.Eject(spent, Model.shellEjectPosition));
    }

    private void CastShot(Vector3 direction)
    {
        var eye = View.Object.Position;
        var end = eye + direction * FarAhead;
        if (App.Physics.Raycast(eye, direction, Tuning.range, ShotMask, out var hit))
        {
            end = hit.Point;
            HitObject(hit, direction, liquid: false);
            // The second ray starts at the surface and leaves out Liquid, so it cannot meet the
            // same water again. It has the full range once more.
            if (
                hit.Object.Tag == Tags.Water
                && App.Physics.Raycast(end, direction, Tuning.range, ShotMask.Without(Layers.Liquid), out var sunken)
            )
                HitObject(sunken, direction, liquid: true);
        }

        var muzzle = View.AsSeen(muzzleFlash.Position);
        // What was hit may be nearer than the muzzle. The hit has counted by now, but a bullet
        // drawn to it would fly backwards.
        if (Vector3.Dot(end - muzzle, direction) <= 0)
            return;
        PlayerBullet.CreateBullet(muzzle, end);
        if (Tuning.Flash is { useTracers: true })
            Player.Effects.BulletTracers((end - muzzle).Normalised(), muzzle, distance: 3, fromPlayer: true);
    }

    // The tube is beside the eye, so a rocket that was simply sent far ahead would pass a near enemy by.
    private void LaunchRocket()
    {
        var eye = View.Object;
        var muzzle = ShortOfWalls(View.AsSeen(muzzleFlash.Position));
        // The rocket is aimed at the point under the crosshair. An enemy at 5 metres is met there;
        // one at half a metre is treated as 2 metres away, so that the path does not turn sharply
        // across the view.
        var metres = App.Physics.Raycast(eye.Position, eye.Forward, FarAhead, Layers.ShotsOf(Player.Camp), out var hit)
            ? MathF.Max(hit.Distance, NearestRocketMark)
            : FarAhead;
        var direction = (eye.Position + eye.Forward * metres - muzzle).Normalised();
        Shell.CreateShell(muzzle, muzzle + direction * FarAhead, Player.AsAttacker);
    }

    private void Launch(LaunchTuning launch, Vector3 direction)
    {
        var eye = View.Object;
        var start = ShortOfWalls(eye.Position + eye.Forward * LaunchDistance);
        // The pool gives null when the copy whose turn it is has been destroyed.
        if (WexObjectPool.instance.SpawnPooledObj(launch.projectilePoolIndex, start, eye.Rotation) is not { } shot)
            return;

        // The arrow takes its present position as the start of its first hit check, so it must
        // have been placed already. The draw is still readable because ReadPull clears it only
        // after Fire returns.
        shot.Get<ArrowObject>()?.InitializeProjectile(Player.AsAttacker, damage, fireHoldMult);
        if (shot.Get<GrenadeObject>() is { } grenade)
        {
            // A longer draw shortens the fuse: with a fuseTime of 4, half a draw leaves 2.2
            // seconds and a full one 0.2.
            grenade.fuseTimeAmt = launch.fuseTime * (1 - fireHoldMult) + MinimumFuse;
            grenade.SetNpcInformation(Player.Camp, Player.Name);
        }

        var impulse = launch.pullProjectileForce
            ? launch.projectileForce * fireHoldMult + launch.minimumProjForce
            : launch.projectileForce;
        var body = shot.Require<Body>();
        // Sets the velocity outright, so nothing remains of the copy's last flight.
        body.Velocity = direction * impulse / body.Mass;
        body.Spin = (eye.Up * launch.projRotSide + eye.Right * launch.projRotUp) * Rng.Rules.Range(1, 1.5f);
    }

    /// <summary>The weapon reaches further than the player's body; nothing may start on the far side of a wall.</summary>
    private static Vector3 ShortOfWalls(Vector3 point)
    {
        var eye = View.Object.Position;
        var way = point - eye;
        // The ray goes a little past the point, so a wall just behind it counts too. For a point
        // at 0.5 metres and a wall at 0.6, the start moves back to 0.45.
        return App.Physics.Raycast(eye, way, way.Length() + WallClearance, Layers.Cover, out var wall)
            ? Vectors.MoveTowards(wall.Point, eye, WallClearance)
            : point;
    }

    private IEnumerator<Wait> Swing()
    {
        var (camera, speed, hands, body) = _isLeftsTurn
            ? ("CamMeleeSwingLeft", 1.6f, "MeleeSwingLeft", "SwingLeft")
            : ("CamMeleeSwingRight", 1.7f, "MeleeSwingRight", "SwingRight");
        View.Play(camera, speed);
        Model.Animator.SetTrigger(hands);
        Player.Character.anim.SetTrigger(body);
        yield return Wait.Seconds(Tuning.meleeSwingDelay);

        // The aim is read after the delay, so the blow follows wherever the view has turned
        // meanwhile.
        var (eye, direction) = (View.Object.Position, (View.Object.Forward + SprayDirection()).Normalised());
        if (
            App.Physics.SphereCast(eye, BlowRadius, direction, Tuning.range, ShotMask, out var hit)
            || App.Physics.Raycast(eye, direction, Tuning.range, ShotMask, out hit)
        )
            HitObject(hit, direction, liquid: false);
    }
}
