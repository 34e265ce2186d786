/*
 * Lays out the buttons of the battle screen along its bottom and top edges, with the movement keys
 * and the touch knob. Each builder first creates its container, then assigns every button, icon
 * and text to a property of it in the same expression that adds it to the tree, so both hold the
 * same object. Positions in the bottom right are distances from the margin, worked out from the
 * control sizes in BattleKit; a changed width therefore means moving the neighbours too.
 */
using Pimu;
using static Redoubt.Content.Screens.Battle.BattleKit;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The buttons of the battle screen, each with its key.</summary>
internal static class ControlLayouts
{
    /// <summary>
    /// The height of the upper row: the margin, one control of 52 and a gap of 20.
    /// </summary>
    private const float SecondRow = Kit.Margin + ControlSide + 20;

    /// <summary>
    /// Measured from the right margin, the bottom row holds jump at 0 to 68, squat at 72 to 124,
    /// medkit at 128 to 200 and grenade at 204 to 276, with gaps of 4. Reload and the zombie skill
    /// share one place in the upper row, and the skill starts hidden; showing both would stack
    /// them.
    /// </summary>
    public static BattleControls Buttons()
    {
        var c = new BattleControls().Stretch();
        return c.With(
            c.BtnReload = Control(Key("R"), Glyph("Reload")).InBottomRight(ControlPitch, SecondRow),
            c.BtnJump = Control(Key("Space"), Glyph("Jump")).Sized(ControlSide + 16, 0).InBottomRight(0),
            c.BtnSquat = Control(Key("C"), Glyph("Stand"), Glyph("Crouch").Coloured(Palette.Amber).Hidden())
                .InBottomRight(ControlPitch + 16),
            c.BtnMedkit = Stock("H", "Medkit", c.TxtMedkitNum = Count()).InBottomRight(2 * ControlPitch + 16),
            c.BtnGrenade = Stock("G", "Grenade", c.TxtGrenadeNum = Count()).InBottomRight(3 * ControlPitch + 36),
            c.BtnZombieSkill = Control(
                    Key("Q"),
                    Glyph("Bolt").Coloured(Toxic),
                    c.ImgZombieSkillCd = new Image(Plate.Flat(Colour.Black.WithAlpha(0.7f), cut: Plate.Glass.Cut))
                        .Filled(FillDirection.Anticlockwise, 0)
                        .Stretch()
                )
                .InBottomRight(ControlPitch, SecondRow)
                .Hidden(),
            c.btnPause = TopButton(Kit.Icon("Pause", 20), Key("Esc"))
                .Sized(88, 0)
                .At(Anchor.TopRight, -Kit.Margin, -Kit.Margin),
            c.BtnChangeWeapon = TopButton(Kit.Icon("Store", 20), c.TxtShop = Kit.Heading(size: 14).Within(64), Key("B"))
                .Sized(140, 0)
                .At(Anchor.TopRight, -Kit.Margin - 92, -Kit.Margin),
            c.BtnPickupWeapon = Prompt("E", c.ImgPickupWeapon = new Image(), c.TxtPickUp = Kit.Heading(size: 16))
                .At(Anchor.Centre, Anchor.Left, 140, -96)
                .Hidden()
        );
    }

    /// <summary>
    /// Each trigger stacks three icons in one place, of which only the fire icon is visible at
    /// first. The right one fills 0 to 52 of the upper row, next to reload at 56.
    /// </summary>
    public static FireButtons Triggers()
    {
        var f = new FireButtons().Stretch();
        return f.With(
            f.BtnFireL = Control(
                    MouseKey("MouseLeft"),
                    f.ImgFireL = Glyph("Fire"),
                    f.ImgAimL = Glyph("Crosshair").Hidden(),
                    f.ImgZombieArmL = Glyph("Claw").Hidden()
                )
                .At(Anchor.BottomLeft, Kit.Margin, SecondRow),
            f.BtnFireR = Control(
                    MouseKey("MouseRight"),
                    f.ImgFireR = Glyph("Fire"),
                    f.ImgAimR = Glyph("Crosshair").Hidden(),
                    f.ImgZombieArmR = Glyph("Claw").Hidden()
                )
                .InBottomRight(0, SecondRow)
        );
    }

    /// <summary>
    /// The left trigger must exist already, as it is handed to the touch controls here. The disc
    /// and the knob start hidden and are placed by their centres from the bottom left of the
    /// screen; the knob is added last so that it lies over the disc.
    /// </summary>
    public static TouchControls MoveKnob(Widget leftTrigger)
    {
        var touches = new TouchControls { LeftTrigger = leftTrigger }.Stretch();
        return touches.With(
            new Widget()
                .At(Anchor.BottomLeft, Kit.Margin + ControlSide + 46, SecondRow + 10)
                .Faded(0.8f)
                .With(Key("W").At(0, 22), Key("A").At(-22, 0), Key("S"), Key("D").At(22, 0)),
            touches.ImgRockerBg = Kit.Disc(Palette.Ground.WithAlpha(0.3f))
                .Sized(200)
                .OnScreenPoint()
                .With(Kit.Ring(0.01f, Colour.White.WithAlpha(0.5f)).Stretch())
                .Hidden(),
            touches.ImgRocker = Kit.Disc(Colour.White.WithAlpha(0.6f)).Sized(72).OnScreenPoint().Hidden()
        );
    }

    /// <summary>A weapon that is to be had, and what to do for it.</summary>
    public static Button Prompt(string? key, Image weapon, Text label)
    {
        // The weapon and the label get their size and place here, whatever the caller gave them.
        // The label spans 42 to 114 and the weapon 116 to 220 of the 232 units, so neither can
        // grow without touching the other.
        var prompt = new Button(Plate.Glass)
            .Sized(232, 56)
            .With(weapon.Sized(104, 48).At(Anchor.Right, -12, 0), label.Sized(72, 0).At(Anchor.Left, 42, 0));
        // Without a key the label keeps its place, and the space at its left stays empty.
        return key is null ? prompt : prompt.With(Kit.KeyCap(key).At(Anchor.Left, 12, 0));
    }

    /// <summary>
    /// The button is 72 wide to hold both side by side: the 26-wide icon spans -26 to 0 from the
    /// centre, the 32-wide count 1 to 33.
    /// </summary>
    private static Button Stock(string key, string icon, Text count) =>
        Control(Key(key), Glyph(icon).At(-13, -3), count.At(17, -4)).Sized(ControlSide + 20, 0);

    private static Text Count() => Kit.Number("0", 18).Sized(32, 24).Centred();

    private static Button TopButton(params ReadOnlySpan<SceneObject> content) =>
        new Button(Plate.Glass).Sized(0, 40).With(new Row(8).With(content));

    /// <summary>
    /// The distance is counted leftwards from the margin, hence the minus signs; without a height
    /// the button lands in the bottom row.
    /// </summary>
    private static Button InBottomRight(this Button button, float fromRight, float y = Kit.Margin) =>
        button.At(Anchor.BottomRight, -Kit.Margin - fromRight, y);
}
