/*
 * Binds four sliders and two switches to the setting commands. InitControls wires them up and
 * creates the SettingLevel objects, so it has to run before SetUIValue, which pushes the
 * mediator's copy of the settings into the controls on opening and after a reset. A slider's
 * change goes straight out as a command through its SettingLevel and leaves the page's copy as it
 * was, while a switch changes that copy first and sends the result.
 */
namespace Kelo;

// The four levels and the two switches. Every change is sent, and so stored, at once.
public sealed partial class SettingPanel
{
    private SettingLevel sensitivity = null!;
    private SettingLevel sniperSensitivity = null!;
    private SettingLevel soundEffect = null!;
    private SettingLevel music = null!;

    public Text TxtSensitivity { get; set; } = null!;
    public Button SensitivityAddBtn { get; set; } = null!;
    public Slider SensitivitySlider { get; set; } = null!;
    public Text TxtSensitivityValue { get; set; } = null!;
    public Button SensitivityReduceBtn { get; set; } = null!;

    public Text TxtSniperSensitivity { get; set; } = null!;
    public Button SniperSensitivityAddBtn { get; set; } = null!;
    public Slider SniperSensitivitySlider { get; set; } = null!;
    public Text TxtSniperSensitivityValue { get; set; } = null!;
    public Button SniperSensitivityReduceBtn { get; set; } = null!;

    public Text TxtSoundEffect { get; set; } = null!;
    public Button SoundEffectAddBtn { get; set; } = null!;
    public Slider SoundEffectSlider { get; set; } = null!;
    public Text TxtSoundEffectValue { get; set; } = null!;
    public Button SoundEffectReduceBtn { get; set; } = null!;

    public Text TxtMusic { get; set; } = null!;
    public Button MusicAddBtn { get; set; } = null!;
    public Slider MusicSlider { get; set; } = null!;
    public Text TxtMusicValue { get; set; } = null!;
    public Button MusicReduceBtn { get; set; } = null!;

    public Text TxtAutomaticLocking { get; set; } = null!;
    public Text TxtAutomaticLockingInfo { get; set; } = null!;
    public SettingSwitch BtnAutomaticLockingOnOffBtn { get; set; } = null!;

    public Text TxtAutoShot { get; set; } = null!;
    public Text TxtAutoShotInfo { get; set; } = null!;
    public SettingSwitch BtnAutoShotOnOffBtn { get; set; } = null!;

    /// <summary>
    /// Looked up afresh at each use, because the mediator replaces the SettingData object on
    /// opening and on a reset, and a kept reference would go on showing the old one.
    /// </summary>
    private SettingData Settings => mediator.PageData.SettingData;

    /// <summary>
    /// UpdateAudioSetting is given no volume, so the command has to go out before it for the new
    /// level to be there to pick up.
    /// </summary>
    private static void SendVolume(CmdEnum command, float volume)
    {
        command.Send(volume);
        AudioControl.Instance.UpdateAudioSetting();
    }

    /// <summary>
    /// Meant to run once for a panel: a SettingLevel subscribes to its slider as it is built, so a
    /// second run would send a change twice.
    /// </summary>
    private void InitControls()
    {
        sensitivity = new(SensitivitySlider, TxtSensitivityValue, value => CmdEnum.ModifySensitivity.Send(value));
        sniperSensitivity = new(
            SniperSensitivitySlider,
            TxtSniperSensitivityValue,
            value => CmdEnum.ModifySniperSensitivity.Send(value)
        );
        soundEffect = new(
            SoundEffectSlider,
            TxtSoundEffectValue,
            value => SendVolume(CmdEnum.ModifySoundEffect, value)
        );
        music = new(MusicSlider, TxtMusicValue, value => SendVolume(CmdEnum.ModifyMusic, value));
        // The step buttons only move the slider, whose change event then writes the text and
        // sends: from 0.5, one press on the add button gives 0.55, shown as 55%.
        sensitivity.StepWith(SensitivityReduceBtn, SensitivityAddBtn);
        sniperSensitivity.StepWith(SniperSensitivityReduceBtn, SniperSensitivityAddBtn);
        soundEffect.StepWith(SoundEffectReduceBtn, SoundEffectAddBtn);
        music.StepWith(MusicReduceBtn, MusicAddBtn);
        BtnAutomaticLockingOnOffBtn.OnClick(FlipAutomaticLocking);
        BtnAutoShotOnOffBtn.OnClick(FlipAutoShot);

        TxtSensitivity.Value = Language.GetLanguage(LanguageKey.Sensitivity);
        TxtSniperSensitivity.Value = Language.GetLanguage(LanguageKey.SniperSensitivity);
        TxtSoundEffect.Value = Language.GetLanguage(LanguageKey.Sounds);
        TxtMusic.Value = Language.GetLanguage(LanguageKey.Music);
        TxtAutomaticLocking.Value = Language.GetLanguage(LanguageKey.AutoLock);
        TxtAutomaticLockingInfo.Value = Language.GetLanguage(LanguageKey.AutoLockInfo);
        TxtAutoShot.Value = Language.GetLanguage(LanguageKey.AutoShoot);
        TxtAutoShotInfo.Value = Language.GetLanguage(LanguageKey.AutoShootInfo);
    }

    /// <summary>
    /// Set sends as well as shows, so filling the panel also sends the four levels. The switches
    /// are only placed, with no command.
    /// </summary>
    private void SetUIValue()
    {
        sensitivity.Set(Settings.Sensitivity);
        sniperSensitivity.Set(Settings.SniperSensitivity);
        music.Set(Settings.Music);
        soundEffect.Set(Settings.SoundEffect);
        BtnAutomaticLockingOnOffBtn.Place(Settings.AutomaticLocking);
        BtnAutoShotOnOffBtn.Place(Settings.AutoShot);
    }

    /// <summary>
    /// The stored copy is flipped first because both the command and the knob take their value from
    /// it.
    /// </summary>
    private void FlipAutomaticLocking()
    {
        Settings.AutomaticLocking = !Settings.AutomaticLocking;
        CmdEnum.ModifyAutomaticLocking.Send(Settings.AutomaticLocking);
        BtnAutomaticLockingOnOffBtn.Slide(Settings.AutomaticLocking);
    }

    private void FlipAutoShot()
    {
        Settings.AutoShot = !Settings.AutoShot;
        CmdEnum.ModifyAutoShot.Send(Settings.AutoShot);
        BtnAutoShotOnOffBtn.Slide(Settings.AutoShot);
    }

    /// <summary>
    /// The mediator sends the reset and takes a new copy before the controls are filled, since
    /// SetUIValue would otherwise put the old values back and send them.
    /// </summary>
    private void OnResetBtnClick()
    {
        mediator.ReSet();
        SetUIValue();
    }
}
