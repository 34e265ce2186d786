namespace Pimu;

/// <summary>What only zombie mode shows: the count to the outbreak, the survivors' bonus and a zombie's sight.</summary>
public sealed class ZombieDisplay : Widget
{
    private const int BonusPercentPerLevel = 50;

    private readonly string countDownPrefix = Language.GetLanguage(LanguageKey.ZombieAppear) + ":";

    /// <summary>Its parent is the box that shows while it counts.</summary>
    public Text TxtZombieCountDown { get; set; } = null!;

    public Widget ZombieAtkUp { get; set; } = null!;
    public Text TxtZombieAtkValue { get; set; } = null!;
    public Widget ImgZombieHpBg { get; set; } = null!;
    public Widget ZombieUI { get; set; } = null!;
    public Widget ZombieBuff { get; set; } = null!;

    public void ShowCountDown(float seconds)
    {
        TxtZombieCountDown.Parent!.Active = seconds > 0;
        TxtZombieCountDown.SetNumber((int)MathF.Ceiling(seconds), countDownPrefix);
    }

    public void ShowAttackBonus(int level) => TxtZombieAtkValue.SetNumber(level * BonusPercentPerLevel, suffix: "%");

    public void ShowInfected()
    {
        ImgZombieHpBg.Active = ZombieUI.Active = true;
        ZombieAtkUp.Active = false;
    }

    public void ShowSkill(bool isActive) => (ZombieBuff.Active, ZombieUI.Active) = (isActive, !isActive);
}
