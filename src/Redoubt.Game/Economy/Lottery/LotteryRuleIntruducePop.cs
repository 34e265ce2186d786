/*
 * Shows the rules as a pop-up that grows in and shrinks away. OnCreate fills in the texts once,
 * and Show and Close then only animate and switch the background panel.
 */
namespace Kelo;

/// <summary>The lottery's rules and chances, over its screen.</summary>
public sealed class LotteryRuleIntruducePop : Widget
{
    private const float Seconds = 0.2f;

    public Widget BgPanel { get; set; } = null!;
    public Image ContentImg { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Text RuleDescText { get; set; } = null!;
    public Text TxtExplain { get; set; } = null!;

    public void Show()
    {
        // A closing shrink may still be running, and it would pull against the new growth.
        ContentImg.StopTweens();
        ContentImg.Zoom = 0;
        BgPanel.Active = true;
        ContentImg.ScaleTo(1, Seconds).Eased(Ease.Linear);
    }

    public void Close()
    {
        ContentImg.StopTweens();
        // The background goes only when the shrink is complete; switching it off at once would cut
        // the animation short.
        ContentImg.ScaleTo(0, Seconds).Eased(Ease.Linear).OnComplete(() => BgPanel.Active = false);
    }

    protected override void OnCreate()
    {
        CloseBtn.OnClick(Close);
        RuleDescText.Value = Language.GetLanguage(LanguageKey.DrawProbability);
        TitleText.Value = Language.GetLanguage(LanguageKey.LotteryRules);
        // The percentages are constants and are not worked out from the symbols' weights, so a
        // change to the lottery table does not alter this text.
        TxtExplain.Value =
            $"{Of(LanguageKey.Grenade)}:{Odds(12)}    {Of(LanguageKey.BloodPack)}: {Odds(12)}    "
            + $"{Of(LanguageKey.Gold)}:{Odds(21)}\n"
            + $"{Of(LanguageKey.RPGbullet)}:{Odds(12)}      {Of(LanguageKey.Helmet)}: {Odds(11)}    "
            + $"{Of(LanguageKey.Boots)}:{Odds(11)}    {Of(LanguageKey.Fragments)}:{Odds(6)} ";

        static string Of(LanguageKey prize) => Language.GetLanguage(prize);

        static string Odds(int percent) => $"<color=#D7A70E>{percent.ToText()}%</color>";
    }
}
