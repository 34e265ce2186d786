/*
 * Shows the settings, profile and developer screens, opened mostly by direct calls with few clicks
 * through menus. Entries that share a panel type are told apart by a suffix.
 */
using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>The settings, the pause menus, the profile and the developer panel.</summary>
internal sealed class OptionPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            Screen.Of<SettingPanel>(_ => SettingPanel.OpenFromMenu()),
            Screen.Of<SettingPanel>(_ => Pause(OPEN_SETTING_POS.PVE), "-campaign"),
            Screen.Of<SettingPanel>(_ => Pause(OPEN_SETTING_POS.PVP), "-match"),
            Screen.Of<PlayerInfoPanel>(EditProfile),
            Screen.Of<TestSetPanel>(_ => Screen.PopUp<TestSetPanel>()),
            Screen.Of<TestSetPanel>(EditMaps, "-maps"),
        ];

    /// <summary>
    /// The kind of battle reaches the panel only as the data it is opened with; no level or match
    /// is started.
    /// </summary>
    private static void Pause(OPEN_SETTING_POS battle) =>
        Screen.PopUp<SettingPanel>(QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>.Create(battle));

    private static void EditProfile(Studio studio)
    {
        // Sent before the panel opens, so that it is filled from the changed profile.
        CmdEnum.ModifyPlayerBaseInfo.Send(
            new PlayerInfoPageData
            {
                PlayerName = "Nightjar",
                HeadId = 3,
                FlagId = 27,
            }
        );
        Screen.PopUp<PlayerInfoPanel>();
    }

    private static void EditMaps(Studio studio)
    {
        Screen.PopUp<TestSetPanel>();
        studio.Click("TestSetPanel/PVPMapModifyBtn");
    }
}
