/*
 * Fills the right side of the campaign page. InitBriefing writes the texts that do not depend on a
 * level, and ShowBriefing writes the rest whenever the page opens or its level is switched or
 * refreshed. The reward part depends on the fragment weapon that the mediator returns, which may
 * be none.
 */
namespace Kelo;

// What the selected level asks for, and the weapon that winning brings nearer.
public sealed partial class PVEPanel
{
    public Widget RightRoot { get; set; } = null!;
    public Image MapImg { get; set; } = null!;
    public Text MapNameText { get; set; } = null!;
    public Text LevelTitleText { get; set; } = null!;
    public Text KillCntText { get; set; } = null!;
    public Text KillHeadCntText { get; set; } = null!;
    public Text PassTimeText { get; set; } = null!;
    public Text RewardTitleText { get; set; } = null!;
    public Widget WeaponExistRoot { get; set; } = null!;
    public Image WeaponImg { get; set; } = null!;
    public Text WeaponNameText { get; set; } = null!;
    public Text WeaponFragmentText { get; set; } = null!;
    public Image WeaponProcessImg { get; set; } = null!;
    public Widget WeaponNotRoot { get; set; } = null!;

    private void InitBriefing()
    {
        TitleText.Value = Language.GetLanguage(LanguageKey.Requirements) + ":";
        RewardTitleText.Value = Language.GetLanguage(LanguageKey.Reward) + ":";
        PassTimeText.Value = Language.Format(LanguageKey.PassInSeconds, LevelScoring.ParSeconds);
    }

    /// <summary>
    /// Reads the current level from the page data, so CurLevelId must be changed before this is
    /// called.
    /// </summary>
    private void ShowBriefing()
    {
        var level = PageData.CurLevel;
        // The headshot target is not stored with the level but worked out from its number of
        // enemies.
        var headShots = LevelScoring.HeadKillsForStar(level.EnemyNum);
        MapCaption.Show(level.MapName, MapImg, MapNameText);
        LevelTitleText.Value = Language.Format(LanguageKey.CampaignLevel, level.LevelId);
        KillCntText.SetNumber(level.EnemyNum, Language.GetLanguage(LanguageKey.Kills) + ": ");
        KillHeadCntText.SetNumber(headShots, Language.GetLanguage(LanguageKey.Headshots) + ":");
        ShowReward(PVEPanelMediator.GetFragmentWeapon());
    }

    private void ShowReward(SettlementWeaponData? weapon)
    {
        WeaponExistRoot.Active = weapon is not null;
        WeaponNotRoot.Active = weapon is null;
        // Texts and picture keep their earlier content, as their root has just been switched off.
        if (weapon is null)
            return;

        WeaponImg.Sprite = Pictures.Weapon(weapon.WeaponNameEnum);
        WeaponNameText.Value = weapon.WeaponName;
        WeaponFragmentText.Value = Tally.Of(weapon.CurFragment, weapon.FragmentsNumber);
        // The cast comes before the division: 3 of 10 fragments fill 0.3, where whole numbers
        // would give 0 until the last fragment.
        WeaponProcessImg.Fill = (float)weapon.CurFragment / weapon.FragmentsNumber;
    }
}
