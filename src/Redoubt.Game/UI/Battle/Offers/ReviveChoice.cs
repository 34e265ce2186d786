/*
 * Lets the player pick a weapon before going back into the fight. Bind comes first, since
 * everything else reads the page data through the panel. A tab sets the weapon type and redraws
 * the cards, a card passes its weapon to the panel, and the start button or the end of the time
 * closes the choice.
 */
using Kelo;

namespace Pimu;

/// <summary>Four weapons of each type to go back into the fight with, and the time left to choose.</summary>
public sealed class ReviveChoice : Widget
{
    private GamePanel screen = null!;

    public ReviveTab BtnSwitchAutomatic { get; set; } = null!;
    public ReviveTab BtnSwitchSniper { get; set; } = null!;
    public ReviveTab BtnSwitchPistol { get; set; } = null!;

    /// <summary>Its children are the <see cref="ReviveChoiceEntry"/> cards.</summary>
    public Widget SwitchWeapon { get; set; } = null!;

    public Button BtnStart { get; set; } = null!;
    public Text TxtSwitchWeaponTime { get; set; } = null!;

    private GamePageData Page => screen.gamePageData;

    private ReviveTab[] Tabs => [BtnSwitchAutomatic, BtnSwitchSniper, BtnSwitchPistol];

    public void Bind(GamePanel panel)
    {
        screen = panel;
        BtnStart.Clicked += HideSwitchWeaponPanle;
        foreach (var tab in Tabs)
            tab.Clicked += () => ReviveSwitchWeaponType(tab.Type);
        // The type is read when the card answers, so the weapon goes to the type selected at that
        // moment.
        foreach (var entry in SwitchWeapon.Children.Cast<ReviveChoiceEntry>())
            entry.Chosen += weapon => screen.TakeWeapon(Page.ReviveWeaponType, weapon);
    }

    public void ReviveSwitchWeaponType(WeaponType type)
    {
        Page.ReviveWeaponType = type;
        RefreshReviveWeapons();
    }

    public void ShowTime(int seconds)
    {
        TxtSwitchWeaponTime.Value = Tools.NumToTime(seconds);
        if (seconds <= 0)
            HideSwitchWeaponPanle();
    }

    public void HideSwitchWeaponPanle()
    {
        Active = false;
        CmdEnum.ReviveOver.Send();
    }

    private void RefreshReviveWeapons()
    {
        foreach (var tab in Tabs)
            tab.Select(tab.Type == Page.ReviveWeaponType);
        // Cards are matched by name. With nothing carried this is null, which equals an empty
        // choice's name, but Show hides such a card before it looks at isCarried.
        var carried = Page.Equipped(Page.ReviveWeaponType)?.Name;
        // Cards are taken by position, so SwitchWeapon needs at least as many children as there
        // are choices.
        foreach (var (i, weapon) in Page.ReviveChoices.Index())
            ((ReviveChoiceEntry)SwitchWeapon.Children[i]).Show(weapon, isCarried: weapon?.Name == carried);
    }
}
