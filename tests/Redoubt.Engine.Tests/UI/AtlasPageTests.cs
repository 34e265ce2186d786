/*
 * Packs one page with a mixed load in a fixed order and checks each reserved area, widened by the
 * rim, against the page and all earlier areas.
 */
using SkiaSharp;

namespace Redoubt.Engine.Tests.UI;

public class AtlasPageTests
{
    [Fact]
    public void Pictures_of_every_size_fill_a_page_without_touching_each_other_or_its_edges()
    {
        // A screen's worth: many glyphs, some icons and buttons, a few soft glows and a panel, in no order.
        var sizes = new List<(int Width, int Height)>();
        for (var i = 0; i < 600; i++)
            sizes.Add((8 + i * 7 % 29, 12 + i * 11 % 23));
        for (var i = 0; i < 60; i++)
            sizes.Add((40 + i * 37 % 200, 40 + i * 53 % 140));
        // The large pictures arrive after 100 small ones, so they must find room on a page already
        // in use.
        sizes.InsertRange(100, [(512, 512), (512, 512), (512, 512), (512, 512), (504, 688), (700, 300)]);
        var page = new AtlasPage(2048, 2048);
        var taken = new List<SKRectI>();

        foreach (var (width, height) in sizes)
        {
            Assert.True(page.TryReserve(width, height, out var corner), $"no room for {width} x {height}");
            var area = SKRectI.Create(corner, new SKSizeI(width, height));
            area.Inflate(AtlasPage.Rim, AtlasPage.Rim);
            Assert.True(SKRectI.Create(0, 0, 2048, 2048).Contains(area));
            Assert.DoesNotContain(taken, other => other.IntersectsWith(area));
            taken.Add(area);
        }
        // With a rim of even one pixel on both sides, 2047 would need 2049 of the page's 2048.
        Assert.False(page.TryReserve(2047, 100, out _));
        Assert.False(page.TryReserve(100, 2047, out _));
    }
}
