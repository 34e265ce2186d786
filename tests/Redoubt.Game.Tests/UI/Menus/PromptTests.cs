/*
 * Checks the timing of the message pop-up, both when one message follows another and when it is
 * closed while still growing. Say opens the panel with a text, and the tests then run the app for
 * exact times and look at the panel.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class PromptTests
{
    [Fact]
    public void A_second_message_replaces_the_first_and_stays_its_own_full_time() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Say("first");
            app.Run(1.5f);
            Say("second");
            // This is 3.9 seconds after the first message but 2.4 after the second. The prompt is
            // still up here and gone at 2.9, so its time started afresh.
            app.Run(2.4f);

            var prompt = App.Panels.Find<PromptPopPanel>()!;
            Assert.True(prompt.IsShown);
            Assert.Equal("second", prompt.PromptDescText.Value);
            app.Run(0.5f);
            Assert.False(prompt.IsShown);
        });

    [Fact]
    public void Closed_while_it_pops_in_it_shrinks_from_where_it_stood() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Say("soon gone");
            app.Run(0.1f);
            var prompt = App.Panels.Find<PromptPopPanel>()!;
            var grown = prompt.ContentBg.Zoom;
            // The pop-up must be caught part of the way, or the check for a jump would prove
            // nothing.
            Assert.InRange(grown, 0.05f, 0.95f);

            prompt.CloseBtn.Click();
            app.Step();
            // One frame after closing, the size may be barely above where it stood. A shrink that
            // began from full size would exceed this limit.
            Assert.InRange(prompt.ContentBg.Zoom, 0.5f, grown + 0.1f);
            app.Run(0.35f);
            Assert.False(prompt.IsShown);
        });

    private static void Say(string message) =>
        App.Panels.Open<PromptPopPanel>(PanelLevel.PopUp, QzCommonUIData<string>.Create(message));
}
