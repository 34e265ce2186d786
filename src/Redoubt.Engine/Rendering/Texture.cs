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

    // Rows between two changed bands that are sent along rather than split the upload in two.
    private const int RowsWorthJoining = 16;
    private const int MostChangedBands = 8;

    private readonly Lock _gate = new();
    private uint[]? _pixels;
    private Action<uint[]>? _paint;
    private Task? _painting;

    public Texture(int width, int height, Action<uint[]>? paint = null)
    {
        (Width, Height) = (width, height);
        _painting = paint is null ? Task.CompletedTask : null;
        _paint = paint;
    }

    /// <summary>A clear picture in pixels that are handed to it, perhaps ones that another has finished with.</summary>
    internal static Texture Reusing(uint[] pixels, int width, int height)
    {
        Array.Clear(pixels);
        return new(width, height, pixels);
    }

    private Texture(int width, int height, uint[] pixels)
    {
        (Width, Height) = (width, height);
        _painting = Task.CompletedTask;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }

    public bool Mipmapped { get; init; }

    /// <summary>
    /// Whether it can be painted again whenever it is wanted, so that <see cref="Read"/> need not keep its pixels. Such a
    /// picture is never changed after it is painted.
    /// </summary>
    public bool IsFleeting
    {
        get => _isFleeting;
        init => _isFleeting = value;
    }

    private bool _isFleeting;

    public uint[] Pixels => Volatile.Read(ref _pixels) ?? Paint();

    private uint[] Paint()
    {
        lock (_gate)
        {
            if (_pixels is { } painted)
                return painted;
            var pixels = new uint[Width * Height];
            _paint?.Invoke(pixels);

            // What it was painted from may be large, and is not needed again unless it is to be painted again.
            if (!IsFleeting)
                _paint = null;
            Volatile.Write(ref _pixels, pixels);
            return pixels;
        }
    }

    /// <summary>Makes a picture whose pixels were put in from outside fleeting, with a way to have them again.</summary>
    internal void PaintAgainWith(Action<uint[]> paint)
    {
        lock (_gate)
            (_paint, _isFleeting) = (paint, true);
    }

    /// <summary>Lets go of the pixels of a fleeting picture, once they are read.</summary>
    private void Forget()
    {
        lock (_gate)
        {
            _pixels = null;
            _painting = null;
        }
    }

    /// <summary>Rises with every change, so that a copy on the graphics card can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The bands of rows changed since <see cref="TakeChangedRows"/> was last called, in order, apart.</summary>
    private readonly List<(int First, int End)> _changedRows = [];

    /// <summary>Lends the pixels for the length of a call.</summary>
    public T Read<T>(Func<uint[], T> reader)
    {
        if (!IsFleeting || _paint is not { } paint)
            return reader(Pixels);

        // Painted ahead, or being painted, so that it could be shown at once: read those pixels, then drop them.
        if (Volatile.Read(ref _pixels) is not null || _painting is not null)
        {
            var read = reader(Pixels);
            Forget();
            return read;
        }
        var pixels = SparePixels.Take(Width * Height);
        paint(pixels);
        var result = reader(pixels);
        SparePixels.Give(pixels);
        return result;
    }

    /// <summary>Has it painted on another thread, and says whether <see cref="Pixels"/> can be had without waiting.</summary>
    public bool PaintInBackground() =>
        Volatile.Read(ref _pixels) is not null || (_painting ??= Painters.StartNew(() => Pixels)).IsCompleted;

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>
    /// Notes rows whose pixels have changed. Bands that lie far apart stay apart, so that two small pictures at the top
    /// and the bottom do not send the whole texture again.
    /// </summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        var (first, end) = (firstRow, firstRow + rowCount);
        var at = 0;
        while (at < _changedRows.Count && _changedRows[at].End + RowsWorthJoining < first)
            at++;
        while (at < _changedRows.Count && _changedRows[at].First <= end + RowsWorthJoining)
        {
            (first, end) = (Math.Min(first, _changedRows[at].First), Math.Max(end, _changedRows[at].End));
            _changedRows.RemoveAt(at);
        }
        _changedRows.Insert(at, (first, end));
        if (_changedRows.Count > MostChangedBands)
        {
            (first, end) = (_changedRows[0].First, _changedRows[^1].End);
            _changedRows.Clear();
            _changedRows.Add((first, end));
        }
        Version++;
    }

    /// <summary>Moves the changed bands of rows to a list, top first.</summary>
    public void TakeChangedRows(List<(int First, int End)> bands)
    {
        bands.AddRange(_changedRows);
        _changedRows.Clear();
    }

    public void ForgetChangedRows() => _changedRows.Clear();
}
