using Playtest.Driving;
using Redoubt.Engine.Input;

namespace Playtest.Autoplay;

/// <summary>
/// A competent player. It knows what the screen and the radar would tell a person, and acts through the keyboard and
/// the mouse alone.
/// </summary>
internal sealed class Autoplayer(Session session)
{
    // How long the mouse stays free before that is taken for an offer, which Escape declines.
    private const int FramesBeforeDeclining = 45;

    private static readonly string[] ResultsScreens =
    [
        "SettlementPanel",
        "PVPSettleMentPanel",
        "ZombieSettleMentPanel",
    ];

    private readonly Controls _controls = new();
    private readonly BattleWatch _watch = new();
    private readonly Gunplay _gunplay = new();
    private readonly Footwork _footwork = new();
    private int _framesWithoutMouse;

    /// <summary>Plays until a results screen shows, or until that much real time has passed.</summary>
    public void Play(float seconds) =>
        PlayUntil(
            () =>
                GameManager.Instance.IsSettlement
                && !Session.IsAdShowing
                && Array.Exists(ResultsScreens, session.IsVisible),
            seconds
        );

    public void PlayUntil(Func<bool> isDone, float seconds)
    {
        for (var until = Clock.RealTime + seconds; Clock.RealTime < until && !isDone(); session.Step())
            PlayFrame();
        _controls.LetGo();
        session.Step();
    }

    /// <summary>Gives the input for the coming frame.</summary>
    public void PlayFrame()
    {
        if (
            !Session.IsAdShowing
            && GameManager.Instance.NpcManager is { Player.IsAlive: true, IsGameOver: false } director
        )
        {
            Fight(director);
            return;
        }

        _controls.LetGo();
        if (Session.IsAdShowing)
            session.CloseAd();
    }

    private void Fight(NpcManager director)
    {
        _watch.Check(director);
        _framesWithoutMouse = App.Input.IsMouseCaptured ? 0 : _framesWithoutMouse + 1;
        if (_framesWithoutMouse > FramesBeforeDeclining)
        {
            Controls.Tap(Key.Escape);
            _framesWithoutMouse = 0;
        }

        if (!App.Input.IsMouseCaptured || FPSPlayer.Current is not { IsDead: false } player)
        {
            _controls.LetGo();
            return;
        }

        var scene = new Situation(director, player, player.View.Camera.Object);
        var target = _gunplay.Fight(scene, _controls);
        var heading = _footwork.Move(scene, target, _controls);
        if (target is null && heading != Vector3.Zero)
            Controls.TurnTowards(scene.View, scene.View.Position + heading);
    }
}
