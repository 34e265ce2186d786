using Kelo;

namespace Pimu;

/// <summary>The tab of one weapon type in the revive choice.</summary>
public sealed class ReviveTab(WeaponType type) : Button
{
    public WeaponType Type => type;
    public Widget ImgSelect { get; set; } = null!;
    public Widget ImgUnSelect { get; set; } = null!;

    public void Select(bool isSelected) => (ImgSelect.Active, ImgUnSelect.Active) = (isSelected, !isSelected);
}
