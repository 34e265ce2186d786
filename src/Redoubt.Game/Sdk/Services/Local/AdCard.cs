namespace RySDK.Services;

/// <summary>
/// The widgets of a full-screen advertisement, which the content lays out for the local service to run.
/// </summary>
public sealed class AdCard : Component
{
    public Image Picture { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;

    /// <summary>Holds the countdown; hidden when that is over.</summary>
    public Widget Waiting { get; set; } = null!;
    public Text SecondsText { get; set; } = null!;
    public Image TimeBar { get; set; } = null!;

    /// <summary>Takes the countdown's place once the reward is earned. Only a rewarded card has it.</summary>
    public Button? CollectBtn { get; set; }
}
