/*
 * Gives PictureGrid the button that carries the portrait, and the frame that it shows on the
 * chosen one.
 */
namespace Kelo;

/// <summary>One portrait to choose from.</summary>
public sealed class PlayerHeadItem : PictureChoice
{
    public Image HeadFrameImg { get; set; } = null!;
    public Button HeadImgBtn { get; set; } = null!;

    public override Button Picture => HeadImgBtn;

    public override Widget Frame => HeadFrameImg;
}
