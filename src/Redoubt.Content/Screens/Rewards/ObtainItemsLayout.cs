/*
 * Lays out the screen that opens a gift box and shows what was in it. BoxView films 3D models of
 * the boxes with a camera of its own and shows the result as a picture, while BoxEffect makes the
 * matching light behind it. Rewards then have four forms: a row of list cells, a single item, a
 * weapon, and progress in fragments. The three kinds of cell pass through Dress, which gives them
 * the same inner structure. The boxes, effects and reward views start hidden, so the panel decides
 * what appears and when.
 */
using Kelo;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Content.Screens.Rewards;

internal static class ObtainItemsLayout
{
    /// <summary>
    /// The camera's mask is 1 &lt;&lt; 23, so it sees this layer and no other. A model left off the
    /// layer would be missing from the picture.
    /// </summary>
    private const int BoxLayer = 23;
    /// <summary>
    /// Seconds from the moment an effect is enabled to its burst; it has to keep pace with the lid
    /// in the model's animation.
    /// </summary>
    private const float LidBurstsAt = 1.1f;

    /// <summary>
    /// Effects come before the box's picture, and so glow behind it, while rewards come after and
    /// cover it. RewardSingleItem is hidden as well as its root, so both must be shown; the roots
    /// for fragments and the weapon are active, and there the view alone needs showing.
    /// </summary>
    public static void Build(GiftBoxObtainItemsPanel panel) =>
        panel.Root.Add(
            Kit.Backdrop(0.97f),
            Kit.Glow(Palette.Ally.WithAlpha(0.22f)).Sized(1500, 760),
            panel.GoldBoxEffect = BoxEffect(GiftBoxEnum.GoldBox),
            panel.SilverBoxEffect = BoxEffect(GiftBoxEnum.SilverBox),
            panel.IronBoxEffect = BoxEffect(GiftBoxEnum.IronBox),
            BoxView(panel),
            panel.GetPropsBG = Kit.Glow(Palette.Amber.WithAlpha(0.3f))
                .Sized(1400, 420)
                .With(Kit.Sparkles(Palette.QualityGold, 14).Sized(1000, 300))
                .Hidden(),
            panel.RewardMultyItemRoot = new Row(24).Hidden(),
            panel.RewardSingleItemRoot = new Widget().With(panel.RewardSingleItem = SingleCell()).Hidden(),
            new Widget().Named("RewardFragmentsRoot").With(panel.RewardFragments = Progress()),
            new Widget().Named("RewardWeaponRoot").With(panel.RewardWeaponItem = WeaponCell()),
            new Column(8)
                .At(0, 256)
                .With(
                    panel.TxtCongratulations = RewardKit.Amount(52),
                    Kit.Divider().Sized(560, 1).Coloured(Palette.Amber)
                ),
            panel.ConfirmBtn = RewardKit.OkButton(panel.TxtOk = Kit.Label()).Sized(256, 60).At(0, -272)
        );

    /// <summary>
    /// Used as a factory for the row, so unlike the single and weapon cells it is not hidden. It
    /// has two pictures at the same place, a square one for items and a wider one for weapons.
    /// </summary>
    private static GiftBoxRewardItem ListCell()
    {
        var cell = new GiftBoxRewardItem().Sized(192, 232);
        return Dress(
            cell,
            Kit.Glow(Palette.Amber.WithAlpha(0.35f), 380),
            Kit.Card().Sized(192, 232).With(Kit.Glow(Palette.Amber.WithAlpha(0.3f), 188).At(0, 20)),
            cell.ItemImg = new Image().Sized(140).At(0, 24),
            cell.ItemWeaponImg = new Image().Sized(176, 120).At(0, 24),
            cell.ItemCntText = RewardKit.Name(20).Sized(176, 32).At(0, -84)
        );
    }

    private static GiftBoxRewardSingleItem SingleCell()
    {
        var cell = new GiftBoxRewardSingleItem().Hidden();
        return Dress(
            cell,
            Kit.Halo(Palette.Amber, 640).At(0, 16),
            cell.ItemImg = new Image().Sized(320, 240).At(0, 24),
            cell.ItemCntText = RewardKit.Name(34).At(0, -144)
        );
    }

