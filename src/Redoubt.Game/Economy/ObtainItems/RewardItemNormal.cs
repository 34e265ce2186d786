namespace Kelo;

/// <summary>The single-reward pop-up's cell: a picture and a count before a turning light.</summary>
public class RewardItemNormal : Widget
{
    public Image CoinLightImg { get; set; } = null!;
    public Text RewardCntText { get; set; } = null!;
    public Image ItemImg { get; set; } = null!;
}
