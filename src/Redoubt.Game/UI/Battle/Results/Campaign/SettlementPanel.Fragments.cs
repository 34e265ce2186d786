/*
 * Shows the progress of the weapon that the campaign is unlocking. FillFragments writes the state
 * before the match; later ShowWeaponDebris swaps the bill for the fragment card and runs the bar
 * up. If the result completes the weapon, the bar is followed by an offer, and the reward for that
 * leads to OnWeaponEarned, which stores the progress and opens the usual ways on.
 */
namespace Kelo;

// The bar of the pending weapon's fragments, and the offer that completes the weapon.
public sealed partial class SettlementPanel
{
    private const float FragmentBarSeconds = 0.7f;

    /// <summary>Presents a weapon that has been unlocked, if it is the one that this result advanced.</summary>
    public void ShowGetNewWeaponPanel(int weaponId)
    {
        if (PageData.WeaponData is { } weapon && weapon.WeaponId == weaponId)
            RewardPopUps.ShowNewWeapon(TypeChange(weapon));
    }

    private void ShowWeaponUnlockedUnseen()
    {
        // WeaponData is read without a check, so UnlockedUnseen may be true only while there is a
        // weapon.
        if (mediator.UnlockedUnseen)
            ShowGetNewWeaponPanel(PageData.WeaponData!.WeaponId);
    }

    private static RewardItemCarrier TypeChange(SettlementWeaponData weapon)
    {
        var reward = RewardItemCarrier.ForWeapon(WeaponProxy.Instance.WeaponList[weapon.WeaponId]);
        (reward.Quality, reward.DisplayName) = (RewardQuality.Gold, weapon.WeaponName);
        return reward;
    }

    private void FillFragments()
    {
        if (PageData.WeaponData is not { } weapon)
            return;
        TxtDebrisNum.SetNumber(weapon.CurFragment, suffix: "/" + weapon.FragmentsNumber.ToText());
        ImgWeapon.Sprite = Pictures.Weapon(weapon.WeaponNameEnum);
        TxtWeaponName.Value = weapon.WeaponName;
    }

    private void ShowWeaponDebris(Sequence show)
    {
        ImgSliderDebrisProcess.Fill = 0;
        show.Call(() => BillingInfoBg.Active = false).Then(ImgDebrisBG.Pop()).Call(ShowWeaponFragmentUI);
    }

    private void ShowWeaponFragmentUI()
    {
        var weapon = PageData.WeaponData!;
        // The bar has its own sequence, because its values are read only when the card has popped
        // up. The presentation does not wait for it.
        var bar = NewSequence().Then(UpdateNum(weapon.CurFragment, Result.GetFragmentNumber, weapon.FragmentsNumber));
        if (PageData.CompletesWeapon)
            bar.Call(() => BtnNextRootAd.Active = true).Then(BtnNextAd.Pop()).Join(BtnNextContinue.Pop());
    }

    /// <summary>
    /// Figure and bar both move in whole fragments. Going from 12 by 20 towards 50, a passing value
    /// of 20.7 shows 20/50 and a fill of 0.4, and the end shows 32/50 and 0.64.
    /// </summary>
    private ValueTween UpdateNum(int preValue, int obtainValue, int totalValue)
    {
        var ofTotal = "/" + totalValue.ToText();
        return this.TweenNumber(
            preValue,
            preValue + obtainValue,
            FragmentBarSeconds,
            value =>
            {
                TxtDebrisNum.SetNumber((int)value, suffix: ofTotal);
                ImgSliderDebrisProcess.Fill = MathF.Floor(value) / totalValue;
            }
        );
    }

    private void OnWeaponEarned()
    {
        // The offer's visibility marks it as unanswered. It is cleared before the progress is
        // stored, so a second reward does nothing.
        if (!BtnNextRootAd.Active)
            return;
        BtnNextRootAd.Active = false;
        mediator.UpDateWeaponFragmentToModel();
        // The presentation left these buttons out for a weapon that is being completed, so they
        // first appear here.
        ShowContinueAndBackButons(fromFragments: true);
        PlayerWeapons.firstWeapon = WeaponProxy.DeriveStartSlot;
    }
}
