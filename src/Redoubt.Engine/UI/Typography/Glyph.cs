namespace Redoubt.Engine.UI;

/// <summary>One character of a font. Lengths are fractions of the font size.</summary>
/// <param name="Bearing">How far right of the pen the shape is drawn, to centre a narrow figure in its column.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance, float Bearing = 0);
