/*
 * Checks the life of objects on the stage: the order of component callbacks, faults, scene
 * loading, suspension and parenting. The tests move the app on by hand with Step or TakeFaults and
 * compare what Probe wrote into a list. Each test gets an app of its own and disposes it
 * afterwards, because the stage, the clock and the graphics are reached through static members.
 */
namespace Redoubt.Engine.Tests.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_component_takes_its_steps_in_order_from_joining_the_stage_to_its_removal()
    {
        var detached = new SceneObject().With(new Probe(_steps));
        Assert.Empty(_steps);

        var subject = App.Stage.Add(detached);
        _app.Step(2);
        subject.Destroy();
        Assert.False(subject.IsAlive);
        // The object counts as dead at once, but one more frame runs before the order is checked,
        // so late or repeated callbacks would show.
        _app.Step();

        // The first frame has no physics step; the second has one, ahead of its frame step.
        Assert.Equal("create enable first frame late physics frame late disable destroy", string.Join(' ', _steps));
        Assert.Empty(App.Stage.Roots);
    }

    [Fact]
    public void A_failing_step_is_reported_and_the_frame_goes_on()
    {
        // Failing is added before Probe, so a throw that ended the round would keep "frame" out of
        // the list.
        App.Stage.Add(new SceneObject().With(new Failing(), new Probe(_steps)));
        Assert.Single(_app.TakeFaults(afterFrames: 1));
        Assert.Contains("frame", _steps);
    }

    [Fact]
    public void A_failing_layout_step_is_reported_and_the_rest_of_the_screen_still_shows()
    {
        var button = new Button().Sized(100);
        App.Stage.Add(new Canvas().With(new FailingWidget(), button));
        Assert.Single(_app.TakeFaults(afterFrames: 1));
        Assert.Same(button, App.UI.WidgetAt(App.UI.Size / 2));
    }

    [Fact]
    public void A_held_scene_waits_at_the_gate_and_then_replaces_all_but_the_survivors()
    {
        App.Assets.AddScene("Next", _ => new SceneObject("Map"));
        var old = App.Stage.Add(new SceneObject().With(new SceneObject("Survivor")));
        // The survivor is a child of the old root, so it has to outlive its parent and become a
        // root itself.
        old.Require("Survivor").KeepAcrossScenes();

        // Held back, the load stops at ReadyProgress and the old scene stays alive; once
        // activation is allowed, the next frame makes the swap.
        var load = App.Stage.LoadInBackground("Next", allowActivation: false);
        _app.Step(3);
        Assert.Equal((SceneLoadOperation.ReadyProgress, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        _app.Step();
        Assert.Equal(1, load.Progress);
        Assert.Equal(["Survivor", "Map"], App.Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_frame_that_waits_for_a_scene_lends_its_thread_to_the_renderer_until_the_scene_is_built()
    {
        using var released = new ManualResetEventSlim();
        var (turns, builder) = (0, 0);
        App.Assets.AddScene(
            "Slow",
            _ =>
            {
                // WhileWaiting sets the event from the waiting frame, so this must run on another
                // thread. The time limit keeps a callback that never comes from hanging the test.
                released.Wait(TimeSpan.FromSeconds(10));
                builder = Environment.CurrentManagedThreadId;
                return new SceneObject("Map");
            }
        );
        App.Graphics.WhileWaiting = () =>
        {
            if (++turns == 3)
                released.Set();
        };

        App.Stage.Load("Slow");
        _app.Step();

        // The builder is let go at the third turn, and may take a turn or two more to finish.
        Assert.Equal("Slow", App.Stage.SceneName);
        Assert.InRange(turns, 3, 10);
        Assert.NotEqual(Environment.CurrentManagedThreadId, builder);
    }

    [Fact]
    public void While_suspended_only_the_foreground_runs_and_game_time_stands_still()
    {
        var foregroundSteps = new List<string>();
        App.Stage.Add("Game", new Probe(_steps));
        var overlay = App.Stage.Add("Overlay", new Probe(foregroundSteps));
        _app.Step();
        _steps.Clear();
        var time = Clock.Time;

        App.Suspend(overlay.Object);
        _app.Step(5);
        App.Resume();

        Assert.Equal(["pause", "resume"], _steps);
        // One frame before the suspension and five during it make 6. The game's own list was
        // cleared after the first, so it holds just the pause and the resume.
        Assert.Equal(6, foregroundSteps.Count(step => step == "frame"));
        Assert.Equal(time, Clock.Time);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject { LocalScale = new Vector3(2) }.With(child);
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.Place(Vector3.UnitY, Rotations.FromAngles(0, 90, 0));
        // The quarter turn takes the child's offset from (0, 0, 2) to (2, 0, 0), and the parent's
        // new place adds 1 to y.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.Position), 4);

        // The new parent is turned and moved, so the child's local values have to change for its
        // place and direction in the world to stay.
        child.SetParent(new SceneObject { Angles = new Vector3(10, 20, 30), Position = Vector3.One });
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 0), child.Position), 4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 4);
    }

    private sealed class FailingWidget : Widget
    {
        protected override void OnLayOut() => throw new InvalidOperationException();
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Notes one word for a callback in the list it is given, so probes with separate lists can be
    /// told apart.
    /// </summary>
    private sealed class Probe(List<string> steps) : Component
    {
        protected override void OnCreate() => steps.Add("create");

        protected override void OnEnabled() => steps.Add("enable");

        protected override void OnFirstFrame() => steps.Add("first");

        protected override void OnPhysicsStep() => steps.Add("physics");

        protected override void OnFrame() => steps.Add("frame");

        protected override void OnLateFrame() => steps.Add("late");

        protected override void OnDisabled() => steps.Add("disable");

        protected override void OnDestroyed() => steps.Add("destroy");

        protected override void OnAppPause(bool paused) => steps.Add(paused ? "pause" : "resume");
    }
}
