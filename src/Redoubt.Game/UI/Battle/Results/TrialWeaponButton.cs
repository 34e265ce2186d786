/*
 * Draws a random weapon from the front of the locked ones and gives it to the player after a
 * rewarded advertisement. ChangeTestWeapon has to run before a click can give anything, because it
 * stores the pick in m_TestWeapon, which the reward callback reads and clears. The button hides
 * when nothing is locked, and again once the weapon is given.
 */
using RySDK;

namespace Kelo;

/// <summary>Offers one of the dearest locked weapons for a battle, in return for an advertisement.</summary>
public sealed class TrialWeaponButton : Button
{
    private const int Shortlist = 5;

    private WeaponModel? m_TestWeapon;

    public Image ImgTestWeapon { get; set; } = null!;
    public Text TxtTestWeaponName { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Text TxtTryNow { get; set; } = null!;

    /// <summary>Chooses the weapon and makes the offer, or hides when the player owns every weapon.</summary>
    public void ChangeTestWeapon()
    {
        AudioControl.PlayButtonSound();
        m_TestWeapon = ChooseWeapon();
        if (m_TestWeapon is null)
        {
            Active = false;
            return;
        }
        ImgTestWeapon.Sprite = Pictures.Weapon(m_TestWeapon.WeaponNameEnum);
        TxtTestWeaponName.Value = m_TestWeapon.Name;
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        TxtTryNow.Value = Language.GetLanguage(LanguageKey.TryNow);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Clicked += () => SDKMgr.Instance.ShowReward(OnTestWeapon);
    }

    private static WeaponModel? ChooseWeapon()
    {
        // FindAll returns a new list, so the reordering below leaves the inventory's own order
        // alone.
        var locked = WeaponProxy.Instance.WeaponList.FindAll(weapon => !weapon.UnLocked);
        // Up to five locked weapons are all in the draw whatever their order, so only a longer
        // list needs sorting.
        if (locked.Count > Shortlist)
            BringDearestForward(locked);
        return locked.Count == 0 ? null : locked[Rng.Rules.Range(0, Math.Min(locked.Count, Shortlist))];
    }

    // Equal prices change places too, which decides who makes the shortlist.
    private static void BringDearestForward(List<WeaponModel> weapons)
    {
        // Each pass carries the dearest remaining weapon back to index i. Prices 10, 30, 20 become
        // 30, 10, 20 after the first pass and 30, 20, 10 after the second.
        for (var i = 0; i < weapons.Count; i++)
        for (var j = weapons.Count - 1; j > i; j--)
            if (weapons[j].Price >= weapons[j - 1].Price)
                (weapons[j], weapons[j - 1]) = (weapons[j - 1], weapons[j]);
    }

    private void OnTestWeapon()
    {
        if (m_TestWeapon is not { } weapon)
            return;
        // Cleared before the weapon is given, so that a repeated callback returns above and one
        // offer gives one weapon.
        m_TestWeapon = null;
        CmdEnum.TryUseWeapon.Send(weapon.Id);
        var reward = RewardItemCarrier.ForWeapon(weapon);
        reward.DisplayName = weapon.Name;
        RewardPopUps.ShowNewWeapon(reward);
        Active = false;
    }
}
