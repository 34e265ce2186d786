namespace Pimu;

/// <summary>Who killed whom, and with what.</summary>
public sealed class KillFeedRow(float spacing) : Row(spacing)
{
    public Text TxtKiller { get; set; } = null!;
    public Image ImgWeaponIcon { get; set; } = null!;
    public Widget ImgHeadShoot { get; set; } = null!;
    public Text TxtVictim { get; set; } = null!;

    /// <summary>Until it starts to fade.</summary>
    public float SecondsLeft { get; set; }
}
