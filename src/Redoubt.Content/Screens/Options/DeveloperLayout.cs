/*
 * Lays out a window with two tabbed pages for editing stored values. General is a fixed column of
 * rows, while the page of maps starts empty and gives the panel a function that makes one row per
 * call. Every row is put together by Line, and the fields and buttons are stored in the panel or
 * the row as they are created, ready for it to read and wire up.
 */
using Kelo;

namespace Redoubt.Content.Screens.Options;

/// <summary>The developer panel. No player sees it, so its words are not translated.</summary>
internal static class DeveloperLayout
{
    private const float RowWidth = 752;
    private const float RowHeight = 52;
    private const float RowGap = 4;

    /// <summary>
    /// The window's width follows RowWidth, but its height is fixed. The general page starts at
    /// 144, and its 8 rows with 7 gaps take 8 * 52 + 7 * 4 = 444, so they end at 588 of 624. That
    /// page does not scroll, and another row needs 56 more.
    /// </summary>
    public static void Build(TestSetPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(),
            Kit.Window(RowWidth + 2 * Kit.Margin, 624)
                .With(
                    Kit.Header(Kit.Title("Developer")),
                    panel.CloseBtn = Kit.CloseButton(),
                    panel.NormalModifyBtn = Tab("General", 0),
                    panel.PVPMapModifyBtn = Tab("Team maps", 1),
                    panel.ChangeLanguageBtn = Action("English / 日本語", 208).At(Anchor.TopRight, -Kit.Margin, -84),
                    panel.NormalModifyRoot = Page(0, General(panel)),
                    panel.PVPMapModifyRoot = Page(1, Maps(panel))
                )
        );

    /// <summary>
    /// The tab gets an empty widget as its light, because the real one belongs to the page.
    /// </summary>
    private static Button Tab(string name, int index) =>
        Kit.Tab(new Widget(), Kit.Label(name)).At(Anchor.TopLeft, TabLeft(index), -80);

    /// <summary>
    /// Tabs are 172 apart: the light's width of 168 and a gap of 4. The button and the light both
    /// take their place from here, which keeps them in line.
    /// </summary>
    private static float TabLeft(int index) => Kit.Margin + index * 172;

    /// <summary>
    /// The tab's light is a child of the page, so showing or hiding the page does the same to the
    /// light. Its offset of -80 repeats the one in Tab; change both together.
    /// </summary>
    private static Widget Page(int tab, Widget content) =>
        new Widget()
            .Stretch()
            .With(
                new Widget().Sized(168, 48).At(Anchor.TopLeft, TabLeft(tab), -80).With(Kit.TabLight()),
                content.Stretch(Kit.Margin, 144, Kit.Margin, Kit.Margin)
            );

    private static Column General(TestSetPanel panel) =>
        new Column(RowGap).With(
            Line(
                Kit.Strong("Highest campaign level"),
                panel.PVEMaxLockLevelInputField = Input(),
                panel.PVEMaxLockLevelBtn = Set()
            ),
            Line(
                Kit.Strong("Stars of every unlocked level"),
                panel.PVELevelStarCntInputField = Input("0 to 3"),
                panel.PVELevelStarCntBtn = Set()
            ),
            Line(Kit.Strong("Lottery draws today"), panel.LotteryCntInputField = Input(), panel.LotteryCntBtn = Set()),
            Line(Kit.Strong("Coins"), panel.CurCoinInputField = Input(), panel.CurCoinBtn = Set()),
            Line(Kit.Strong("Days signed in"), panel.DailySignDaysInputField = Input(), panel.DailySignDaysBtn = Set()),
            Line(
                Kit.Strong("Weeks signed in"),
                panel.DailySignRoundInputField = Input(),
                panel.DailySignRoundBtn = Set()
            ),
            Line(
                Kit.Strong("Hit points, until the game quits"),
                panel.PlayerBloodVolumeInputField = Input(),
                panel.PlayerBloodVolumeBtn = Set()
            ),
            Line(
                Kit.Strong("Backdate"),
                panel.ModifyLastSignDateBtn = Action("Sign-in", 160),
                panel.ModifyLastLotteryDateBtn = Action("Lottery", 160),
                panel.ClearADRReflashTimeBtn = Action("Supplies", 160)
            )
        );

    private static Widget Maps(TestSetPanel panel)
    {
        // Stores the method itself, so the panel can make as many rows as it needs for the column,
        // which is empty at first.
        panel.TestSetPanelPVPItem = MapRow;
        return new ScrollView(Axis.Vertical).Holding(panel.PVPMapContent = new Column(RowGap)).WithScrollBar();
    }

    private static TestPanelPVPItem MapRow()
    {
        // The name comes from the panel's field through nameof, so renaming that field renames the
        // row as well.
        var row = new TestPanelPVPItem().Named(nameof(TestSetPanel.TestSetPanelPVPItem)).Sized(RowWidth, RowHeight);
        return row.With(
            Line(
                row.MapNameText = Kit.Strong(),
                row.ModifyMVPCntInputField = Input(),
                row.ModifyMVPCntBtn = Action("Set MVPs", 128),
                row.UnLockMapBtn = Action("Unlock", 128)
            )
        );
    }

    /// <summary>
    /// Places the name itself, so callers pass it without a position, and sets the controls against
    /// the right edge in the order given. Name and controls share one line: three buttons of 160
    /// with gaps of 8 take 496, and with the margins of 8 and 16 that leaves 232 of 752 for the
    /// name.
    /// </summary>
    private static Image Line(Text name, params ReadOnlySpan<SceneObject> controls) =>
        Kit.Well()
            .Sized(RowWidth, RowHeight)
            .With(name.At(Anchor.Left, 16, 0), new Row(8).At(Anchor.Right, -8, 0).With(controls));

    private static TextField Input(string hint = "") => Kit.TextField(hint).Sized(176, 40);

    private static Button Set() => Action("Set", 96);

    private static Button Action(string name, float width) => Kit.SecondaryButton(Kit.Label(name)).Sized(width, 40);
}
