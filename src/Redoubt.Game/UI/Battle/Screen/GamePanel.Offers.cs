using Kelo;

namespace Pimu;

// Whatever interrupts the fight to offer something. Once the match is over, nothing does.
public sealed partial class GamePanel
{
    private const string FirstTestKey = "FirstTest";
    private const float SecondsBeforeTrialOffer = 0.2f;

    // The slot after which declining the ammunition offer goes on.
    private int m_UIWeaponType;

    // Whether the trial offer is still to come in this team match; later revives open the store.
    private bool isfire = true;

    public AmmoOffer ImgAmmoOut { get; set; } = null!;
    public ItemOffer ImgGetGrenade { get; set; } = null!;
    public ItemOffer ImgGetMedkit { get; set; } = null!;
    public ReviveChoice ImgSwitchWeapon { get; set; } = null!;
    public TrialOffer ImgPveTestWeapon { get; set; } = null!;

    public bool IsOffering =>
        ImgAmmoOut.Active
        || ImgGetGrenade.Active
        || ImgGetMedkit.Active
        || ImgSwitchWeapon.Active
        || ImgPveTestWeapon.Active;

    /// <summary>Opens the store on a tab. Only the campaign waits for the player to come back.</summary>
    public void OpenStore(StoreWindowType tab)
    {
        if (!GameUI.Active)
            return;
        if (Information.ImgLevelInformationPve.Active)
            Clock.Scale = 0;
        App.Panels.Open<GameStorePanel>().SwitchStoreWindow(tab);
    }

    public void OpenSupplyAmmoPanel(int bullets)
    {
        if (GameUI.Active)
            ImgAmmoOut.Show(bullets);
    }

    /// <summary>A team match has started, or the player has been revived in one.</summary>
    public void OpenSwitchWeaponPanle(WeaponType type)
    {
        ImgSwitchWeapon.ReviveSwitchWeaponType(type);
        if (SparesNewPlayer())
            return;
        if (isfire)
            OpenPveTestWeapon(offerNow: true);
        else
            OpenStore(StoreWindowType.Weapon);
        isfire = false;
    }

    /// <summary>Draws a trial weapon in a moment, when the player's own weapons are known.</summary>
    public void OpenPveTestWeapon(bool offerNow) => StartRoutine(PrepareTrial(offerNow));

    /// <summary>Puts a weapon in the player's hands for the rest of this battle.</summary>
    public void TakeWeapon(WeaponType type, ReviveWeapon weapon)
    {
        CmdEnum.SwitchEquipWeapon.Send(new List<object> { type, weapon.ID });
        SwitchWeaponType(WeaponSlot.Of(type));
        ImgSwitchWeapon.HideSwitchWeaponPanle();
    }

    // The very first offer of an installation is only noted, so that the first fight starts undisturbed.
    private static bool SparesNewPlayer() => FirstTime.Note(FirstTestKey);

    private void BindOffers()
    {
        ImgAmmoOut.Declined += SwitchToNextSlot;
        ImgSwitchWeapon.Bind(this);
        ImgPveTestWeapon.Bind(this);
        Touches.IgnoredWhileShown = ImgSwitchWeapon;
    }

    // The item offers' pictures stand in the layout from the start, and first show in the thick of a fight.
    private void PaintOfferPicturesAhead()
    {
        foreach (var offer in (Widget[])[ImgGetGrenade, ImgGetMedkit])
            PaintAhead(offer);

        static void PaintAhead(SceneObject widget)
        {
            if (widget is Image { Sprite: { } sprite })
                sprite.PaintAhead();
            foreach (var child in widget.Children)
                PaintAhead(child);
        }
    }

    private void SwitchToNextSlot()
    {
        m_UIWeaponType = (m_UIWeaponType + 1) % WeaponSlots.Count;
        SwitchWeaponType(m_UIWeaponType);
    }

    private IEnumerator<Wait> PrepareTrial(bool offerNow)
    {
        yield return Wait.RealSeconds(SecondsBeforeTrialOffer);
        if (!GameUI.Active || !ImgPveTestWeapon.DrawWeapon())
        {
            ImgPveTestWeapon.Active = false;
            yield break;
        }

        ImgPveTestWeapon.PausesWhenReopened |= offerNow;
        if (offerNow && !SparesNewPlayer())
            ImgPveTestWeapon.Show(pauses: Mode == GameMode.PVE);
    }
}
