using RySDK;
using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The consent dialog and the terms dialog.</summary>
internal static class ConsentLayouts
{
    private const float Width = 656;
    private const float InnerWidth = Width - 2 * Kit.Margin;

    public static Canvas Consent(bool portrait)
    {
        var dialog = new SdkGDPRConsentDialog { m_PrivacyPolicyPrefab = new Template(() => Link(32, 16)) };
        return Dialog(
            dialog,
            portrait,
            Kit.Window(Width, 552)
                .With(
                    Kit.Header(Kit.Title(LanguageKey.ConsentTitle)),
                    // Not a cancel button: closing is an answer, and Esc should not give one.
                    dialog.m_BtnClose2 = Kit.IconButton("Close", 40).At(Anchor.TopRight, -12, -12),
                    Paragraph(LanguageKey.ConsentBody, 88),
                    Kit.Card()
                        .Sized(InnerWidth, 80)
                        .At(Anchor.Top, 0, -184)
                        .With(
                            Kit.Icon("Shield", 32).Coloured(Palette.Ally).At(Anchor.Left, 20, 0),
                            Kit.Strong(LanguageKey.ConsentSwitch, 20).At(Anchor.Left, 68, 12),
                            Kit.Caption(LanguageKey.ConsentChangeLater, 15).At(Anchor.Left, 68, -14),
                            dialog.m_SlidingToggle = Kit.Switch().At(Anchor.Right, -Kit.Margin, 0)
                        ),
                    Kit.Label(LanguageKey.ConsentPolicies).At(Anchor.TopLeft, Kit.Margin, -288),
                    dialog.m_PrivacyPolicies = new Column(8).At(Anchor.Top, 0, -320),
                    dialog.m_BtnClose = Confirm(LanguageKey.ConsentConfirm)
                )
        );
    }

    public static Canvas Terms(bool portrait)
    {
        var dialog = new TermsOfServiceDialog();
        return Dialog(
            dialog,
            portrait,
            Kit.Window(Width, 384)
                .With(
                    Kit.Header(Kit.Title(LanguageKey.TermsTitle)),
                    Paragraph(LanguageKey.TermsBody, 64),
                    new Column(8)
                        .At(Anchor.Top, 0, -160)
                        .With(dialog.m_TermsOfService = Link(48, 18), dialog.m_PrivacyPolicy = Link(48, 18)),
                    dialog.m_BtnClose = Confirm(LanguageKey.TermsAccept)
                )
        );
    }

    private static Canvas Dialog(Component dialog, bool portrait, Widget window) =>
        new Canvas(DialogLayer).With(dialog).With(Kit.Backdrop(), new Screenful(portrait).With(window));

    private static Text Paragraph(LanguageKey key, float height) =>
        Kit.Body(key, 18).Aligned(Anchor.TopLeft).Sized(InnerWidth, height).At(Anchor.Top, 0, -88);

    private static Button Confirm(LanguageKey key) => Kit.PrimaryButton(Kit.Label(key)).At(Anchor.Bottom, 0, 32);

    private static LinkRow Link(float height, float letters)
    {
        var colour = Palette.Ally.Lighter(0.4f);
        var row = new LinkRow(Plate.Well).Sized(InnerWidth, height);
        return row.With(
            row.Label = Kit.Strong(size: letters).Literal().Coloured(colour).Stretch(16, 0, 40, 0),
            Kit.Icon("Right", 16).Coloured(colour).At(Anchor.Right, -12, 0)
        );
    }
}
