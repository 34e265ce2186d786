/*
 * Builds the displays of the player's condition during a battle. Gauges and Zombie each return a
 * stretched container whose fields are filled while its children are composed, and most of those
 * children start hidden until something switches them on. The private helpers hold the shared
 * shapes and positions: HealthPlate puts the human and the zombie plate in the same spot, and the
 * armour rows are measured from it.
 */
using Pimu;
using static Redoubt.Content.Screens.Battle.BattleKit;

namespace Redoubt.Content.Screens.Battle;

/// <summary>How the player stands: health and armour, the waits around a revive, the zombie's state and the tips.</summary>
internal static class StatusLayouts
{
    private const float HealthWidth = 280;
    private const float ArmourWidth = 110;
    /// <summary>
    /// Shared offset for what hangs under the information at the top, so that it moves along with
    /// InformationTop.
    /// </summary>
    private const float BelowInformation = InformationTop - 52;

    public static PlayerGauges Gauges()
    {
        var g = new PlayerGauges().Stretch();
        // The bar is an object of its own; the gauges keep only its Level image, which stands for
        // the health.
        var health = new HealthBar();
        g.ImgHp = health.Level;
        return g.With(
            HealthPlate(Kit.Glass())
                .With(
                    Kit.Icon("Health", 24).At(Anchor.Left, 12, 0),
                    health.At(Anchor.Left).StretchX(46, 14).Sized(0, 16)
                ),
            g.ImgHelmetBg = Armour("Helmet", g.ImgHelmetDurability = ArmourFill(), row: 1),
            g.ImgShoesBg = Armour("Boots", g.ImgShoesDurability = ArmourFill(), row: 0),
            g.ImgInvincible = Wait(
                    "Shield",
                    g.TxtInvincible = Kit.Heading(size: 14),
                    g.ImgInvincibleValue = Kit.BarFill()
                )
                .At(Anchor.Bottom, 0, 104),
            g.ImgReviveTime = Wait(
                    "Clock",
                    g.TxtRevive = Kit.Heading(size: 18),
                    g.ImgReviveValue = Kit.BarFill(Palette.Ally)
                )
                .Sized(320, 56)
                // Below the body that the death camera looks at, and above the weapons.
                .At(0, -210)
        );
    }

    public static ZombieDisplay Zombie()
    {
        // Two tinted vignettes come first so that the plate, the countdown and the bonus lie over
        // them. The plate starts from a frame, which is clear inside, so it is given a half
        // transparent fill, and it takes the cut of the glass plate in place of the card's.
        // Tabular figures keep the countdown from shifting sideways as its digits change.
        var z = new ZombieDisplay().Stretch();
        return z.With(
            z.ZombieUI = BattleSprites.Vignette(Toxic.Shaded(0.5f).WithAlpha(0.5f)).Hidden(),
            z.ZombieBuff = BattleSprites.Vignette(Colour.Hex(0xFF5A14, 0.6f)).Hidden(),
            z.ImgZombieHpBg = HealthPlate(
                    new Image(
                        Plate.Frame(Toxic) with
                        {
                            Cut = Plate.Glass.Cut,
                            Top = Toxic.WithAlpha(0.5f),
                            Bottom = Toxic.WithAlpha(0.5f),
                        }
                    )
                )
                .Hidden(),
            Chip(
                    44,
                    Kit.Icon("Warning", 24).Coloured(Palette.Amber),
                    z.TxtZombieCountDown = Kit.Title(size: 22).Styled(style => style with { TabularFigures = true })
                )
                .At(Anchor.Top, 0, BelowInformation)
                .With(new Arrival(1.3f))
                .Hidden(),
            z.ZombieAtkUp = Chip(
                    32,
                    Kit.Icon("Up", 18).Coloured(Palette.Amber),
                    Kit.Heading(LanguageKey.AttackBonus, 14),
                    z.TxtZombieAtkValue = Kit.Number("0%", 18).Coloured(Palette.Amber)
                )
                .At(Anchor.TopLeft, Kit.Margin, -Kit.Margin - 164)
                .Hidden()
        );
    }

    /// <summary>
    /// The name goes to the words inside, not to the tip itself.
    /// </summary>
    public static FadingTip Tip(LanguageKey words, string name) =>
        new FadingTip()
            .At(0, -184)
            .With(Chip(40, Kit.Icon("Warning", 20).Coloured(Palette.Enemy), Kit.Heading(words, 16).Named(name)));

    /// <summary>
    /// Both forms of the player use this one position and size, so the zombie's plate covers
    /// exactly the place of the human one.
    /// </summary>
    private static Image HealthPlate(Image plate) =>
        plate.Sized(HealthWidth, ControlSide).At(Anchor.BottomLeft, Kit.Margin, Kit.Margin);

    /// <summary>
    /// Starts empty and grows from the left as its fill amount is raised.
    /// </summary>
    private static Image ArmourFill() => Kit.BarFill(Palette.Ally.Lighter(0.3f)).Filled(FillDirection.Rightwards, 0);

    /// <summary>
    /// The plate ends flush with the right edge of the health plate, since its left edge lies 280 -
    /// 110 = 170 further in. Rows are 28 apart and 26 high, which leaves a gap of 2: row 0 starts 4
    /// above the health plate and row 1 starts 32 above it.
    /// </summary>
    private static Image Armour(string icon, Image fill, int row) =>
        new Image(Plate.Glass with { Cut = 0 })
            .Sized(ArmourWidth, 26)
            .At(Anchor.BottomLeft, Kit.Margin + HealthWidth - ArmourWidth, Kit.Margin + ControlSide + 4 + 28 * row)
            .With(Kit.Icon(icon, 18).At(Anchor.Left, 6, 0), Kit.Bar(fill).StretchX(30, 8).Sized(0, 10))
            .Hidden();

    /// <summary>
    /// The caller creates the label and the fill, so it can keep them in its own fields. The size
    /// is a default that a later Sized replaces, as the revive wait does with 320 by 56.
    /// </summary>
    private static Image Wait(string icon, Text label, Image fill) =>
        Kit.Glass()
            .Sized(220, 48)
            .With(
                new Row(8).At(0, 8).With(Kit.Icon(icon, 18), label),
                Kit.Bar(fill).At(Anchor.Bottom, 0, 8).StretchX(14, 14).Sized(0, 8)
            )
            .Hidden();
}
