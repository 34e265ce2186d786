/*
 * Builds the parts that report on the match, each for BattleLayout to place in the panel. Things
 * that appear in numbers, such as radar blips and kill rows, are given as functions that make a
 * new widget on each call, while the single texts and blocks are created at once and stored in
 * their container's properties. Blocks that depend on the kind of match start hidden.
 */
using Kelo;
using Pimu;
using static Redoubt.Content.Screens.Battle.BattleKit;

namespace Redoubt.Content.Screens.Battle;

/// <summary>How the match stands: the radar, the clock and scores, the kill feed and the verdict.</summary>
internal static class MatchLayouts
{
    private const float BlockHeight = 44;

    public static Radar Radar()
    {
        // The blips are functions because one widget cannot stand for several soldiers.
        var radar = new Radar
        {
            Sprite = BattleSprites.RadarDisc,
            ImgEnemy = () => new Image(BattleSprites.Diamond).Coloured(Palette.Enemy).Sized(20).Named("ImgEnemy"),
            ImgAlly = () =>
                new Image(BattleSprites.Dot).Coloured(Palette.Ally.Lighter(0.25f)).Sized(16).Named("ImgAlly"),
            Zoom = 0.7f,
        };
        // At a zoom of 0.7 the rim's radius of 108 is seen as about 76, so a centre 76 in from the
        // margins makes the rim just touch them. Change the zoom and both offsets together.
        return radar
            .Sized(BattleSprites.RadarDisc.NativeSize.X)
            .At(Anchor.TopLeft, Anchor.Centre, Kit.Margin + 76, -Kit.Margin - 76);
    }

    /// <summary>
    /// Holds two alternative blocks in the same place, both hidden here. The first is 240 wide with
    /// time and kills either side of a line; the second is 120 wide, with a score hanging outside
    /// each end at a gap of 2.
    /// </summary>
    public static MatchInformation Information()
    {
        // The blocks are centred on this point, so half their height is taken off: the centre lies
        // at -52 - 22 = -74 and the top edge at -52.
        var i = new MatchInformation().At(Anchor.Top, 0, InformationTop - BlockHeight / 2);
        // Read once, while the screen is built; the icons beside the scores do not follow a later
        // change of mode.
        var isZombieMode = GameInfoProxy.Instance.GameMode == GameMode.Zombie;
        return i.With(
            i.ImgLevelInformationPve = new Image(DenseGlass)
                .Sized(240, BlockHeight)
                .With(
                    new Row(8).At(-58, 0).With(Quiet("Clock"), i.TxtTimePve = Kit.Number(size: 22)),
                    Kit.Solid(Palette.Hairline).Sized(1, 24),
                    new Row(8)
                        .At(58, 0)
                        .With(Quiet("Skull"), i.TxtPveKillNum = Kit.Number(size: 22).Coloured(Palette.Amber))
                )
                .Hidden(),
            i.ImgLevelInformationPvp = new Image(DenseGlass with { Cut = 0 })
                .Sized(120, BlockHeight)
                .With(
                    i.TxtTimePvp = Kit.Number(size: 22).Centred().Sized(112, 24).At(0, 8),
                    i.TxtTargetKill = Kit.Strong(
                            Language.Format(LanguageKey.FirstToScore, PvpNpcManager.UsualWinScore),
                            14
                        )
                        .Faded(0.75f)
                        .At(0, -11),
                    Score(Palette.Ally, isZombieMode ? "Person" : null, i.TxtBlueKillNum = Kit.Number("0", 26))
                        .At(Anchor.Left, Anchor.Right, -2, 0),
                    Score(Palette.Enemy, isZombieMode ? "Claw" : null, i.TxtRedKillNum = Kit.Number("0", 26))
                        .At(Anchor.Right, Anchor.Left, 2, 0)
                )
                .Hidden()
        );
    }

    /// <summary>
    /// The feed starts 56 below the top margin, which clears the 40-high buttons in that corner by
    /// 16.
    /// </summary>
    public static KillFeed KillFeed() =>
        new KillFeed { GpKillTips = KillRow }.At(Anchor.TopRight, -Kit.Margin, -Kit.Margin - 56);

    /// <summary>The band across the screen that names the winners of a zombie match.</summary>
    public static Widget Verdict(LanguageKey words, string icon, Colour side) =>
        Kit.Streak(Palette.Ground.WithAlpha(0.8f))
            .At(0, 96)
            .StretchX()
            .Sized(0, 128)
            .With(
                Kit.Glow(side.WithAlpha(0.55f)).Sized(900, 200),
                Kit.Streak(side).At(Anchor.Top).StretchX().Sized(0, 2),
                Kit.Streak(side).At(Anchor.Bottom).StretchX().Sized(0, 2),
                new Row(20).With(Kit.Icon(icon, 60), Kit.Display(words, 64)).With(new Arrival(1.8f))
            )
            .Hidden();

    private static Image Quiet(string icon) => Kit.Icon(icon, 20).Faded(0.75f);

    /// <summary>
    /// Without an icon the count is added directly to a block 60 wide; with one the block is 76
    /// wide and a row keeps the two side by side.
    /// </summary>
    private static Image Score(Colour side, string? icon, Text count) =>
        new Image(Plate.Flat(side.WithAlpha(0.86f)) with { Bottom = side.Shaded(0.7f).WithAlpha(0.86f) })
            .Sized(icon is null ? 60 : 76, BlockHeight)
            .With(icon is null ? count : new Row(6).With(Kit.Icon(icon, 20), count));

    /// <summary>
    /// Makes one line of the feed, and runs anew for each row that the feed asks for. The
    /// background comes first so that it lies under the names and icons.
    /// </summary>
    private static KillFeedRow KillRow()
    {
        var row = new KillFeedRow(spacing: 8) { Padding = new Insets(14, 0) }.Named("GpKillTips");
        // The height comes from the feed's own constant, so rows and feed agree on it. The
        // namespace is needed because KillFeed alone means the method of that name in this class.
        return row.Sized(0, Pimu.KillFeed.m_KillTipsHight)
            .At(Anchor.TopRight)
            .With(
                new Image(DenseGlass).Stretch(),
                row.TxtKiller = Name(),
                row.ImgWeaponIcon = new Image().Sized(76, 28),
                row.ImgHeadShoot = Kit.Icon("HeadShot", 24),
                row.TxtVictim = Name()
            );

        // Killer and victim each need a text of their own, and the limit of 150 keeps a long name
        // from widening the row without end.
        static Text Name() => Kit.Strong(size: 16).Literal().Within(150);
    }
}
