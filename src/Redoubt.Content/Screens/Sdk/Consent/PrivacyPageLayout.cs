using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>The page behind every privacy and terms link: what the game stores, and that it sends nothing.</summary>
internal static class PrivacyPageLayout
{
    private const float Width = 760;
    private const float TextLeft = 88;
    private const float TextWidth = 640;

    public static Canvas Build()
    {
        var page = new Canvas(DialogLayer).Named("PrivacyPage");
        var close = Kit.CloseButton().Named("CloseBtn");
        close.Clicked += page.Destroy;
        return page.With(
            Kit.Backdrop(),
            Kit.Window(Width, 568)
                .With(
                    Kit.Header(Kit.Title(LanguageKey.PolicyTitle)),
                    close,
                    Section("Shield", LanguageKey.PolicySentTitle, LanguageKey.PolicySentBody).At(Anchor.Top, 0, -96),
                    Section("Store", LanguageKey.PolicyTermsTitle, LanguageKey.PolicyTermsBody).At(Anchor.Top, 0, -224),
                    Section("Lock", LanguageKey.PolicyStoredTitle, LanguageKey.PolicyStoredBody)
                        .At(Anchor.Top, 0, -352),
                    Kit.Well()
                        .Sized(TextWidth, 64)
                        .At(Anchor.TopLeft, TextLeft, -456)
                        .With(Kit.Caption(App.Platform.DataFolder).Literal().Stretch(16, 4, 16, 4))
                )
        );
    }

    private static Widget Section(string icon, LanguageKey title, LanguageKey body) =>
        new Widget()
            .Sized(Width, 96)
            .With(
                Kit.Icon(icon, 36).Coloured(Palette.Ally).At(Anchor.TopLeft, 32, -4),
                Kit.Heading(title).At(Anchor.TopLeft, TextLeft, 0),
                Kit.Body(body, 18).Aligned(Anchor.TopLeft).Sized(TextWidth, 56).At(Anchor.TopLeft, TextLeft, -36)
            );
}
