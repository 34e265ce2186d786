namespace Redoubt.Engine.UI;

/// <summary>A character of a text that is being set.</summary>
internal struct Letter
{
    public int CodePoint;
    public Glyph Glyph;

    /// <summary>The distance to the next letter with kerning and tracking, as a fraction of the font size.</summary>
    public float Advance;

    /// <summary>The colour given by markup, if any.</summary>
    public Colour? Colour;
}
