namespace Redoubt.Engine.Rendering;

/// <summary>
/// A picture in memory: premultiplied sRGB pixels packed as by <see cref="Colour.Packed"/>, top row first. It is painted
/// only when its pixels are first needed, so a run without a window pays nothing for it.
/// </summary>
public class Texture
{
    private static readonly TaskFactory Painters = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 3).ConcurrentScheduler
    );

    private readonly Lazy<uint[]> _pixels;
    private Task? _painting;

    public Texture(int width, int height, Action<uint[]>? paint = null)
    {
        (Width, Height) = (width, height);
        _painting = paint is null ? Task.CompletedTask : null;
        _pixels = new Lazy<uint[]>(() =>
        {
            var pixels = new uint[width * height];

            // One picture that cannot be made stays clear. Thrown on, it would fail every frame that shows it.
            Log.Guard(() => paint?.Invoke(pixels));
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

    /// <summary>Has it painted on another thread, and says whether <see cref="Pixels"/> can be had without waiting.</summary>
    public bool PaintInBackground() =>
        _pixels.IsValueCreated || (_painting ??= Painters.StartNew(() => Pixels)).IsCompleted;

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
