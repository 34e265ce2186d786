/*
 * Assembles the battle screen by calling the layout classes and storing each piece in the panel's
 * property as it is added, so that the panel can reach the pieces it drives. The order of the
 * arguments decides both what covers what and what is already assigned when a later piece is
 * built.
 */
using Pimu;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The battle screen, from back to front. All that stays on it keeps to the edges.</summary>
internal static class BattleLayout
{
    /// <summary>
    /// Arguments are evaluated from first to last: FireButtons must be assigned before MoveKnob
    /// reads its BtnFireL, and Controls before Trial receives it. Moving either pair round would
    /// pass on a value that is not set yet. The two verdicts are added to the root beside GameUI,
    /// not inside it, so hiding GameUI does not hide them.
    /// </summary>
    public static void Build(GamePanel panel) =>
        panel.Root.Add(
            panel.GameUI = new Widget()
                .Stretch()
                .With(
                    panel.EnemyMarkers = MarkerLayouts.Enemies(),
                    panel.NpcHpBars = MarkerLayouts.Bars(),
                    panel.GrenadeWarnings = MarkerLayouts.Grenades(),
                    panel.SniperWarnings = MarkerLayouts.Snipers(),
                    panel.ImgSniperMirror = new ScopeOverlay().Stretch().Hidden(),
                    panel.Zombie = StatusLayouts.Zombie(),
                    panel.HitIndicators = CombatLayouts.HitIndicators(),
                    panel.Star = CombatLayouts.Crosshair(),
                    panel.Hits = CombatLayouts.Hits(),
                    panel.ImgRadar = MatchLayouts.Radar(),
                    panel.Information = MatchLayouts.Information(),
                    panel.ImgKillTipsColumn = MatchLayouts.KillFeed(),
                    panel.Gauges = StatusLayouts.Gauges(),
                    panel.ImgNoAmmo = StatusLayouts.Tip(LanguageKey.NoMoreAmmo, "TxtNoAmmo"),
                    panel.ImgNoGrenade = StatusLayouts.Tip(LanguageKey.NoMoreGrenade, "TxtNoGrenade"),
                    panel.ImgNoMedkit = StatusLayouts.Tip(LanguageKey.NoMoreBloodPack, "TxtNoMedkit"),
                    panel.PlayerInformation = SlotLayouts.Slots(),
                    panel.Controls = ControlLayouts.Buttons(),
                    panel.FireButtons = ControlLayouts.Triggers(),
                    panel.Touches = ControlLayouts.MoveKnob(panel.FireButtons.BtnFireL),
                    panel.ImgSwitchWeapon = ReviveChoiceLayout.Build(),
                    panel.ImgPveTestWeapon = OfferLayouts.Trial(panel.Controls),
                    panel.ImgGetGrenade = OfferLayouts.Grenades(),
                    panel.ImgGetMedkit = OfferLayouts.Medkits(),
                    panel.ImgAmmoOut = OfferLayouts.Ammunition()
                ),
            panel.SoliderWin = MatchLayouts.Verdict(LanguageKey.SoldiersWin, "Shield", Palette.Ally),
            panel.ZombieWin = MatchLayouts.Verdict(LanguageKey.ZombiesWin, "Claw", Palette.Enemy)
        );
}
