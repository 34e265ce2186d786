namespace Redoubt.Engine.Rendering;

/// <summary>
/// Pixels that a painting needs only for a moment, such as those of a picture that the graphics card has taken, kept
/// for the next picture of the same size. Pictures come in a few sizes, and one is often painted from another of its
/// own size, so two of each are kept. Any thread may take and give.
/// </summary>
public static class SparePixels
{
    private const int MostOfOneSize = 2;

    // A lightmap is larger, and is painted again too seldom to be worth holding on to.
    private const int LargestKept = 1024 * 1024;

    private static readonly Dictionary<int, Stack<uint[]>> BySize = [];
    private static readonly Lock Gate = new();

    /// <summary>Clear pixels of that length.</summary>
    public static uint[] Take(int length)
    {
        lock (Gate)
        {
            if (BySize.TryGetValue(length, out var spares) && spares.TryPop(out var pixels))
                return pixels;
        }
        return new uint[length];
    }

    /// <summary>Hands back pixels that nothing reads any more.</summary>
    public static void Give(uint[] pixels)
    {
        if (pixels.Length > LargestKept)
            return;
        Array.Clear(pixels);
        lock (Gate)
        {
            if (!BySize.TryGetValue(pixels.Length, out var spares))
                BySize[pixels.Length] = spares = new Stack<uint[]>(MostOfOneSize);
            if (spares.Count < MostOfOneSize)
                spares.Push(pixels);
        }
    }
}
