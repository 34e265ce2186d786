using static Redoubt.Content.Screens.Sdk.SdkKit;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>A short message at the foot of the screen. It takes no clicks, and fades in and out by itself.</summary>
internal sealed class Notice : Canvas
{
    private const float Seconds = 3.5f;
    private const float FadeSeconds = 0.2f;

    private float _age;

    private Notice()
        : base(NoticeLayer) => (RunsWhileSuspended, Alpha) = (true, 0);

    public static Notice Build(string icon, LanguageKey title, LanguageKey body) =>
        new Notice().With(
            new Image(Plate.Card with { Shadow = 24, Edge = Palette.Ally }).Sized(560, 80).At(Anchor.Bottom, 0, 112).With(
                Kit.Icon(icon, 36).Coloured(Palette.Ally.Lighter(0.3f)).At(Anchor.Left, Kit.Margin, 0),
                Kit.Heading(Say(title), 18).At(Anchor.Left, 80, 14),
                Kit.Body(Say(body), 16).Within(464).At(Anchor.Left, 80, -14)
            )
        );

    protected override void OnFrame()
    {
        _age += Clock.RealDelta;
        Alpha = Scalar.Clamp01(Math.Min(_age, Seconds - _age) / FadeSeconds);
        if (_age >= Seconds)
            Destroy();
    }
}
