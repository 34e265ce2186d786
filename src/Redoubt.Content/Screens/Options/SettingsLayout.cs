/*
 * Lays out the settings window, which serves the menus and the battles alike. Build stacks two
 * sections of rows and, below them, three sets of buttons that lie in the same place for the panel
 * to choose from. A row starts with Setting, which makes the icon and the name, and a second With
 * adds either a slider with its buttons or a remark and a switch. The small methods at the end
 * hold the positions that line these parts up in columns, so a change there moves the part in each
 * row that uses it.
 */
using Kelo;

namespace Redoubt.Content.Screens.Options;

/// <summary>The settings, with one row of buttons for the menus and one for each kind of battle.</summary>
internal static class SettingsLayout
{
    private const float RowWidth = 752;
    private const float RowHeight = 56;
    private const float KnobWidth = 72;

    /// <summary>
    /// Both backdrops and all three sets of buttons are added without being hidden, so the choice
    /// between them is made after Build. EscapeKey has no picture; it is there to be modal and to
    /// take the cancel action. The window's height is fixed: four rows, two rows and the gap take
    /// 236 + 16 + 116 = 368, so from 88 they end at 456 of 592, and the buttons share what is left.
    /// One more row takes 60 of it.
    /// </summary>
    public static void Build(SettingPanel panel) =>
        panel.Root.Add(
            panel.PanelImg = Kit.Backdrop(),
            panel.PanelGameImg = Kit.Backdrop(0.55f),
            panel.EscapeKey = new Widget { IsModal = true }.AsCancel(),
            panel.WindowBg = Kit.Window(RowWidth + 2 * Kit.Margin, 592)
                .With(
                    Kit.Header(panel.TitleText = Kit.Title()),
                    panel.CloseBtn = Kit.CloseButton(),
                    panel.BtnGuide = Kit.QuietButton(Kit.Icon("Help", 20), panel.TxtGuide = Kit.Label())
                        .Sized(192, 40)
                        .At(Anchor.TopRight, -64, -12),
                    new Column(16).At(Anchor.Top, 0, -88).With(Aiming(panel), Sound(panel)),
                    new Widget()
                        .Named("BtnRoot")
                        .Stretch()
                        .With(MenuButtons(panel), CampaignButtons(panel), MatchButtons(panel))
                )
                .RestingAt(SettingPanel.WindowScale)
        );

    private static Column Aiming(SettingPanel panel) =>
        Section(
            Setting("Mouse", panel.TxtSensitivity = Name())
                .With(
                    panel.SensitivityReduceBtn = Less(),
                    panel.SensitivitySlider = Slider(),
                    panel.SensitivityAddBtn = More(),
                    panel.TxtSensitivityValue = Percentage()
                ),
            Setting("Crosshair", panel.TxtSniperSensitivity = Name())
                .With(
                    panel.SniperSensitivityReduceBtn = Less(),
                    panel.SniperSensitivitySlider = Slider(),
                    panel.SniperSensitivityAddBtn = More(),
                    panel.TxtSniperSensitivityValue = Percentage()
                ),
            Setting("HeadShot", panel.TxtAutomaticLocking = Name())
                .With(
                    panel.TxtAutomaticLockingInfo = Remark(),
                    panel.BtnAutomaticLockingOnOffBtn = Switch("AutomaticLocking", "AutomaticLocking")
                ),
            Setting("Fire", panel.TxtAutoShot = Name())
                .With(panel.TxtAutoShotInfo = Remark(), panel.BtnAutoShotOnOffBtn = Switch("AutoShoot", "AutoShot"))
        );

    private static Column Sound(SettingPanel panel) =>
        Section(
            Setting("Sound", panel.TxtSoundEffect = Name())
                .With(
                    panel.SoundEffectReduceBtn = Less(),
                    panel.SoundEffectSlider = Slider(),
                    panel.SoundEffectAddBtn = More(),
                    panel.TxtSoundEffectValue = Percentage()
                ),
            Setting("Music", panel.TxtMusic = Name())
                .With(
                    panel.MusicReduceBtn = Less(),
                    panel.MusicSlider = Slider(),
                    panel.MusicAddBtn = More(),
                    panel.TxtMusicValue = Percentage()
                )
        );

    /// <summary>
    /// Each set has its own buttons and labels, even where two sets offer the same action. A text
    /// such as the one for home therefore has to be set in both TxtHome1 and TxtHome2.
    /// </summary>
    private static Widget MenuButtons(SettingPanel panel) =>
        panel.OtherBtnRoot = Buttons(
            panel.OhterPanelPrivacyBtn = Kit.SecondaryButton(Kit.Icon("Shield"), panel.TxtPrivacy = Kit.Label()),
            panel.OtherPanelResetBtn = Kit.SecondaryButton(Kit.Icon("Replay"), panel.TxtReset = Kit.Label())
        );

