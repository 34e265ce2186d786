namespace Redoubt.Content.Screens;

public static partial class Kit
{
    private const float DisplaySize = 56;
    private const float TitleSize = 26;
    private const float HeadingSize = 20;
    private const float LabelSize = 14;
    private const float BodySize = 20;
    private const float CaptionSize = 16;
    private const float StrongSize = 18;

    private static readonly TextStyle Capitals = new()
    {
        Weight = FontWeight.Bold,
        Capitals = true,
        Tracking = 0.05f,
    };

    /// <summary>The few huge words of the game: "Victory", the name of a mode.</summary>
    public static Text Display(string text = "", float size = DisplaySize) =>
        Lettering(
            text,
            Capitals with
            {
                Size = size,
                Slant = 0.16f,
                Tracking = 0.02f,
                LineHeight = 1.1f,
                ShadowDrop = size / 20,
            }
        );

    /// <summary>The name of a screen or a window.</summary>
    public static Text Title(string text = "", float size = TitleSize) =>
        Lettering(text, Capitals with { Size = size, Slant = 0.16f, Tracking = 0.04f, ShadowDrop = 2 });

    /// <summary>The name of a card or a section.</summary>
    public static Text Heading(string text = "", float size = HeadingSize) =>
        Lettering(text, Capitals with { Size = size });

    /// <summary>Small, quiet capitals that say what a value is. Also the text to hand to a button.</summary>
    public static Text Label(string text = "", float size = LabelSize) =>
        Lettering(text, Capitals with { Size = size, Weight = FontWeight.SemiBold, Tracking = 0.08f })
            .Coloured(Palette.Quiet);

    /// <summary>Sentences. They wrap once the text has a width.</summary>
    public static Text Body(string text = "", float size = BodySize) =>
        Lettering(text, new TextStyle { Size = size, LineHeight = 1.4f }).Wrapped();

    /// <summary>A quiet remark.</summary>
    public static Text Caption(string text = "", float size = CaptionSize) => Body(text, size).Coloured(Palette.Quiet);

    /// <summary>A name, in its own case.</summary>
    public static Text Strong(string text = "", float size = StrongSize) =>
        Lettering(text, new TextStyle { Size = size, Weight = FontWeight.SemiBold });

    /// <summary>A count or a clock, whose figures keep their places.</summary>
    public static Text Number(string text = "", float size = 22) =>
        Lettering(
            text,
            new TextStyle
            {
                Size = size,
                Weight = FontWeight.Bold,
                TabularFigures = true,
            }
        );

    /// <summary>Keeps a text readable over the battle or a picture.</summary>
    public static T Outlined<T>(this T text)
        where T : Text =>
        text.Styled(style =>
            style with
            {
                OutlineWidth = Math.Max(1.25f, style.Size / 16),
                OutlineColour = Palette.Ground.WithAlpha(0.8f),
                ShadowDrop = 1,
            }
        );

    private static Text Lettering(string text, TextStyle style) => new Text(text, style).Coloured(Palette.Text);
}
