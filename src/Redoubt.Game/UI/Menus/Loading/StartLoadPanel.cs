/*
 * Plays a timed sequence at each showing and opens the home screen as its last step. Joined fades
 * run side by side, so the whole takes 0.5 + 1.5 + 0.5 + 0.3 = 2.8 seconds.
 */
namespace Kelo;

/// <summary>A splash screen that fades the logo in and out, and gives way to the home screen.</summary>
public sealed class StartLoadPanel : PanelBase
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1.5f;
    /// <summary>
    /// The pause between the end of the fade-out and the opening of the home screen.
    /// </summary>
    private const float DarkSeconds = 0.3f;

    public Widget CS { get; set; } = null!;
    public Widget DetailImg { get; set; } = null!;
    public Widget ParticleSystem { get; set; } = null!;

    protected override void OnShow()
    {
        // Each fade names only the value it ends at, so the starting value must be set here for
        // the logo to fade in from nothing.
        CS.Alpha = DetailImg.Alpha = 0;
        ParticleSystem.Active = false;
        this.Sequence()
            .Then(Fade(CS, 1))
            .Join(Fade(DetailImg, 1))
            .Call(() => ParticleSystem.Active = true)
            .Pause(HoldSeconds)
            .Call(() => ParticleSystem.Active = false)
            .Then(Fade(CS, 0))
            .Join(Fade(DetailImg, 0))
            .Pause(DarkSeconds)
            .Call(OpenHome);
    }

    private static ValueTween Fade(Widget image, float alpha) => image.FadeTo(alpha, FadeSeconds).Eased(Ease.Linear);

    private void OpenHome()
    {
        Close();
        App.Panels.Open<HomePanel>();
        AudioControl.PlayRSMusic(UIController.MenuMusic);
    }
}
