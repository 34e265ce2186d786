/*
 * Ties a tab to one weapon type and turns its click into a switch of the panel's tab. The panel
 * then calls RelashUI on its tabs with the selected type, and each compares that with its own.
 */
namespace Kelo;

/// <summary>The shop's tab for one type of weapon.</summary>
public sealed class WeaponTypeItemUI : Widget
{
    public Widget UnSelectRoot { get; set; } = null!;
    public Image UnSelectTypeIcon { get; set; } = null!;
    public Widget SelectRoot { get; set; } = null!;
    public Image SelectTypeIcon { get; set; } = null!;
    public Button WeaponTypeButton { get; set; } = null!;

    public WeaponTypeData WeaponTypeData { get; private set; } = null!;

    /// <summary>
    /// Must run before RelashUI, which reads the group stored here.
    /// </summary>
    public void InitUI(WeaponPanel panel, WeaponTypeData group)
    {
        WeaponTypeData = group;
        UnSelectTypeIcon.Sprite = Sprite.Load(ResourceConstPath.WeaponTypeUnSelectBasePath + group.WeaponType);
        SelectTypeIcon.Sprite = Sprite.Load(ResourceConstPath.WeaponTypeSelectBasePath + group.WeaponType);
        WeaponTypeButton.OnClick(() => panel.SwitchSelectWeaponType(group));
    }

    public void RelashUI(WeaponType selected)
    {
        SelectRoot.Active = selected == WeaponTypeData.WeaponType;
        // Derived from the other root, so exactly one of the two looks is active.
        UnSelectRoot.Active = !SelectRoot.Active;
    }
}
