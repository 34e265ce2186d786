/*
 * The player's conduct while the mouse is captured. Each call of Fight is one bout of a few
 * seconds, either steered by an Autoplayer or spent in Flail, and usually ends with one more key
 * press. The autoplayer is kept from bout to bout and replaced when the game has a new NpcManager.
 */
using Playtest.Autoplay;
using Redoubt.Engine.Input;

namespace Playtest.Soak;

// In a battle he plays well for a few seconds, then hammers the keyboard, then plays well again.
internal sealed partial class RestlessPlayer
{
    private const int FlailsPercent = 30;
    private const int PausesBattlePercent = 4;
    private const int ScrollsPercent = 10;
    private const int ChangesGripPercent = 12;
    private const float FastestFlailingLook = 25;

    private static readonly Interval SecondsOfABout = (1, 6);
    /// <summary>
    /// Repeats are weights: W is drawn twice in seven, and the space bar below three times in
    /// thirteen.
    /// </summary>
    private static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.MouseLeft, Key.MouseRight];

    private static readonly Key[] TappedKeys =
    [
        Key.Space,
        Key.Space,
        Key.Space,
        Key.R,
        Key.C,
        Key.G,
        Key.H,
        Key.E,
        Key.Q,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
    ];

    private readonly Controls _controls = new();
    private NpcManager? _director;
    private Autoplayer _autoplayer = null!;

    private void Fight()
    {
        // A different manager means another match, which needs its own autoplayer and is noted in
        // the diary once.
        if (GameManager.Instance.NpcManager != _director)
        {
            (_director, _autoplayer) = (GameManager.Instance.NpcManager, new Autoplayer(session));
            diary.NoteEvent($"{GameManager.Instance.CurGameMode}:{App.Stage.SceneName}");
        }
        if (FPSPlayer.Current is { } player)
            diary.NoteWeapon(player.Weapon.WeaponName);

        var seconds = SecondsOfABout.Draw(dice);
        // While the watch is in doubt he only plays properly, so that a match dragged out by
        // flailing is not taken for a dead end.
        if (!MayBeLost && dice.Percent(FlailsPercent))
            Do("flail", () => Flail(seconds));
        else
            Do("autoplay", () => _autoplayer.PlayUntil(() => !App.Input.IsMouseCaptured, seconds));

        // Asked again because the bout may have ended the battle or opened something over it.
        if (App.Input.IsMouseCaptured && !MayBeLost)
            Press(dice.Percent(PausesBattlePercent) ? dice.Pick([Key.Escape, Key.B]) : dice.Pick(TappedKeys));
    }

    private void Flail(float seconds)
    {
        var look = Vector2.Zero;
        var until = Clock.RealTime + seconds;
        while (Clock.RealTime < until && App.Input.IsMouseCaptured)
        {
            // The grip changes about once in eight steps. In between, the same look is queued at
            // each step, so he keeps turning.
            if (dice.Percent(ChangesGripPercent))
            {
                look = dice.InUnitCircle() * FastestFlailingLook;
                _controls.Hold(dice.Pick(HeldKeys), dice.Chance(0.5f));
                Controls.Tap(dice.Pick(TappedKeys));
                if (dice.Percent(ScrollsPercent))
                    App.Input.Queue.Scroll(dice.Pick([-1, 1]));
            }
            App.Input.Queue.Look(look);
            session.Step();
        }
        // Keys still held would carry over into the next bout or menu; the extra step lets the
        // game see them released.
        _controls.LetGo();
        session.Step();
    }
}
