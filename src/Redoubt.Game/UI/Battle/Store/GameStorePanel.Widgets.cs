/*
 * Declares the widgets that the store's other code fills, shows and listens to. They start as null
 * and must be assigned before OnInit, which attaches the click handlers and writes the labels.
 * Tabs pairs each tab button with its window.
 */
namespace Pimu;

public sealed partial class GameStorePanel
{
    /// <summary>The background in the menus.</summary>
    public Widget ImgBg1 { get; set; } = null!;

    /// <summary>The background over a battle.</summary>
    public Widget ImgBg2 { get; set; } = null!;
    public Button BtnClose { get; set; } = null!;

    // The tabs and their windows
    public Button BtnWeaponType { get; set; } = null!;
    public Text TxtWeapon { get; set; } = null!;
    public Widget ImgWeaponWindow { get; set; } = null!;
    /// <summary>
    /// Like the other tab buttons, it must contain a widget named ImgSelected, which
    /// SwitchStoreWindow requires.
    /// </summary>
    public Button BtnGiftType { get; set; } = null!;
    public Text TxtGift { get; set; } = null!;
    public Widget ImgGiftWindow { get; set; } = null!;
    public Button BtnGrenadeType { get; set; } = null!;
    public Text TxtGrenade { get; set; } = null!;
    public Widget ImgGrenadeWindow { get; set; } = null!;
    public Button BtnBloodPackType { get; set; } = null!;
    public Text TxtBloodPack { get; set; } = null!;
    public Widget ImgBloodPackWindow { get; set; } = null!;

    // The weapons
    public ScrollView WeaponScroll { get; set; } = null!;
    /// <summary>
    /// Called for each weapon during initialisation, and must return a new row every time, since
    /// each is added to the scroll view.
    /// </summary>
    public Func<StoreWeaponRow> BtnWeapon { get; set; } = null!;
    public Image ImgWeaponIcon { get; set; } = null!;
    public Text TxtWeaponName { get; set; } = null!;
    public StoreWeaponStatistics Statistics { get; set; } = null!;
    public Button BtnWatchAd { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Text TxtPlayOnce { get; set; } = null!;
    public Button BtnEquip { get; set; } = null!;
    public Button BtnEquipped { get; set; } = null!;
    public Text TxtEquipped2 { get; set; } = null!;
    /// <summary>
    /// Shows for an equipped weapon even when another type is in hand.
    /// </summary>
    public Text TxtEquipped { get; set; } = null!;
    /// <summary>
    /// Leaves the store just as BtnClose does.
    /// </summary>
    public Button BtnCancelTest { get; set; } = null!;
    public Text TxtCancelTest { get; set; } = null!;

    // The supplies
    public Button BtnAdGold { get; set; } = null!;
    public ImgAdGrenade ImgAdGrenade { get; set; } = null!;
    public ImgAdBloodPack ImgAdBloodPack { get; set; } = null!;
}
