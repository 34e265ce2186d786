/*
 * Follows the pixel arrays of atlas pages through Trim and Clear, to show that later pages take
 * them over under a new Texture.
 */
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.Tests.UI;

public class AtlasTests
{
    [Fact]
    public void Pages_that_piled_up_lend_their_pixels_cleared_to_the_pages_after_them()
    {
        var atlas = new Atlas();
        var screen = new Vector2(1280, 720);
        List<Texture> dropped = [];
        Region Paint() => atlas.Raster(new Sprite(700, 700, canvas => canvas.Clear(SKColors.Red)), new(700));

        Paint();
        atlas.Trim(screen, dropped);
        // Four to a page, so that every page is full.
        for (var sprite = 1; sprite < 28; sprite++)
            Paint();
        atlas.Trim(screen, dropped);
        var next = Paint();

        // The 28 pictures at four to a page make seven pages.
        Assert.Equal(7, dropped.Count);
        Assert.Contains(dropped, page => ReferenceEquals(page.Pixels, next.Texture.Pixels));
        Assert.DoesNotContain(dropped, page => page == next.Texture);
        var width = next.Texture.Width;
        Assert.NotEqual(0u, next.Texture.Pixels[2 * width + 2]);
        // Column 705 lies just right of the 700-wide picture, so colour left there would come from
        // the page's earlier use.
        Assert.Equal(0u, next.Texture.Pixels[2 * width + 705]);

        // They are kept too when the atlas starts afresh for another scene.
        Paint();
        Paint();
        Paint();
        Paint();
        atlas.Clear();
        // The predicate paints another picture for each dropped page it looks at, until one
        // matches.
        Assert.Contains(dropped, page => ReferenceEquals(page.Pixels, Paint().Texture.Pixels));
    }
}