    private static GiftBoxRewardWeaponItem WeaponCell()
    {
        var cell = new GiftBoxRewardWeaponItem().Hidden();
        return Dress(
            cell,
            Kit.Halo(Palette.QualityGold, 720).With(Kit.Confetti()),
            cell.WeaponImg = new Image().Sized(520, 260).At(0, 24),
            cell.ItemCntText = Kit.Display(size: 40).Centred().Outlined().At(0, -152)
        );
    }

    /// <summary>
    /// Puts the effects in a root of their own ahead of the face, so they are drawn behind it and
    /// can be moved apart from it. The callers' arguments are evaluated first, so the cell's
    /// picture and text fields are already set when this body runs. Light and burst start hidden.
    /// </summary>
    private static T Dress<T>(T cell, Widget light, params ReadOnlySpan<SceneObject> face)
        where T : GiftBoxRewardCell =>
        cell.With(
            cell.Content = new Widget().With(
                cell.EffectRoot = new Widget().With(
                    cell.GetPropsLight = light.Hidden(),
                    cell.GetProps = Kit.SparkBurst(Palette.QualityGold).Hidden()
                ),
                cell.ItemRoot = new Widget().With(face)
            )
        );

    private static GiftBoxRewardFragments Progress()
    {
        var view = new GiftBoxRewardFragments().Hidden();
        return view.With(
            view.Content = new Widget().With(
                Kit.Halo(Palette.QualityPurple, 640).At(0, 24),
                view.WeaponImg = new Image().Sized(460, 230).At(0, 32),
                RewardKit
                    .FragmentBar(view.Process = Kit.BarFill(), view.ItemImg = Kit.Picture("Props/Fragments"))
                    .At(0, -144)
                    .With(view.ProcessText = Kit.Number(size: 18).Outlined())
            )
        );
    }

    /// <summary>
    /// Showing the returned widget lights the soft glow at once and enables ShowLater, which brings
    /// in the burst 1.1 seconds later.
    /// </summary>
    private static Widget BoxEffect(GiftBoxEnum box)
    {
        var colour = RewardKit.ColourOf(box);
        var burst = Kit.Halo(colour, 820).With(Kit.SparkBurst(colour), Kit.Confetti());
        return new Widget()
            .With(Kit.Glow(colour.WithAlpha(0.4f), 620), burst.Hidden())
            .With(new ShowLater(burst, LidBurstsAt))
            .Hidden();
    }

    private static Image BoxView(GiftBoxObtainItemsPanel panel)
    {
        // The factory for list cells is set here, not in Build, although it has nothing to do with
        // the boxes.
        panel.RewardItem = ListCell;
        // The target has the same 640 by 560 as the image that shows it, so the picture is not
        // distorted; resize both together. The camera is off at first and must be enabled before
        // the boxes can appear.
        panel.UI3DCamera = new Camera
        {
            Target = new Texture(640, 560),
            Studio = Atmosphere.Studio,
            CullingMask = 1 << BoxLayer,
            FieldOfView = 28,
            Far = 20,
            Enabled = false,
        };
        var eye = new SceneObject { LocalPosition = new Vector3(-1.5f, 2, -3.9f) }.With(panel.UI3DCamera);
        // Aimed while the eye has no parent, so its local position is also its world position. The
        // boxes later become its siblings, which keeps the view of them the same wherever the
        // image is placed.
        eye.LookAt(new Vector3(0, 0.55f, 0));
        return new Image(new Sprite(panel.UI3DCamera.Target))
            .Sized(640, 560)
            .At(0, -24)
            .With(
                eye,
                panel.GoldBox = Box(GiftBoxEnum.GoldBox),
                panel.SilverBox = Box(GiftBoxEnum.SilverBox),
                panel.IronBox = Box(GiftBoxEnum.IronBox)
            );
    }

    // The model's own animation moves its root, so the pop-up scales a holder.
    private static SceneObject Box(GiftBoxEnum kind)
    {
        // The path is built from the enum member's name, as in GiftBox3D/GoldBox, so renaming a
        // member breaks the load. The layer is set after the model is attached, so that it reaches
        // the model's parts too.
        var holder = new SceneObject().With(App.Assets.Load<Template>($"GiftBox3D/{kind}").Build());
        holder.SetLayerOfTree(BoxLayer);
        return holder.Hidden();
    }

    private sealed class ShowLater(Widget widget, float seconds) : Component
    {
        protected override void OnEnabled() =>
            this.Sequence().InRealTime().Pause(seconds).Call(() => widget.Active = true);
    }
}
