using Pimu;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The markers that follow things in the world. Most are seen at half to two thirds of these sizes.</summary>
internal static class MarkerLayouts
{
    public static EnemyMarkers Enemies() => new EnemyMarkers { Template = EnemyMark }.Stretch();

    public static NpcHpBars Bars() => new NpcHpBars { Template = Bar }.Stretch();

    public static GrenadeWarnings Grenades() =>
        new GrenadeWarnings { Template = () => Warning("Grenade").Named("ImgGrenadeTip") }.Stretch();

    public static SniperWarnings Snipers() => new SniperWarnings { Template = SniperWarning }.Stretch();

    private static Widget EnemyMark() =>
        new Image(BattleSprites.Diamond)
            .Coloured(Palette.Enemy.WithAlpha(0.85f))
            .Sized(12)
            .OnScreenPoint()
            .Named("ImgNpcPos");

    // The marked point is a metre above the head, so the bar hangs below it.
    private static CgEnemyHp Bar()
    {
        var bar = new CgEnemyHp().OnScreenPoint();
        return bar.With(
            Kit.Bar(bar.ImgEnemyHp = Kit.BarFill()).Sized(104, 12).At(0, -40),
            bar.TxtName = Kit.Strong(size: 22).Literal().Outlined().At(0, -18)
        );
    }

    private static Warning Warning(string icon)
    {
        var warning = new Warning().Sized(76).OnScreenPoint();
        return warning.With(
            Kit.Disc(Palette.Ground.WithAlpha(0.7f)).Stretch(),
            warning.Gauge = Kit.Ring(0.1f, Palette.Enemy).Filled(FillDirection.Clockwise).Stretch(),
            Kit.Icon(icon, 44)
        );
    }

    private static Warning SniperWarning()
    {
        var warning = Warning("Crosshair").Named("ImgSniperTip");
        return warning.With(warning.Count = Kit.Number(size: 36).Outlined().At(Anchor.Top, Anchor.Bottom));
    }
}
