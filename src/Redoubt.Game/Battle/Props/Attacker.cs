using Redoubt.Engine.Physics;

/// <summary>Whoever is behind a shot or a blast: their side, and what the kill feed says of them.</summary>
public readonly record struct Attacker(NpcCamp Camp, string Name, string WeaponName)
{
    /// <summary>Stands behind an accident, such as a mine.</summary>
    public static Attacker Nobody { get; } =
        new(NpcCamp.Terrorist, KillRecordSystem.NoKiller, nameof(WeaponEnum.Grenade));

    /// <summary>Damages an object if it is a prop, and says whether it was. An explosive becomes this attacker's.</summary>
    public bool Damage(SceneObject target, float damage)
    {
        if (target.Get<IDamageable>() is not { } prop)
            return false;
        if (prop is ExplosiveObject { detonated: false } explosive)
            explosive.SetNpcInformation(this);
        prop.ApplyDamage(damage);
        return true;
    }

    /// <summary>Hits a bot with one of the player's shots, and shows the player what that did.</summary>
    public void Shoot(Npc bot, in RayHit hit, int damage, Vector3 direction)
    {
        var (player, isHeadShot) = (FPSPlayer.Instance, hit.IsHeadShot());
        if (bot.Hp > 0)
        {
            var onScreen = player.View.Camera.WorldToScreen(hit.Point);
            if (bot.InvincibleTime > 0)
                BattleScreen.Live?.CreateDamage(Language.GetLanguage(LanguageKey.Invincible), onScreen, false);
            else
            {
                var shown = HeadShots.DamageTaken(damage, isHeadShot).ToText();
                BattleScreen.Live?.CreateDamage(shown, onScreen, isHeadShot);
                player.UpdateHitTime();
            }
        }
        bot.Hit(Name, WeaponName, damage, isHeadShot, direction, hit.Body);
    }
}
