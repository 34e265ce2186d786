/*
 * Builds the boxes that offer something for watching an ad, each as a tree of widgets that starts
 * out hidden. A public method creates the offer object first, then stores the changing controls in
 * its fields while it composes the arguments for Box. Box adds the common frame and fills in the
 * close, cancel and watch controls. The naming helpers come last, because they write to controls
 * that do not exist on the offer until Box has run.
 */
using Pimu;
using Redoubt.Content.Screens.Rewards;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The boxes that offer ammunition, items or a weapon on trial in the middle of a battle.</summary>
internal static class OfferLayouts
{
    public static AmmoOffer Ammunition()
    {
        // The offer needs a local of its own because the arguments below assign its fields before
        // Box is entered. The amount, the promise and the gain get no words here, so whoever holds
        // the offer has to set them through those fields.
        var offer = new AmmoOffer();
        return offer
            .Box(
                Kit.Title(LanguageKey.NoMoreAmmo),
                Goods("Props/Bullet", offer.TxtAmmoNum = RewardKit.Amount(56)),
                offer.TxtGetAmmo = Kit.Body(),
                offer.TxtGetNow1 = Kit.Label()
            )
            .WithButtonNames("BtnGetAmmo", "BtnCloseAmmo", "BtnCancelAmmo")
            .WithLabelNames("TxtWatchAd1", "TxtCancelAmmo");
    }

    public static ItemOffer Grenades() =>
        Items(PropEnum.Grenade, "TxtMoreProps1")
            .WithButtonNames("BtnGetGrenadeX5", "BtnCloseGetGrenade", "BtnCancelGrenade")
            .WithLabelNames("TxtWatchAd3", "TxtCancel1");

    public static ItemOffer Medkits() =>
        Items(PropEnum.BloodPack, "TxtMoreProps2")
            .WithButtonNames("BtnGetMedkitX5", "BtnCloseGetMedit", "BtnCancelMedkit");

    /// <param name="controls">Where the shortcut to the offer goes.</param>
    public static TrialOffer Trial(Widget controls)
    {
        // The trial has two parts: a shortcut that goes into the caller's controls, and the box
        // that is returned. Hidden applies to the box alone, so showing or hiding one leaves the
        // other as it is.
        var offer = new TrialOffer();
        controls.Add(
            offer.BtnOpenTestWeapon = ControlLayouts
                .Prompt(
                    key: null,
                    offer.ImgOpenTestWeaponIcon = new Image().Named(nameof(offer.ImgOpenTestWeaponIcon)),
                    offer.TxtTrial = Kit.Heading(size: 16).Named(nameof(offer.TxtTrial))
                )
                .Named(nameof(offer.BtnOpenTestWeapon))
                .At(Anchor.Left, Kit.Margin, 64)
        );
        // The picture is raised by 16 to leave room for the weapon's name along the bottom edge.
        // Both are empty here and are reached through the offer once a weapon is known.
        var weapon = new Widget()
            .Stretch()
            .With(
                offer.ImgTestWeapon = new Image().Sized(400, 176).At(0, 16),
                offer.TxtTestWeaponName = Kit.Title().Outlined().At(Anchor.Bottom, 0, 10)
            );
        return offer
            .Box(
                Kit.Title(LanguageKey.TrialWeapon),
                weapon,
                Kit.Body(LanguageKey.TrialForBattle),
                offer.TxtTryNow2 = Kit.Label()
            )
            .WithButtonNames("BtnTestWeapon", "BtnCloseTest", "BtnCancelTest")
            .WithLabelNames("TxtWatchAd2", "TxtCancelTest");
    }

    /// <summary>
    /// Grenades and medkits share this body; the title's name is a parameter because both boxes lie
    /// on one screen.
    /// </summary>
    private static ItemOffer Items(PropEnum item, string titleName)
    {
        var offer = new ItemOffer(item);
        var amount = RewardKit.Amount(56);
        // The number is read from the offer's own constant, so the box changes with it. Unlike the
        // ammunition amount, this text is not kept on the offer and stays as it is set here.
        amount.SetNumber(ItemOffer.Count, prefix: "+");
        return offer.Box(
            offer.TxtMoreProps = Kit.Title().Named(titleName),
            Goods(ResourceConstPath.PropSpritePathDic[item], amount),
            Kit.Body(Language.GetPropName(item)),
            Kit.Label(LanguageKey.GetNow)
        );
    }

    private static Row Goods(string picture, Text amount) =>
        new Row(16).With(Kit.Picture(picture).Sized(168), amount.Outlined());

    /// <summary>
    /// Returns the offer's own type, so that the calls chain and the public methods need no cast.
    /// The heights depend on one another: in a window of 464, a showcase 232 high that starts 80
    /// down ends 152 above the bottom, just over the promise, which spans 100 to 140. A taller
    /// showcase would run into that line.
    /// </summary>
    private static T Box<T>(this T offer, Text title, Widget goods, Text promise, Text gain)
        where T : AdOffer =>
        offer
            .Stretch()
            .With(
                Kit.Backdrop(0.6f),
                Kit.Window(560, 464)
                    .With(
                        Kit.Header(title),
                        offer.BtnClose = Kit.CloseButton(),
                        Kit.Showcase(Palette.Amber, 560)
                            .At(Anchor.Top, 0, -80)
                            .StretchX(Kit.Margin, Kit.Margin)
                            .Sized(0, 232)
                            .With(goods),
                        promise.Centred().At(Anchor.Bottom, 0, 100).StretchX(Kit.Margin, Kit.Margin).Sized(0, 40),
                        offer.BtnCancel = Kit.QuietButton(offer.TxtCancel = Kit.Label())
                            .Sized(216, 64)
                            .At(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
                        offer.BtnWatch = Kit.OfferButton(gain, offer.TxtWatchAd = Kit.Label())
                            .At(Anchor.BottomRight, -Kit.Margin, Kit.Margin)
                    )
                    .With(new Arrival(0.85f))
            )
            .Hidden();

    // All the boxes lie on one screen, so the parts that they share take a name of their own in each.
    private static T WithButtonNames<T>(this T offer, string watch, string close, string cancel)
        where T : AdOffer
    {
        (offer.BtnWatch.Name, offer.BtnClose.Name, offer.BtnCancel.Name) = (watch, close, cancel);
        return offer;
    }

    /// <summary>
    /// Separate from the button names because a box may do without it. It too has to follow Box,
    /// which creates both labels.
    /// </summary>
    private static T WithLabelNames<T>(this T offer, string watchAd, string cancel)
        where T : AdOffer
    {
        (offer.TxtWatchAd.Name, offer.TxtCancel.Name) = (watchAd, cancel);
        return offer;
    }
}
