/*
 * Exercises the route from a raised event to its handlers: the bare dispatcher first, then
 * mediators, commands, pop-up requests and battle events as application roots wire them up. Apart
 * from the first test, the bodies run inside Isolated.Run and create an app before they touch the
 * App statics. Handler counts are read from shared dispatcher instances, so a root that registered
 * twice would show up as a 2.
 */
using RyFramework.ECS;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.Framework;

public class DispatchingTests
{
    [Fact]
    public void A_dispatch_walks_the_live_list()
    {
        // Removing twice once takes out one of its two registrations, leaving adder, twice,
        // clearer. The first dispatch runs the adder, which appends a listener to the list being
        // walked, then twice, then ClearAll, and still reaches the appended listener. The second
        // dispatch finds nothing, so the result is one "twice" and one "added".
        var dispatcher = new ViewDispatcher();
        var calls = new List<string>();
        ViewDispatcher.OnActionHandler twice = _ => calls.Add("twice");
        dispatcher.AddEventListener(1, _ => dispatcher.AddEventListener(1, _ => calls.Add("added")));
        dispatcher.AddEventListener(1, twice);
        dispatcher.AddEventListener(1, twice);
        dispatcher.AddEventListener(1, _ => dispatcher.ClearAll());
        dispatcher.RemoveEventListener(1, twice);

        dispatcher.Dispatch(1);
        dispatcher.Dispatch(1);

        Assert.Equal(["twice", "added"], calls);
    }

    [Fact]
    public void Removing_a_mediator_leaves_the_other_listeners_of_its_keys() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            var root = App.Stage.Add("Root", new RyMVCApplication());
            // The third mediator reuses the name "Home". The first holder keeps the name and goes
            // on listening, while the latecomer hears nothing, hence 7 for home and 0 for usurper.
            CoinMediator home = new("Home"),
                lottery = new("Lottery"),
                usurper = new("Home");
            root.RegisterMediator(home);
            root.RegisterMediator(lottery);
            root.RegisterMediator(usurper);

            Assert.Same(lottery, root.RemoveMediator("Lottery"));
            Kelo.ViewEnum.PlayerCoinChanged.Raise(7);

            Assert.Equal((7, 0, 0), (home.Coins, lottery.Coins, usurper.Coins));
            // The name was freed by the first removal, so a second one returns null instead of
            // throwing.
            Assert.Null(root.RemoveMediator("Lottery"));
        });

    [Fact]
    public void Every_command_and_pop_up_request_has_one_handler_however_many_roots_are_made() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            var first = App.Stage.Add("Root", new RyMVCApplication());
            var second = App.Stage.Add("Root", new RyMVCApplication());

            Assert.Same(first, RyApplicationBasse.Instance);
            Assert.False(second.IsAlive);
            // Both enums are cast to integers and looked up in one dispatcher. If a Pimu and a
            // Kelo command had the same number, their handlers would pile up on one key and the
            // count would exceed 1.
            int[] commands =
            [
                .. Enum.GetValues<Pimu.CmdEnum>().Cast<int>(),
                .. Enum.GetValues<Kelo.CmdEnum>().Cast<int>(),
            ];
            var requests = Enum.GetValues<ViewInteractionEnum>().Cast<int>();
            // The sequences are compared in length as well, so 59 and 12 must change whenever a
            // command or a request is added or dropped.
            Assert.Equal(Enumerable.Repeat(1, 59), commands.Select(CommandDispatcher.Instance.CountListeners));
            Assert.Equal(Enumerable.Repeat(1, 12), requests.Select(ViewInteractionDispacher.Instance.CountListeners));
        });

    [Fact]
    public void Every_battle_start_leaves_one_handler_per_battle_event() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            // This earlier handler must be gone afterwards: a battle start replaces what is
            // registered for its keys, whoever put it there, and the second start replaces the
            // first one's handlers.
            GameDispatcher.Instance.AddEventListener((int)SystemEnum.KillRecord, _ => { });
            App.Stage.Add("Battle", new RyGameApplication());
            App.Stage.Add("Replay", new RyGameApplication());
            app.Step();

            Assert.Equal(
                [1, 1],
                Enum.GetValues<SystemEnum>().Select(key => GameDispatcher.Instance.CountListeners((int)key))
            );
        });

    [Fact]
    public void A_pop_up_request_opens_its_panel_once_at_its_level_and_passes_on_only_open_data() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var screens = App.Panels.Find<Kelo.HomePanel>()!.Root.Parent;

            // Neither the text nor the 7 is open data, yet both panels must still open. The second
            // lottery request must not make a second panel.
            ViewInteractionEnum.OpenLotteryPanel.Request("not open data");
            ViewInteractionEnum.OpenWeaponPanelPanel.Request(7);
            ViewInteractionEnum.OpenLotteryPanel.Request();
            app.Run(1);

            Assert.Single(App.Panels.All, panel => panel is Kelo.LotteryPanel);
            Assert.Same(screens, App.Panels.Find<Kelo.LotteryPanel>()!.Root.Parent);
            var weapons = App.Panels.Find<Kelo.WeaponPanel>()!;
            Assert.NotSame(screens, weapons.Root.Parent);
            // The lottery panel shares the home panel's parent, while the weapon panel has another
            // and stays on top although the lottery was requested after it.
            Assert.True(App.UI.IsUncovered(weapons.BackBtn));
        });

    /// <summary>
    /// Coins starts at 0 and changes only through the listener, so a 0 after the event means the
    /// mediator was not reached.
    /// </summary>
    private sealed class CoinMediator(string name) : Mediator(name)
    {
        public int Coins { get; private set; }

        public override void OnRegister() =>
            AddEventListener(Kelo.ViewEnum.PlayerCoinChanged, (int coins) => Coins = coins);
    }
}
