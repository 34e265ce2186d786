namespace Pimu;

/// <summary>One bot's name and hit-point bar.</summary>
public sealed class CgEnemyHp : Widget
{
    public Image ImgEnemyHp { get; set; } = null!;
    public Text TxtName { get; set; } = null!;

    /// <summary>The seconds for which it stays opaque before it fades.</summary>
    public float showTime { get; set; }
}
