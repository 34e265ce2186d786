/*
 * Holds the engine's modules and drives them through each frame. Start comes first, since it
 * creates the modules and the properties are null until then; Frame is then called repeatedly, and
 * Quit closes the run. Suspend, Resume and SetMinimised each change one of two reasons to pause,
 * which RefreshPause combines into a single state. A suspended game still goes through its frames,
 * while a minimised one stops right after the clock.
 */
using Redoubt.Engine.Audio;
using Redoubt.Engine.Input;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Physics;
using Redoubt.Engine.Platform;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Storage;

namespace Redoubt.Engine;

/// <summary>The running engine: its modules, and the order in which a frame visits them. Main thread only.</summary>
public static class App
{
    private static bool s_minimised;

    public static AppOptions Options { get; private set; } = null!;

    public static AssetCatalog Assets => Options.Assets;

    public static KeyValueStore Store => Options.Store;

    public static Device Platform => Options.Device;

    public static InputState Input { get; private set; } = null!;

    public static SoundSystem Audio { get; private set; } = null!;

    public static Stage Stage { get; private set; } = null!;

    public static PhysicsWorld Physics { get; private set; } = null!;

    public static NavigationWorld Navigation { get; private set; } = null!;

    public static GraphicsScene Graphics { get; private set; } = null!;

    public static ParticleWorld Particles { get; private set; } = null!;

    public static TweenPlayer Tweens { get; private set; } = null!;

    public static UserInterface UI { get; private set; } = null!;

    public static PanelStack Panels { get; private set; } = null!;

    internal static RoutineScheduler Routines { get; private set; } = null!;

    internal static AnimationSystem Animation { get; private set; } = null!;

    /// <summary>The only part of the stage that runs while the rest is suspended; null when all of it runs.</summary>
    public static SceneObject? Foreground { get; private set; }

    /// <summary>Whether the window is minimised or the game is suspended.</summary>
    public static bool IsPaused { get; private set; }

    public static void Start(AppOptions options)
    {
        // Set before the modules are made, because Assets, Store and Platform read straight from
        // it.
        Options = options;
        Foreground = null;
        IsPaused = s_minimised = false;
        Clock.Reset(options.WallClock);
        Rng.Reset(options.Seed);
        Routines = new RoutineScheduler();
        Animation = new AnimationSystem();
        Tweens = new TweenPlayer();
        Particles = new ParticleWorld();
        Stage = new Stage();
        Input = new InputState();
        UI = new UserInterface();
        Panels = new PanelStack();
        Audio = new SoundSystem(options.Mixer);

        Physics = new PhysicsWorld();
        Navigation = new NavigationWorld();
        Graphics = new GraphicsScene();
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public static void Frame(double seconds, Action? draw = null)
    {
        Clock.BeginFrame(seconds, IsPaused);
        if (s_minimised)
            return;

        if (!IsPaused)
            Stage.SwitchScene();

        Input.BeginFrame();
        UI.HandleInput();

        // Runs as often as the clock asks, perhaps not at all in a frame. Objects act before the
        // world moves, and waiting routines resume after it has.
        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Stage.Run(Step.Physics);
            Physics.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Physics.ShowBodies(Clock.PhysicsBlend);

        Stage.RunFirstFrames();
        Stage.Run(Step.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();

        Navigation.Advance();

        // Poses are made after the frame step and before the late one, so late code works with
        // this frame's pose.
        Animation.Step();

        Stage.Run(Step.LateFrame);
        Particles.Advance();

        // Sound follows the real length of the frame, passed in directly.
        Audio.Advance((float)seconds);

        UI.LayOut();

        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        // Destroyed objects are cleared out only once drawing and the end-of-frame routines are
        // over.
        Stage.RemoveDestroyed();

        Store.Commit();
    }

    /// <summary>Stops everything but <paramref name="foreground"/>, as if another program had taken the screen.</summary>
    public static void Suspend(SceneObject foreground)
    {
        // Set before the refresh, so the pause step already sees it. A second call while suspended
        // swaps the foreground without another pause step.
        Foreground = foreground;
        RefreshPause();
    }

    public static void Resume()
    {
        // The game stays paused if the window is still minimised.
        Foreground = null;
        RefreshPause();
    }

    public static void SetMinimised(bool minimised)
    {
        s_minimised = minimised;
        RefreshPause();
        // While minimised, Frame returns before it reaches its own commit, so pending changes are
        // committed here.
        Store.Commit();
    }

    /// <summary>Gives every object its quit step and releases what the engine holds.</summary>
    public static void Quit()
    {
        // The quit step runs while the physics solver still exists, and the last commit includes
        // what objects store during it.
        Stage.Run(Step.Quit);
        Physics.Solver.Dispose();
        Store.Commit(retryNow: true);
    }

    private static void RefreshPause()
    {
        var paused = s_minimised || Foreground is not null;
        // Only a change of the combined state counts: minimising a game that is already suspended
        // does nothing more.
        if (paused == IsPaused)
            return;
        // Both flags change before the step runs, so objects can read the new state in it. The
        // step runs on leaving a pause as well as on entering one.
        IsPaused = Audio.IsHeld = paused;
        Stage.Run(Step.Pause);
    }
}
