/*
 * Sets the parts of a button in a row and derives one letter size from its height. The constructor
 * recolours and restyles the parts once; each layout pass then gives the texts their size and
 * width limit before the base row places them.
 */
namespace Redoubt.Content.Screens;

/// <summary>The symbols and words of a button side by side, with the words sized to suit the button.</summary>
internal sealed class ButtonFace : Row
{
    private const float Gap = 10;
    private const float SideRoom = 14;
    private const float LettersToHeight = 0.37f;
    private const float SmallestLetters = 14;
    private const float LargestLetters = 30;

    private static readonly TextStyle Lettering = new()
    {
        Weight = FontWeight.Bold,
        Capitals = true,
        Tracking = 0.04f,
        LineHeight = 1.1f,
    };

    public ButtonFace(Colour ink, ReadOnlySpan<Widget> content)
        : base(Gap)
    {
        this.Stretch(0, 0, 0, 2);
        foreach (var part in content)
        {
            // Other pictures, such as a coin, keep their own colours.
            if (part is Text or Symbol)
                ((Graphic)part).Colour = ink;
            if (part is Text text)
            {
                // Replaces the caller's whole style except TabularFigures, so a count's figures
                // still keep their places.
                text.Centred().Style = Lettering with { TabularFigures = text.Style.TabularFigures };
                text.Wrapping = Wrapping.AsLastResort;
            }
            Add(part);
        }
    }

    protected override void OnLayOut()
    {
        // A Height of 54 gives 19.98, so 20; a Height of 30 gives 11.1, which is raised to 14.
        var size = MathF.Round(Math.Clamp(Height * LettersToHeight, SmallestLetters, LargestLetters));
        // The loop takes a Gap for each active part, one more than lies between them, so one is
        // added here.
        var room = Width - 2 * SideRoom + Gap;
        var texts = 0;
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true } part)
                continue;
            room -= Gap + (part is Text ? 0 : part.Width);
            texts += part is Text ? 1 : 0;
        }
        foreach (var child in Children)
            if (child is Text text)
                Fit(text, size, texts > 1 ? room - WidthOfTextsBut(text) : room);
        base.OnLayOut();
    }

    private void Fit(Text text, float size, float room)
    {
        if (text.Style.Size != size)
            text.Style = text.Style with { Size = size };
        // A quarter of the width is the floor, since wide pictures can leave room at zero or
        // below.
        text.MaxWidth = Math.Max(room, Width / 4);
        text.LayOutNow();
    }

    private float WidthOfTextsBut(Text one)
    {
        var width = 0f;
        foreach (var child in Children)
            if (child is Text { Active: true } other && other != one)
                width += other.Width;
        return width;
    }
}
