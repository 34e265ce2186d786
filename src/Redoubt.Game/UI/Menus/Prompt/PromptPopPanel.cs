/*
 * Shows its payload as text in a window that is dismissed two seconds after it has popped in, or
 * sooner by the close button.
 */
namespace Kelo;

/// <summary>One line in a small window that goes away by itself.</summary>
public sealed class PromptPopPanel : PopUpPanel<string>
{
    private const float ShownSeconds = 2;

    public Image ContentBg { get; set; } = null!;
    public Text PromptDescText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;

    protected override Widget Window => ContentBg;

    protected override void OnInit(PanelData? data) => CloseBtn.OnClick(Dismiss);

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        PromptDescText.Value = Payload ?? "";
    }

    protected override void OnShow()
    {
        // If the window is shown again, an earlier countdown that still ran would dismiss the new
        // text too soon.
        StopAnimations();
        PopIn().Pause(ShownSeconds).Call(Dismiss);
    }
}
