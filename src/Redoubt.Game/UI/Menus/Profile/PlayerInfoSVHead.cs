/*
 * Supplies the shared grid with the path of each numbered portrait.
 */
namespace Kelo;

/// <summary>The portraits.</summary>
public sealed class PlayerInfoSVHead : PictureGrid<PlayerHeadItem>
{
    protected override string PathOf(int id) => ResourceConstPath.GetPlayerHeadImgPath(id);
}
