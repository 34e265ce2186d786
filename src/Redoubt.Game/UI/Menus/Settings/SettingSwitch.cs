/*
 * Draws an on/off state with a knob that slides between two positions and changes colour. The
 * switch keeps no state: its owner passes the value to Place or Slide and handles the click.
 */
namespace Kelo;

/// <summary>A switch whose knob covers one of two words. The word on the knob is black, the other one white.</summary>
public sealed class SettingSwitch : Button
{
    private const float SlideSeconds = 0.3f;

    public required Colour OnColour { get; init; }
    public required Colour OffColour { get; init; }
    public Image Knob { get; set; } = null!;
    public Widget OnPos { get; set; } = null!;
    public Widget OffPos { get; set; } = null!;
    public Text OnText { get; set; } = null!;
    public Text OffText { get; set; } = null!;
    public Text OnBlackText { get; set; } = null!;
    public Text OffBlackText { get; set; } = null!;

    /// <summary>
    /// Builds the same slide and finishes it at once, so both ways end in the same look.
    /// </summary>
    public void Place(bool isOn) => Slide(isOn).Complete();

    public Tween Slide(bool isOn)
    {
        // When on, the black On and the white Off show; when off, the other pair does.
        OnBlackText.Active = OffText.Active = isOn;
        OffBlackText.Active = OnText.Active = !isOn;
        // A second flip within 0.3 seconds would otherwise leave two slides pulling at the knob.
        Knob.StopTweens();
        return Knob.Sequence()
            .InRealTime()
            .Then(Knob.SlideTo((isOn ? OnPos : OffPos).AnchoredPosition, SlideSeconds))
            .Join(Knob.ColourTo(isOn ? OnColour : OffColour, SlideSeconds));
    }

    protected override void OnCreate()
    {
        OnText.Value = OnBlackText.Value = Language.GetLanguage(LanguageKey.On);
        OffText.Value = OffBlackText.Value = Language.GetLanguage(LanguageKey.Off);
    }
}
