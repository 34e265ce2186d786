/*
 * Health glides to its new value through a tween, while the two waits are set directly by their
 * callers and hide themselves at zero. Fractions are fills, with 1 as a full gauge.
 */
namespace Pimu;

/// <summary>The player's health and armour, and the two waits around a revive.</summary>
public sealed class PlayerGauges : Widget
{
    private const float HealthChangeSeconds = 0.3f;

    private Tween? healthChange;

    public Image ImgHp { get; set; } = null!;
    public Widget ImgHelmetBg { get; set; } = null!;
    public Image ImgHelmetDurability { get; set; } = null!;
    public Widget ImgShoesBg { get; set; } = null!;
    public Image ImgShoesDurability { get; set; } = null!;
    public Widget ImgInvincible { get; set; } = null!;
    public Image ImgInvincibleValue { get; set; } = null!;
    public Text TxtInvincible { get; set; } = null!;
    public Widget ImgReviveTime { get; set; } = null!;
    public Image ImgReviveValue { get; set; } = null!;
    public Text TxtRevive { get; set; } = null!;

    public void RefreshHp(float fraction)
    {
        // Two hits within 0.3 seconds would otherwise leave two tweens pulling the same bar
        // towards different values.
        healthChange?.Stop();
        healthChange = ImgHp.FillTo(fraction, HealthChangeSeconds);
    }

    /// <summary>
    /// A fraction of 0 hides the gauge, so the caller has to send a last 0 when the wait ends.
    /// </summary>
    public void ShowInvincibleTime(float fraction) =>
        (ImgInvincible.Active, ImgInvincibleValue.Fill) = (fraction > 0, fraction);

    public void ShowReviveTime(float fraction) =>
        (ImgReviveTime.Active, ImgReviveValue.Fill) = (fraction > 0, fraction);

    protected override void OnCreate()
    {
        TxtInvincible.Value = Language.GetLanguage(LanguageKey.Invincible);
        TxtRevive.Value = Language.GetLanguage(LanguageKey.Reviving);
    }
}
