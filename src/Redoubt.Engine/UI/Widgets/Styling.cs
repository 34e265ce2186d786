namespace Redoubt.Engine.UI;

/// <summary>The words that layouts colour and set images and texts with.</summary>
public static class Styling
{
    public static T Coloured<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Makes it add light to what lies behind it.</summary>
    public static T Glowing<T>(this T graphic)
        where T : Graphic
    {
        graphic.Glows = true;
        return graphic;
    }

    extension<T>(T image)
        where T : Image
    {
        public T Fitted(ImageFit fit)
        {
            image.Fit = fit;
            return image;
        }

        public T Filled(FillDirection direction, float fill = 1)
        {
            (image.FillDirection, image.Fill) = (direction, fill);
            return image;
        }
    }

    extension<T>(T text)
        where T : Text
    {
        public T Aligned(Anchor alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        public T Centred() => text.Aligned(Anchor.Centre);

        /// <summary>Lets its width follow the words only so far; beyond that they wrap or shrink.</summary>
        public T Within(float maxWidth)
        {
            text.MaxWidth = maxWidth;
            return text;
        }

        public T Wrapped(bool wraps = true)
        {
            text.Wrapping = wraps ? Wrapping.Always : Wrapping.Never;
            return text;
        }

        /// <summary>Shows markup as it was written: for anything that a player typed.</summary>
        public T Literal()
        {
            text.ReadsMarkup = false;
            return text;
        }

        /// <summary>Changes its style, as in <c>.Styled(style => style with { Slant = 0.18f })</c>.</summary>
        public T Styled(Func<TextStyle, TextStyle> change)
        {
            text.Style = change(text.Style);
            return text;
        }
    }
}
