/*
 * Lays out samples of the interface kit in three panels on one canvas, and photographs it alone,
 * with a pop-up over it, and then with a background laid over both. Sheet joins the panels from
 * Lettering, Buttons and Controls, each wrapped by Section, while PopUp is built apart and added
 * to the same canvas later. Sheet is public because the notice picture uses it as a backdrop.
 * Sample texts pass through Say, which picks the language while the widgets are being built.
 */
using Redoubt.Content.Screens;

namespace Playtest.Gallery.Areas;

/// <summary>Every piece of the interface kit on one screen, and a pop-up over it.</summary>
internal sealed class KitSheet : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            new(
                "kit/Sheet",
                studio =>
                {
                    studio.StartBare();
                    var sheet = App.Stage.Add(Sheet());
                    studio.Wait(1);
                    studio.Shot("-1");
                    // Children added later lie over earlier ones, so the pop-up needs no canvas
                    // order of its own. The wait after it decides how far its moving pieces have
                    // come when the picture is taken.
                    sheet.Add(PopUp());
                    studio.Wait(0.6f);
                    studio.Shot("-2");
                    // Added last, it covers the sheet and the pop-up, so the third picture is of
                    // the background itself.
                    sheet.Add(Kit.ScreenBackground());
                    studio.Shot("-3");
                }
            ),
        ];

    public static Canvas Sheet() =>
        new Canvas().With(
            Kit.ScreenBackground(),
            Kit.TopBar()
                .With(
                    Kit.BackButton(Kit.Label(Say("Home", "ホーム"))),
                    Kit.Title(Say("Armoury", "武器庫")).At(Anchor.Left, 200, 0),
                    Kit.CoinCounter(Kit.Coin(), Kit.Number("12180"), Kit.AddButton()),
                    Kit.SettingsButton().With(Kit.RedDot())
                ),
            new Row(Kit.Margin).At(0, -16).With(Section(Lettering()), Section(Buttons()), Section(Controls()))
        );

    /// <summary>
    /// Only the exact code "ja" gives Japanese; any other language falls back to English. The
    /// choice is made once per build, so a sheet already on the stage keeps its language.
    /// </summary>
    private static string Say(string english, string japanese) => App.Platform.Language == "ja" ? japanese : english;

    /// <summary>
    /// All three panels have one fixed size and do not grow with their contents, so whatever is
    /// added to a column must still fit within 520 less the margins.
    /// </summary>
    private static Image Section(Widget[] items) =>
        Kit.Panel()
            .Sized(392, 520)
            .With(
                new Column(16) { Alignment = Anchor.TopLeft }
                    .Stretch(Kit.Margin)
                    .With(items)
            );

    private static Widget[] Lettering() =>
        [
            Kit.Display(Say("Victory", "勝利")),
            Kit.Heading(Say("Watch ad to play", "広告を見てプレイ")),
            Kit.Label(Say("Requirements", "クリア条件")),
            Kit.Body(
                    Say(
                        "Clear the level in <color=#F5A81C>60 seconds</color> to earn a third star.",
                        "<color=#F5A81C>60秒</color>以内にステージをクリアすると、三つ目の星を獲得できます。"
                    )
                )
                .StretchX(),
            Kit.Caption(Say("Offers are renewed at midnight.", "毎日0時に更新されます。")),
            new Row(12).With(
                Kit.Number("01:11"),
                Kit.Number("30/90").Outlined(),
                Kit.KeyCap("R"),
                Kit.KeyCap("Space"),
                Kit.Tag(Kit.Label("New"), Palette.Good)
            ),
            Kit.Divider().StretchX(),
            new Row(16).With(Item(Palette.QualityBlue), Item(Palette.QualityPurple), Item(Palette.QualityGold)),
        ];

    /// <summary>
    /// The coin is raised by 8 to leave room for the count at the bottom edge, and the count comes
    /// last so that it is drawn over the frame and the coin.
    /// </summary>
    private static Widget Item(Colour quality) =>
        new Widget()
            .Sized(104)
            .With(
                Kit.QualityFrame(quality),
                Kit.Coin(56).At(0, 8),
                Kit.Number("x500", 16).Outlined().At(Anchor.Bottom, 0, 6)
            );

    /// <summary>
    /// Widths are matched by hand: two buttons of 164 and a gap of 16 make 344, the width of the
    /// single buttons above them. The second tab keeps its light but hides it, to show a tab that
    /// is not selected.
    /// </summary>
    private static Widget[] Buttons()
    {
        // Built ahead of the list because Interactable is set by a statement of its own. It sits
        // beside a working button for comparison.
        var disabled = Kit.PrimaryButton(Kit.Coin(24), Kit.Label("2500")).Sized(164, 48);
        disabled.Interactable = false;
        return
        [
            new Row(4).With(
                Kit.Tab(Kit.TabLight(), Kit.Label(Say("Rifles", "ライフル"))),
                Kit.Tab(Kit.TabLight().Hidden(), Kit.Label(Say("Pistols", "ピストル")))
            ),
            Kit.PrimaryButton(Kit.Icon("Play", 28), Kit.Label(Say("Play", "プレイ"))).Sized(344, 72),
            Kit.AdButton(Kit.Label(Say("Watch ad", "広告を見る"))).Sized(344, 56),
            new Row(16).With(Kit.SecondaryButton(Kit.Label(Say("Replay", "リプレイ"))).Sized(164, 48), disabled),
            new Row(12).With(
                Kit.QuietButton(Kit.Label(Say("No thanks", "キャンセル"))).Sized(164, 48),
                Kit.IconButton("Share"),
                Kit.IconButton("Info"),
                Kit.IconButton("Edit")
            ),
            new Row(16).With(
                Kit.CardButton().Sized(164, 112).With(Kit.Picture("WeaponUI/AKMS").Stretch(12), Kit.Selection()),
                Kit.CardButton().Sized(164, 112).With(Kit.Picture("WeaponUI/M9").Stretch(24))
            ),
        ];
    }

    private static Widget[] Controls()
    {
        var slider = Kit.Slider().Sized(260, 0);
        slider.Value = 0.6f;
        var toggle = Kit.Switch();
        toggle.IsOn = true;
        // Twenty cells at four to a row make five rows: 5 * 76 + 4 * 8 = 412 high, more than the
        // 240 of the scroll view, so there is something to scroll. Across, 4 * 76 + 3 * 8 = 328
        // fits in 332.
        var cells = Enumerable.Range(1, 20).Select(number => Kit.CardButton().Sized(76).With(Kit.Number($"{number}")));
        return
        [
            Kit.Bar(Kit.BarFill().Filled(FillDirection.Rightwards, 0.7f)).StretchX(),
            new Row(16).With(slider, toggle),
            new Row(16).With(Kit.TextField(Say("Your name", "名前")).Sized(260, 0), Kit.Switch()),
            new Row(16).With(
                new Image(Shapes.Ring(0.12f)).Coloured(Palette.Good).Filled(FillDirection.Clockwise, 0.7f).Sized(48),
                Kit.Bar(Kit.BarFill(Palette.Ally).Filled(FillDirection.Rightwards, 0.4f)).Sized(280, 20)
            ),
            new ScrollView(Axis.Vertical)
                .Holding(new Grid(4, 76, 76, 8).With([.. cells]))
                .WithScrollBar()
                .Sized(332, 240),
        ];
    }

    /// <summary>
    /// Order is depth here. The backdrop goes under the window; the rays come first inside it, in a
    /// masked area below the header that cuts them off at the window's edges; the sparkles share
    /// the coin's place and follow it; and the confetti comes last, to fall over everything.
    /// </summary>
    private static Widget PopUp() =>
        new Canvas().With(
            Kit.Backdrop(),
            Kit.Window(600, 420)
                .With(
                    new Widget().Stretch(1, Kit.HeaderHeight, 1, 1).Masked().With(Kit.Rays(Palette.Amber).At(0, 60)),
                    Kit.Header(Kit.Title(Say("Offline reward", "オフライン報酬"))),
                    Kit.CloseButton(),
                    Kit.Coin(112).At(0, 44),
                    Kit.Sparkles(Palette.Amber).Sized(240, 160).At(0, 44),
                    Kit.Number("+1200", 40).Outlined().At(0, -56),
                    new Row(16)
                        .At(Anchor.Bottom, 0, 32)
                        .With(
                            Kit.SecondaryButton(Kit.Label(Say("Collect", "受け取る"))),
                            Kit.AdButton(Kit.Label(Say("Double", "2倍")))
                        ),
                    Kit.Confetti()
                )
        );
}
