/*
 * Checks how pixels are halved, painted, let go and marked for sending. The textures get their
 * pixels from a paint callback, and the tests use it to leave traces, such as a fill value or a
 * count of paintings.
 */
using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Tests.Rendering;

public sealed class TextureTests
{
    /// <summary>
    /// In the first case the second byte from the left is 00, 00, 80, 80, which averages to hex 40,
    /// and the third is FF, FF, 00, 00, whose 127.5 is rounded up to hex 80. In the 1 by 5 case the
    /// odd last row, 200, is dropped.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new uint[] { 0xFF00FF00, 0xFF00FF04, 0xFF800004, 0xFF800000 }, new uint[] { 0xFF408002 })]
    [InlineData(4, 1, new uint[] { 0, 20, 40, 60 }, new uint[] { 10, 50 })]
    [InlineData(1, 5, new uint[] { 0, 20, 40, 60, 200 }, new uint[] { 10, 50 })]
    public void Halving_in_place_averages_each_channel_by_itself(int width, int height, uint[] pixels, uint[] half)
    {
        Mipmaps.Halve(pixels, width, height, pixels);

        Assert.Equal(half, pixels[..half.Length]);
    }

    [Fact]
    public void A_fleeting_texture_sees_nothing_of_those_read_before_it()
    {
        static Texture Surface(int height, Action<uint[]> paint) =>
            new(16, height, paint) { IsFleeting = true, Repeats = true };

        // If a reused buffer were not cleared, these 7s would show in the last surface, which
        // paints just one of its 16 pixels.
        Surface(2, pixels => Array.Fill(pixels, 7u)).Read(pixels => pixels.Length);
        Surface(1, pixels => Array.Fill(pixels, 7u)).Read(pixels => pixels.Length);
        var read = Surface(1, pixels => pixels[0] = 1).Read(pixels => pixels.ToArray());

        Assert.Equal([1, .. new uint[15]], read);
    }

    // A picture painted ahead, to be shown at once, is sent to the graphics card and then needs no copy in memory.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_fleeting_texture_lets_go_of_its_pixels_once_they_are_read(bool fleeting, int paintings)
    {
        var painted = 0;
        // The index grows with each painting, so a 9 at index 1 comes from the first one.
        var texture = new Texture(4, 2, pixels => pixels[++painted] = 9) { IsFleeting = fleeting };
        var ahead = texture.Pixels;

        var read = texture.Read(pixels => pixels.ToArray());
        var again = texture.Pixels;

        Assert.Equal([0, 9, 0, 0, 0, 0, 0, 0], read);
        Assert.Equal(paintings, painted);
        Assert.Equal(fleeting, !ReferenceEquals(ahead, again));
    }

    // Pictures added to an atlas page at its top and near its bottom must not send all the rows between them again.
    [Theory]
    [InlineData(new[] { 10, 5, 900, 20 }, new[] { 10, 15, 900, 920 })]
    [InlineData(new[] { 10, 5, 20, 5, 12, 2 }, new[] { 10, 25 })]
    [InlineData(new[] { 900, 20, 10, 5, 300, 4, 0, 2048 }, new[] { 0, 2048 })]
    [InlineData(new[] { 0, 1, 100, 1, 200, 1, 300, 1, 400, 1, 500, 1, 600, 1, 700, 1, 800, 1 }, new[] { 0, 801 })]
    public void Changed_rows_are_sent_in_bands_that_lie_apart(int[] marked, int[] sent)
    {
        var texture = new Texture(4, 2048);
        // A mark is a first row and a count, while a band ends before its second number: 10, 5
        // becomes 10 to 15. Marks close together merge, and so do the nine scattered ones.
        for (var i = 0; i < marked.Length; i += 2)
            texture.MarkChanged(marked[i], marked[i + 1]);
        var bands = new List<(int First, int End)>();

        texture.TakeChangedRows(bands);
        // The second call must add nothing, since the first took the marks away.
        texture.TakeChangedRows(bands);

        Assert.Equal(sent, bands.SelectMany(band => new[] { band.First, band.End }));
    }
}
