/*
 * Builds a message bar and runs its whole life as one sequence: fade in, wait, fade out, destroy.
 * With the default 3 seconds that takes 3.5 in all, as both fades add 0.25.
 */
namespace Redoubt.Content.Screens;

/// <summary>A short message near the foot of the screen, over everything else. It takes no clicks and goes away by itself.</summary>
public sealed class Notice : Canvas
{
    private const int AboveEverything = 10_000;
    private const float FadeSeconds = 0.25f;

    private readonly float _seconds;

    public Notice(string message, string icon = "Info", float seconds = 3)
        : base(AboveEverything)
    {
        _seconds = seconds;
        // Starts invisible, so that the first fade has something to raise.
        Alpha = 0;
        RunsWhileSuspended = true;
        Add(
            new Row(16) { Padding = new(24, 16) }
                .At(Anchor.Bottom, 0, 32)
                .With(
                    new Image(Plate.Card with { Edge = Palette.Amber }).Stretch(),
                    Kit.Icon(icon, 28).Coloured(Palette.Amber),
                    Kit.Strong(message).Within(1120).Named("Message")
                )
        );
    }

    protected override void OnCreate()
    {
        // Lets a message outlive a change of scene that comes before its sequence ends.
        KeepAcrossScenes();
        this.Sequence()
            .Then(this.FadeTo(1, FadeSeconds))
            .Pause(_seconds)
            .Then(this.FadeTo(0, FadeSeconds))
            .Call(Destroy)
            .InRealTime();
    }
}
