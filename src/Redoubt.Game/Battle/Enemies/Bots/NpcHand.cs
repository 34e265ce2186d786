/// <summary>What an armed bot carries in its right hand.</summary>
public sealed class NpcHand
{
    /// <summary>Puts away everything but <paramref name="weapon"/>.</summary>
    public NpcHand(SceneObject bot, NpcWeapon weapon)
    {
        var hand = bot.Require(AIConfig.RightHandPointName);
        foreach (var carried in Enum.GetValues<NpcWeapon>())
            hand.Require(carried.ToString()).Active = carried == weapon;

        Weapon = hand.Require(weapon.ToString());
        MuzzleFlash = Weapon.Require(AIConfig.MuzzleFlashName);
        Grenade = hand.Require(nameof(NpcWeapon.Grenade));
    }

    public SceneObject Weapon { get; }
    public SceneObject MuzzleFlash { get; }
    public SceneObject Grenade { get; }

    /// <summary>Shows the grenade in place of the gun, or the gun in place of the grenade.</summary>
    public void HoldGrenade(bool held) => (Grenade.Active, Weapon.Active) = (held, !held);
}
