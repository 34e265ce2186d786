using Pimu;

namespace Redoubt.Content.Screens.Battle;

/// <summary>What shows around the middle of the screen while shots are traded.</summary>
internal static class CombatLayouts
{
    private const float IndicatorRadius = 168;

    // How far the marks lie from the centre, as a share of the crosshair's size.
    private const float MarkReach = 0.2f;

    public static Crosshair Crosshair() =>
        new Crosshair()
            .Sized(70)
            .With(Mark(0, 0, 4, 4), Mark(-1, 0, 12, 4), Mark(1, 0, 12, 4), Mark(0, -1, 4, 12), Mark(0, 1, 4, 12));

    public static HitFeedback Hits()
    {
        var hits = new HitFeedback { TxtDamageNum = DamageNumber }.Stretch();
        return hits.With(
            hits.HitTip = Kit.Ring(0.02f, Colour.White.WithAlpha(0.45f)).Sized(72).With(new Ripple()).Hidden(),
            hits.ImgHeadShoot = new Column(2)
                .At(0, -116)
                .With(
                    new Widget()
                        .Sized(56)
                        .With(
                            Kit.Disc(Palette.Enemy.Shaded(0.8f).WithAlpha(0.9f)).Stretch(),
                            Kit.Ring(0.04f, Palette.QualityGold).Stretch(),
                            Kit.Icon("HeadShot", 42)
                        ),
                    Kit.Title(LanguageKey.HeadShotBadge, 18).Coloured(Palette.QualityGold).Outlined()
                )
        );
    }

    public static HitIndicators HitIndicators()
    {
        var indicators = new HitIndicators { ImgHitTip = Indicator }.Stretch();
        return indicators.With(
            indicators.ImgHit = new FadingTip().Stretch().With(BattleSprites.Vignette(Colour.Hex(0xB00C12, 0.3f)))
        );
    }

    private static Image Mark(int x, int y, float width, float height)
    {
        var mark = new Image(BattleSprites.CrosshairMark).Sized(width, height);
        mark.AnchorMin = mark.AnchorMax = new Vector2(0.5f) + new Vector2(x, y) * MarkReach;
        return mark;
    }

    // The game shows it at half size, centred on the hit; the figures stand off so that they do not hide the target.
    private static Text DamageNumber() =>
        Kit.Display(size: 48).Outlined().Aligned(Anchor.TopRight).Sized(280, 180).OnScreenPoint().Named("TxtDamageNum");

    private static Widget Indicator() =>
        new Widget().Named("ImgHitTip").With(new Image(BattleSprites.HitArc).Sized(132, 42).At(0, IndicatorRadius));
}
