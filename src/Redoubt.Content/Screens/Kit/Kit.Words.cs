/*
 * Looks up a LanguageKey and hands the string to the method of the same name that takes text,
 * which does all the styling. The lookup runs once, when the text is built, so a change of
 * language needs the text to be built again.
 */
namespace Redoubt.Content.Screens;

// The same letterings, for fixed words in the player's language.
public static partial class Kit
{
    public static Text Display(LanguageKey words, float size = DisplaySize) =>
        Display(Language.GetLanguage(words), size);

    public static Text Title(LanguageKey words, float size = TitleSize) => Title(Language.GetLanguage(words), size);

    public static Text Heading(LanguageKey words, float size = HeadingSize) =>
        Heading(Language.GetLanguage(words), size);

    public static Text Label(LanguageKey words, float size = LabelSize) => Label(Language.GetLanguage(words), size);

    public static Text Body(LanguageKey words, float size = BodySize) => Body(Language.GetLanguage(words), size);

    public static Text Caption(LanguageKey words, float size = CaptionSize) =>
        Caption(Language.GetLanguage(words), size);

    public static Text Strong(LanguageKey words, float size = StrongSize) => Strong(Language.GetLanguage(words), size);
}
