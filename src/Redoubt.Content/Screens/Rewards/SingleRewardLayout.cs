using Kelo;

namespace Redoubt.Content.Screens.Rewards;

internal static class SingleRewardLayout
{
    public static void Build(ObtainItemPopPanel panel)
    {
        var fragments = new RewardItemFragment();
        panel.Root.Add(
            panel.PanelImg = Kit.Backdrop(),
            panel.BGImg = Kit.Window(560, 540).At(0, -2).With(Kit.Header(Kit.Title(LanguageKey.Reward))),
            new Widget().Named("BoxRoot").At(0, 24).With(panel.BoxImg = Kit.Picture("Props/GoldBox").Sized(200)),
            panel.RewardItem = Cell(new RewardItemNormal(), Palette.Amber, 200),
            panel.RewardFragment = Cell(fragments, Palette.QualityPurple, 360)
                .With(
                    fragments.ProgressBg = RewardKit
                        .FragmentBar(
                            fragments.ProgressImg = Kit.BarFill(),
                            fragments.FragmentImg = Kit.Picture("Props/Fragments")
                        )
                        .At(0, -176)
                ),
            panel.ConfirmBtn = RewardKit.OkButton().At(0, -216)
        );
    }

    private static T Cell<T>(T cell, Colour light, float pictureWidth)
        where T : RewardItemNormal =>
        cell.At(0, 32)
            .With(
                Kit.Glow(light.WithAlpha(0.5f), 340).Named("ItemBgImg"),
                cell.CoinLightImg = new Image(Shapes.Rays).Coloured(light.WithAlpha(0.5f)).Glowing().Sized(340),
                cell.ItemImg = new Image().Sized(pictureWidth, 200),
                cell.RewardCntText = RewardKit.Amount(40).Outlined().At(0, -124)
            );
}
