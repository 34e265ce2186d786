/*
 * Fills the grid with the countries' flags and reveals them in rows: HideItems switches them off,
 * and the sequence from ShowItemAni switches them on again.
 */
namespace Kelo;

/// <summary>The flags, which appear row by row.</summary>
public sealed class PlayerInfoSVCountryFlag : PictureGrid<PlayerFlagItem>
{
    public const int FlagsPerRow = 10;

    private const float RowSeconds = 0.1f;

    public void HideItems() => Items.ForEach(item => item.Active = false);

    public Sequence ShowItemAni()
    {
        var reveal = this.Sequence();
        // With 25 flags, rows of 10, 10 and 5 appear after 0.1, 0.2 and 0.3 seconds.
        foreach (var row in Items.Chunk(FlagsPerRow))
            reveal.Pause(RowSeconds).Call(() => Array.ForEach(row, item => item.Active = true));
        return reveal;
    }

    protected override string PathOf(int id) => PVPCountryProxy.Instance.GetFlagPath(id);
}
