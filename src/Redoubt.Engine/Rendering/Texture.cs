namespace Redoubt.Engine.Rendering;

/// <summary>
/// A picture in memory: premultiplied sRGB pixels packed as by <see cref="Colour.Packed"/>, top row first. It is painted
/// only when its pixels are first needed, so a run without a window pays nothing for it.
/// </summary>
public class Texture
{
    private readonly Lazy<uint[]> _pixels;

    public Texture(int width, int height, Action<uint[]>? paint = null)
    {
        (Width, Height) = (width, height);
        _pixels = new Lazy<uint[]>(() =>
        {
            var pixels = new uint[width * height];
            paint?.Invoke(pixels);
            return pixels;
        });
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }

    public bool Mipmapped { get; init; }

    public uint[] Pixels => _pixels.Value;

    /// <summary>Rises with every change, so that a copy on the graphics card can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The rows changed since <see cref="TakeChangedRows"/> was last called.</summary>
    private (int First, int End) ChangedRows { get; set; }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount)
    {
        var (first, end) = ChangedRows;
        ChangedRows =
            first == end
                ? (firstRow, firstRow + rowCount)
                : (Math.Min(first, firstRow), Math.Max(end, firstRow + rowCount));
        Version++;
    }

    public (int First, int End) TakeChangedRows()
    {
        var rows = ChangedRows;
        ChangedRows = default;
        return rows;
    }
}
