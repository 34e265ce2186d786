/*
 * Follows panels through opening, hiding and closing by means of Recorder, which writes down each
 * step it is told of. Start registers both panel types with one builder, and the tests then
 * compare the recorded steps, the instances handed out and what App.UI can find.
 */
namespace Redoubt.Engine.Tests.UI;

public class PanelTests
{
    /// <summary>
    /// Each test must dispose the app it gets from here.
    /// </summary>
    private static TestApp Start()
    {
        var app = new TestApp();
        App.Assets.AddPanel<Shop>(Build);
        App.Assets.AddPanel<Prompt>(Build);
        App.Assets.AddScene("Other", _ => new SceneObject());
        return app;

        static void Build(Recorder panel) => panel.Root.Add(panel.OkBtn = new Button().Sized(100).With(new Text("OK")));
    }

    [Fact]
    public void Each_step_runs_once_for_each_change()
    {
        using var app = Start();
        var shop = App.Panels.Open<Shop>();
        shop.Hide();
        shop.Hide();
        App.Stage.Load("Other");
        app.Step(2);
        // A hidden panel outlives the change of scene, and opening it again repeats open and show
        // but not init.
        Assert.Same(shop, App.Panels.Open<Shop>());
        shop.Close();
        shop.Close();

        // The second Hide and the second Close add nothing, while closing a shown panel hides it
        // first.
        Assert.Equal("init open show hide open show hide close", string.Join(' ', shop.Steps));
        Assert.NotSame(shop, App.Panels.Open<Shop>());
    }

    [Fact]
    public void A_prepared_panel_is_initialised_hidden_and_only_once()
    {
        using var app = Start();
        var shop = App.Panels.Prepare<Shop>();
        app.Step();
        Assert.Same(shop, App.Panels.Prepare<Shop>());
        Assert.Equal((false, "init"), (shop.IsShown, string.Join(' ', shop.Steps)));
        Assert.Null(App.UI.Find("Shop/OkBtn"));

        Assert.Same(shop, App.Panels.Open<Shop>());
        Assert.Equal("init open show", string.Join(' ', shop.Steps));
        Assert.Same(shop.OkBtn, App.UI.Find("Shop/OkBtn"));
    }

    [Fact]
    public void A_hide_step_may_open_panels()
    {
        using var app = Start();
        var shop = App.Panels.Open<Shop>();
        shop.Hiding = () => App.Panels.Open<Shop>();
        shop.Close();
        // The hide step opened the panel again in the middle of Close, and that later wish wins.
        Assert.True(shop is { IsAlive: true, IsShown: true });

        shop.Hiding = () => App.Panels.Open<Prompt>();
        App.Panels.CloseAll();
        // The prompt was opened while CloseAll was at work, and must be closed as well.
        Assert.Empty(App.Panels.All);
    }

    [Fact]
    public void Pop_ups_cover_screens_and_widgets_are_found_by_their_members()
    {
        using var app = Start();
        var prompt = App.Panels.Open<Prompt>(PanelLevel.PopUp);
        var shop = App.Panels.Open<Shop>();
        app.Step();

        Assert.Same(shop.OkBtn, App.UI.Find("Shop/OkBtn"));
        Assert.Equal("OK", App.UI.Find("OkBtn[1]")!.ReadText());
        // The prompt was opened first, so its level and not the order of opening puts it on top.
        Assert.Equal((true, false), (App.UI.IsUncovered(prompt.OkBtn), App.UI.IsUncovered(shop.OkBtn)));

        prompt.IgnoreInput();
        Assert.False(prompt.OkBtn.Responds);
        prompt.Hide();
        Assert.Null(App.UI.Find("Prompt"));
        // Opening the panel again lifts the effect of IgnoreInput.
        Assert.True(App.Panels.Open<Prompt>().OkBtn.Responds);
    }

    private abstract class Recorder : Panel
    {
        /// <summary>
        /// Paths such as "Shop/OkBtn" rely on this property's name, since the builder gives the
        /// button none.
        /// </summary>
        public Button OkBtn { get; set; } = null!;
        public List<string> Steps { get; } = [];
        public Action? Hiding { get; set; }

        protected override void OnInit(PanelData? data) => Steps.Add("init");

        protected override void OnOpen(PanelData? data) => Steps.Add("open");

        protected override void OnShow() => Steps.Add("show");

        protected override void OnClose() => Steps.Add("close");

        protected override void OnHide()
        {
            // Recorded before the callback, so that steps it sets off come after "hide".
            Steps.Add("hide");
            Hiding?.Invoke();
        }
    }

    private sealed class Shop : Recorder;

    private sealed class Prompt : Recorder;
}
