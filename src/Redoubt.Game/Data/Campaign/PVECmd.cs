/*
 * Binds campaign commands to handlers that write the selected level to the profile or pass the
 * reward on to PVELevelProxy.
 */
namespace Kelo;

/// <summary>Selects campaign levels and marks their rewards as taken.</summary>
public sealed class PVECmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd<int>(CmdEnum.PVESwitchLevel, SwitchLevel);
        AddCmd<GiftBoxEnum>(CmdEnum.PVEPanelOpenMapGiftBox, OpenGiftBox);
        AddCmd<int>(CmdEnum.PVELevelIsReceiveCoin, PVELevelIsReceiveCoin);
    }

    /// <summary>
    /// Counted from 1, as CurLevel subtracts 1 to index the list.
    /// </summary>
    private static void SwitchLevel(int levelNumber) => PlayerModelProxy.Profile.CurPVELevelId = levelNumber;

    /// <summary>
    /// A kind without a box is ignored.
    /// </summary>
    private static void OpenGiftBox(GiftBoxEnum kind) => PVELevelProxy.Instance.OpenGiftBox(kind);

    private static void PVELevelIsReceiveCoin(int levelNumber) =>
        PVELevelProxy.Instance.LevelIsReceiveCoin(levelNumber);
}
