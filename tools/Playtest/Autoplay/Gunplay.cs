using Redoubt.Engine.Input;

namespace Playtest.Autoplay;

/// <summary>Whom the autoplayer shoots at, and how it keeps its gun loaded and itself alive.</summary>
internal sealed class Gunplay
{
    private const float FarthestShot = 24;
    private const float ReactionSeconds = 0.4f;
    private const float NearMiss = 0.6f;
    private const float TremorDegrees = 2.5f;
    private const float LowHealth = 0.4f;
    private const int FramesPerTriggerPull = 12;
    private const float SecondsBetweenChores = 1;

    private Npc? _target;
    private float _seenAt;
    private float _nextChore;

    /// <summary>Aims and fires at the nearest enemy in sight, whom it returns.</summary>
    public Npc? Fight(Situation scene, Controls controls)
    {
        var target = scene.NearestEnemy(
            static (scene, bot) =>
                bot.InvincibleTime <= 0 && scene.DistanceTo(bot) < FarthestShot && scene.MarkOn(bot) is not null
        );
        if (target != _target)
            _seenAt = Clock.Time;
        _target = target;
        DoChores(scene.Player);

        if (target is null || Clock.Time - _seenAt < ReactionSeconds)
        {
            controls.Hold(Key.MouseLeft, false);
            return target;
        }

        var mark = scene.MarkOn(target)!.Value;
        Controls.TurnTowards(scene.View, mark + Tremor(scene.View, scene.DistanceTo(target)));
        var offset = scene.View.ToLocalDirection(mark - scene.View.Position);
        var isOnTarget = offset.Z > 0 && new Vector2(offset.X, offset.Y).Length() < NearMiss;

        // The trigger is let up now and then, for the guns that fire once a pull.
        controls.Hold(Key.MouseLeft, isOnTarget && Clock.FrameCount % FramesPerTriggerPull != 0);
        return target;
    }

    // A hand is never quite still. Waves of unrelated lengths leave the game's random numbers alone.
    private static Vector3 Tremor(SceneObject view, float distance) =>
        (view.Right * MathF.Sin(3.1f * Clock.Time) + view.Up * MathF.Sin(4.7f * Clock.Time))
        * distance
        * TremorDegrees
        * Scalar.DegreesToRadians;

    private void DoChores(FPSPlayer player)
    {
        if (Clock.Time < _nextChore || Chore(player) is not { } key)
            return;

        Controls.Tap(key);
        _nextChore = Clock.Time + SecondsBetweenChores;
    }

    private Key? Chore(FPSPlayer player)
    {
        if (player.hitPoints < player.maximumHitPoints * LowHealth && player.PlayerEntity.MedkitNum > 0)
            return Key.H;
        return player.Weapon switch
        {
            { bulletsLeft: 0, ammo: 0 } => Key.Digit4,
            { ammo: > 0 } gun when _target is null && gun.bulletsLeft < gun.bulletsPerClip / 2 => Key.R,
            _ => null,
        };
    }
}
