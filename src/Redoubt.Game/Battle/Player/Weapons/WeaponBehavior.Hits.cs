/*
 * Works out what a shot or blow does where it lands. HitObject pushes a loose body, shows the
 * impact unless it is under water, then lets the layer and the player's state pick the outcome:
 * damage to a prop, a shot at a bot, or infection in place of damage when the player is a zombie.
 * Other pairings, such as a zombie hitting red limbs, do nothing more.
 */
using Redoubt.Engine.Physics;

public sealed partial class WeaponBehavior
{
    /// <summary>
    /// Each full 10 metres costs 5 points: at 27.9 metres 30 damage becomes 20, and from 60 metres
    /// on it is 0.
    /// </summary>
    private const int FalloffPerStep = 5;
    private const int FalloffStepMetres = 10;
    private const int MostFleshImpacts = 3;
    private const float FleshImpactSetBack = 0.2f;
    private const float ImpulsePerForce = 0.01f;

    private int hitCount;

    /// <summary>A long shot weakens, but never heals its target.</summary>
    public static int DamageAt(int damage, float metres) =>
        Math.Max(0, damage - FalloffPerStep * ((int)metres / FalloffStepMetres));

    /// <param name="liquid">Whether the shot came through water, where it leaves no trace.</param>
    public void HitObject(in RayHit hit, Vector3 direction, bool liquid)
    {
        if (hit.Body is { HasGravity: true } loose)
            loose.AddImpulseAt(direction * Tuning.force * ImpulsePerForce, hit.Point);
        if (!liquid)
            ShowImpact(hit);

        switch (hit.Object.Layer)
        {
            // The guard itself deals the damage, and the hit time is updated only if Damage
            // returns true.
            case Layers.Prop or Layers.Breakable when Player.AsAttacker.Damage(hit.Object, damage):
                Player.UpdateHitTime();
                break;
            case Layers.RedLimbs when !Player.isInfected && hit.Object.GetAbove<Npc>() is { } bot:
                var metres = Vector3.Distance(muzzleFlash.Position, hit.Point);
                Player.AsAttacker.Shoot(bot, hit, DamageAt(damage, metres), direction);
                break;
            case Layers.BlueLimbs when Player.isInfected:
                hit.Object.GetAbove<Npc>()?.Infected(Player.Name);
                break;
        }
    }

    private void ShowImpact(in RayHit hit)
    {
        var (effects, tag) = (Player.Effects, hit.Object.Tag);
        // Flesh gets no bullet marks, and its impacts stop once hitCount passes 3.
        if (tag != Tags.Flesh)
        {
            effects.ImpactEffects(tag, hit.Point, Tuning.IsMelee, hit.Normal);
            effects.BulletMarks(hit, Tuning.IsMelee);
        }
        else if (++hitCount <= MostFleshImpacts)
            effects.ImpactEffects(
                tag,
                hit.Point - View.Object.Forward * FleshImpactSetBack,
                Tuning.IsMelee,
                hit.Normal
            );
    }
}
