using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Tests.Rendering;

public sealed class TextureTests
{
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

        Surface(2, pixels => Array.Fill(pixels, 7u)).Read(pixels => pixels.Length);
        Surface(1, pixels => Array.Fill(pixels, 7u)).Read(pixels => pixels.Length);
        var read = Surface(1, pixels => pixels[0] = 1).Read(pixels => pixels.ToArray());

        Assert.Equal([1, .. new uint[15]], read);
    }
}
