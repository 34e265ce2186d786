namespace Redoubt.Engine.UI;

/// <summary>How a text is set. Lengths are in interface units.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 20;
    public FontWeight Weight { get; init; }

    /// <summary>Shows every letter as a capital; the text's value keeps its case.</summary>
    public bool Capitals { get; init; }

    /// <summary>Gives all figures one width, for counts and clocks.</summary>
    public bool TabularFigures { get; init; }

    /// <summary>Extra space between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>Extra space before each run that the markup colours, as a fraction of the size.</summary>
    public float ColourGap { get; init; }

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>The forward lean of the letters: 0 is upright, 0.18 an italic.</summary>
    public float Slant { get; init; }

    public float OutlineWidth { get; init; }
    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far below the letters their shadow falls; 0 for none.</summary>
    public float ShadowDrop { get; init; }
}
