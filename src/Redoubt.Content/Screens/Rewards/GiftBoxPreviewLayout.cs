/*
 * Lays out the window that previews a box's contents: Build leaves the row empty and gives the
 * panel Cell as the factory for its entries, with the OK button placed below the window rather
 * than inside it.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

internal static class GiftBoxPreviewLayout
{
    public static void Build(GiftBoxPreviewShowPanel panel)
    {
        panel.PreviewRewardItem = Cell;
        panel.Root.Add(
            Kit.Backdrop(),
            panel.BgImg = Kit.Window(840, 272)
                .At(0, 40)
                .With(Kit.Header(Kit.Title(LanguageKey.BoxMayHold)), panel.ItemGroup = new Row(16).At(0, -32)),
            panel.ConfirmBtn = RewardKit.OkButton().At(0, -152)
        );
    }

    private static GiftBoxPreviewRewardItem Cell()
    {
        var cell = new GiftBoxPreviewRewardItem().Sized(144);
        return cell.With(cell.Content = Kit.Card().Stretch().With(cell.ItemImg = new Image().Stretch(16)));
    }
}
