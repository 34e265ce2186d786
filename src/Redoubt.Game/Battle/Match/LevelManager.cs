/// <summary>Starts the match, gives the order to go, and drives the match frame by frame.</summary>
public sealed class LevelManager : Component
{
    private const float SecondsBeforeCue = 0.2f;
    private const int RareCuePercent = 2;

    private readonly GameManager gameManager = GameManager.Instance;

    protected override void OnCreate() => gameManager.Init();

    protected override void OnFirstFrame() =>
        After(
            SecondsBeforeCue,
            static () => GameAudioControl.PlaySound(Rng.Cosmetic.Percent(RareCuePercent) ? "go" : "go2")
        );

    protected override void OnFrame() => gameManager.RunFrame();

    // The results pay for the match, so quitting in the seconds before they open must not skip them.
    protected override void OnAppQuit() => gameManager.HandOverToResults();
}
