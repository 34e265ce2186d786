/*
 * Checks when a pop-up delivers its answer and how often, by driving a one-button panel through
 * opening, closing and reopening. Start builds the app and registers the panel, Open shows it with
 * an amount and a list that collects answers, and the Take button answers with that amount. Time
 * moves only through app.Run, so a test can stop in the middle of an animation.
 */
using Redoubt.Content;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Framework;

public class PopUpPanelTests
{
    [Fact]
    public void A_paused_game_gets_the_first_answer_once_after_the_closing_animation() =>
        Isolated.Run(() =>
        {
            using var app = Start();
            // With the scale at 0 the animations must still finish, so they cannot depend on
            // scaled time.
            Clock.Scale = 0;
            var answers = new List<int>();
            var offer = Open(5, answers);
            app.Run(0.5f);
            Assert.Equal(1, offer.Take.Zoom);

            // The first click settles the answer as 5. The second click does not reach the
            // handler, since Clicks stays at 1, and the 99 is dropped although it bypasses the
            // button.
            offer.Take.Click();
            offer.Take.Click();
            offer.Answer(99);
            app.Run(0.2f);
            Assert.Empty(answers);

            app.Run(0.2f);
            Assert.True(RyApplicationBasse.Instance.HasMediator("Offer"));
            offer.Close();
            Assert.Equal((5, 1), (Assert.Single(answers), offer.Clicks));
            Assert.False(RyApplicationBasse.Instance.HasMediator("Offer"));
        });

    [Fact]
    public void An_interrupted_closing_animation_loses_no_answer() =>
        Isolated.Run(() =>
        {
            using var app = Start();
            var answers = new List<int>();

            Open(1, answers).Take.Click();
            // Reopening cuts off the closing animation that was to deliver 1, and CloseAll later
            // does the same to 2. Both answers must still arrive, while the dismissed third
            // opening adds none.
            var reopened = Open(2, answers);
            app.Run(1);
            Assert.True(reopened.IsShown);
            reopened.Take.Click();
            App.Panels.CloseAll();
            Open(3, answers).Dismiss();
            app.Run(1);

            Assert.Equal([1, 2], answers);
        });

    [Fact]
    public void A_plain_callback_may_open_the_same_pop_up_again() =>
        Isolated.Run(() =>
        {
            using var app = Start();
            var calls = new List<string>();
            var second = QzCommonUIData.Create(() => calls.Add("second"));
            // The callback runs while the panel is being dismissed and opens it again with new
            // data. The panel must end up shown at full zoom, and the new callback must then run
            // once, even though both Hide and Close follow.
            var first = QzCommonUIData<int>.Create(0, () => App.Panels.Open<OfferPanel>(PanelLevel.PopUp, second));
            var offer = App.Panels.Open<OfferPanel>(PanelLevel.PopUp, first);

            offer.Dismiss();
            app.Run(1);
            Assert.Equal((true, 1), (offer.IsShown, offer.Take.Zoom));
            offer.Hide();
            offer.Close();

            Assert.Equal(["second"], calls);
        });

    private static TestApp Start()
    {
        var app = new TestApp(options => options with { Assets = GameContent.CreateCatalog() });
        App.Assets.AddPanel<OfferPanel>(panel => panel.Root.Add(panel.Take));
        App.Stage.Add("Root", new RyMVCApplication());
        return app;
    }

    private static OfferPanel Open(int amount, List<int> answers) =>
        App.Panels.Open<OfferPanel>(PanelLevel.PopUp, QzCommonUIData<int, int>.Create(amount, answers.Add));

    private sealed class OfferPanel : PopUpPanel<int, int>
    {
        public Button Take { get; } = new();

        public int Clicks { get; private set; }

        /// <summary>
        /// The opening animation scales this widget, which is why the tests read Take.Zoom.
        /// </summary>
        protected override Widget Window => Take;

        public void Answer(int amount) => DismissWith(amount);

        protected override void OnInit(PanelData? data)
        {
            RegisterMediator(new Mediator("Offer", this));
            Take.OnClick(() =>
            {
                // Counted before answering, so a click that gets through is seen even if its
                // answer is dropped.
                Clicks++;
                Answer(Payload);
            });
        }
    }
}