    private static Widget CampaignButtons(SettingPanel panel) =>
        panel.PVEBtnRoot = Buttons(
            panel.PVEHomeBtn = Home(panel.TxtHome1 = Kit.Label()),
            panel.PVEReplayBtn = Kit.SecondaryButton(Kit.Icon("Replay"), panel.TxtReplay1 = Kit.Label()),
            panel.PVEContinueBtn = Continue(panel.TxtContinue1 = Kit.Label())
        );

    private static Widget MatchButtons(SettingPanel panel) =>
        panel.PVPBtnRoot = Buttons(
            panel.PVPHomeBtn = Home(panel.TxtHome2 = Kit.Label()),
            panel.PVPContinueBtn = Continue(panel.TxtContinue2 = Kit.Label())
        );

    /// <summary>
    /// The sets share this position, which is why they would cover one another if more than one
    /// were shown.
    /// </summary>
    private static Row Buttons(params ReadOnlySpan<SceneObject> buttons) =>
        new Row(16).At(Anchor.Bottom, 0, 40).With(buttons);

    private static Button Home(Text label) => Kit.SecondaryButton(Kit.Icon("Home"), label);

    private static Button Continue(Text label) => Kit.PrimaryButton(Kit.Icon("Play"), label);

    private static Column Section(params ReadOnlySpan<SceneObject> settings) => new Column(4).With(settings);

    /// <summary>
    /// The name goes in with the place that Name gave it. The caller's With then adds to these
    /// children and does not replace them.
    /// </summary>
    private static Image Setting(string icon, Text name) =>
        Kit.Well().Sized(RowWidth, RowHeight).With(Kit.Icon(icon).Coloured(Palette.Quiet).At(Anchor.Left, 16, 0), name);

    /// <summary>
    /// The name may run from 56 to 240, which stays clear of the controls that start at 256.
    /// </summary>
    private static Text Name() => Kit.Strong().Within(184).At(Anchor.Left, 56, 0);

    /// <summary>
    /// Kept to one line from 256 to 576. The switch begins at 752 - 12 - 152 = 588, so 12 stay free
    /// between them.
    /// </summary>
    private static Text Remark() => Kit.Caption().Wrapped(false).Within(320).At(Anchor.Left, 256, 0);

    private static Button Less() => Kit.IconButton("Minus", 36).At(Anchor.Left, 256, 0);

    /// <summary>
    /// Fits between the two buttons with 8 on each side: Less ends at 256 + 36 = 292, the slider
    /// runs from 300 to 620, and More starts at 628. Changing the width means moving More.
    /// </summary>
    private static Slider Slider() => Kit.Slider().Sized(320, 40).At(Anchor.Left, 300, 0);

    private static Button More() => Kit.IconButton("Plus", 36).At(Anchor.Left, 628, 0);

    private static Text Percentage() => Kit.Number(size: 20).At(Anchor.Right, -16, 0);

    // The two names begin those of the switch's parts and of its words.
    private static SettingSwitch Switch(string parts, string words)
    {
        // The track is two knobs wide plus 8, so 152 by 40. OffPos and OnPos mark the centres of
        // its halves at -36 and 36, and a knob of 72 by 32 on either one keeps 4 free all round.
        // Each place holds its word twice, in a quiet colour and in ink, so that the one that
        // suits the knob's position can be shown. Names join a prefix to the property's name:
        // AutoShoot gives AutoShootOffPos, and AutoShot gives AutoShotOffText. Renaming a property
        // therefore renames its widget.
        var flip = new SettingSwitch { OnColour = Palette.Amber.Lighter(0.1f), OffColour = Palette.Quiet };
        return flip.Sized(2 * KnobWidth + 8, 40)
            .At(Anchor.Right, -12, 0)
            .With(
                new Image(Plate.Well with { Edge = Palette.Hairline.WithAlpha(0.3f) })
                    .Named(parts + "OnOffBg")
                    .Stretch(),
                flip.Knob = new Image(Plate.Key(Colour.White) with { Cut = 0, Lip = 2, Shadow = 4 }).Sized(
                    KnobWidth,
                    32
                ),
                flip.OffPos = new Widget()
                    .Named(parts + nameof(flip.OffPos))
                    .At(-KnobWidth / 2, 0)
                    .With(
                        flip.OffText = Word(Palette.Quiet).Named(words + nameof(flip.OffText)),
                        flip.OffBlackText = Word(Palette.Ink).Named(words + nameof(flip.OffBlackText))
                    ),
                flip.OnPos = new Widget()
                    .Named(parts + nameof(flip.OnPos))
                    .At(KnobWidth / 2, 0)
                    .With(
                        flip.OnText = Word(Palette.Quiet).Named(words + nameof(flip.OnText)),
                        flip.OnBlackText = Word(Palette.Ink).Named(words + nameof(flip.OnBlackText))
                    )
            );
    }

    /// <summary>
    /// Both versions of a word come from here with the same size and place, so changing from one to
    /// the other alters the colour and moves nothing.
    /// </summary>
    private static Text Word(Colour colour) => Kit.Heading(size: 15).Coloured(colour).At(0, 1);
}
