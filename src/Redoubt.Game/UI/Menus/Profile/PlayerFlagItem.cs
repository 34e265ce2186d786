/*
 * Hands its button and frame to PictureGrid, which loads the flag, handles the press and marks the
 * choice.
 */
namespace Kelo;

/// <summary>One flag to choose from.</summary>
public sealed class PlayerFlagItem : PictureChoice
{
    public Image FlagFrameImg { get; set; } = null!;
    public Button FlagImgBtn { get; set; } = null!;

    public override Button Picture => FlagImgBtn;

    public override Widget Frame => FlagFrameImg;
}
