namespace Kelo;

/// <summary>The single-reward pop-up's cell for fragments: their weapon, with a bar.</summary>
public sealed class RewardItemFragment : RewardItemNormal
{
    public Image ProgressBg { get; set; } = null!;
    public Image FragmentImg { get; set; } = null!;
    public Image ProgressImg { get; set; } = null!;
}
