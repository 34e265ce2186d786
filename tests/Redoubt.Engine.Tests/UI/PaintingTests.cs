/*
 * Inspects the draw list that App.UI.Paint returns, without needing a window: its vertices,
 * batches, shading and discarded textures. Most tests show a few images, paint once and compare
 * the list with what the pictures should cost. Others step and paint over many frames, to catch
 * needless rasterising, allocation or use of dropped textures.
 */
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.Tests.UI;

public class PaintingTests
{
    [Fact]
    public void A_sprite_is_rasterised_only_when_painted_and_only_for_sizes_at_which_it_rests()
    {
        using var app = new UiApp();
        App.Platform.ScreenSize = new Vector2(1920, 1080);
        List<int> widths = [];
        // The drawing delegate notes its canvas width at each rasterising, so the list shows how
        // often and at what size that happened.
        var image = app.Show(
            new Image(new Sprite(10, 10, canvas => widths.Add(canvas.DeviceClipBounds.Width))).Sized(100)
        );
        Assert.Empty(widths);

        image.ScaleTo(0.5f, 0.5f).Delayed(0.1f);
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            App.UI.Paint();
        }

        // The screen's scale is 1.5, so 100 units rest at 150 pixels and, once halved, at 75. The
        // sizes passed during the tween must not be rasterised.
        Assert.Equal([150, 75], widths);
    }

    [Fact]
    public void Resizing_the_window_again_and_again_drops_old_pictures_and_never_draws_from_them()
    {
        using var app = new UiApp();
        app.Show(new Image(new Sprite(16, 9, canvas => canvas.Clear(SKColors.Red))).Sized(1200, 675));
        app.Show(new Image(Sprite.White).Sized(1200, 100));
        app.Show(new Text("Still here"));
        HashSet<Texture> dropped = [];

        // The run goes from a one-pixel window through many nearly equal heights to a huge one, so
        // that pictures are made again at size after size.
        foreach (var height in (int[])[1, 30, 180, .. Enumerable.Range(1400, 12), 4320, 720, 720])
        {
            App.Platform.ScreenSize = new Vector2(height * 16 / 9, height);
            for (var frame = 0; frame < 6; frame++)
            {
                app.Step();
                var list = App.UI.Paint();
                // Added before the check, so a list may not draw even from a texture that it
                // discards itself.
                dropped.UnionWith(list.Discarded);
                Assert.DoesNotContain(list.Batches.ToArray(), batch => dropped.Contains(batch.Texture));
                Assert.DoesNotContain(list.Vertices.ToArray(), vertex => float.IsNaN(vertex.Coordinates.X));
            }
        }

        Assert.NotEmpty(dropped);

        // Two triangles for the picture, for each slice and for each letter.
        Assert.Equal(6 * (1 + 9 + "Stillhere".Length), App.UI.Paint().Vertices.Length);
    }

    /// <summary>
    /// Edges are left, bottom, right and top with y upwards, so a quarter filled downwards is the
    /// band from 75 to 100. Round fills start at the top: a clockwise quarter is the upper right
    /// one, and an anticlockwise half is the left half.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillDirection.Downwards, 0.25f, 0, 75, 100, 100)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 50, 100, 100)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 0, 0, 50, 100)]
    public void A_fill_draws_its_part(FillDirection direction, float fill, int left, int bottom, int right, int top)
    {
        using var app = new UiApp();
        app.Show(new Image(new Sprite(1, 1, _ => { })).At(Anchor.BottomLeft).Sized(100).Filled(direction, fill));

        var corners = App.UI.Paint().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToArray();

        // The box around all vertices stands for the filled shape, and the rounding above hides
        // small errors in the corners.
        Assert.Equal(
            new Rect(left, bottom, right, top),
            new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
        );
    }

    /// <summary>
    /// At 0.99 what lies behind still shows through, so it has to be drawn.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.99f, false)]
    public void Only_an_opaque_screenful_spares_what_is_behind_it(float alpha, bool covers)
    {
        using var app = new UiApp();
        app.Show(new Image(Sprite.White) { Alpha = alpha }.Stretch());

        Assert.Equal(covers, App.UI.Paint().CoversScreen);
    }

    [Fact]
    public void Sprites_and_text_share_a_batch_and_a_running_counter_allocates_nothing()
    {
        using var app = new UiApp();
        var counter = new Text();
        app.Show(new Row(4).With(new Button(new Sprite(8, 8, canvas => canvas.Clear(SKColors.Red))), counter));
        long Count()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var number = 0; number < 50; number++)
            {
                counter.SetNumber(number, suffix: "/80");
                app.Step();
                App.UI.Paint();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round lets glyphs be rasterised and buffers grow, so that the second, with the
        // same numbers, measures the steady state.
        Count();

        Assert.Equal(0, Count());
        Assert.Equal(1, App.UI.Paint().Batches.Length);
    }

    public enum Look
    {
        Solid,
        FadedSolid,
        Drawn,
        Photograph,
        Stretched,
    }

    /// <summary>
    /// Here covers concerns the pixels a batch draws, not the screen, as these images leave most of
    /// it free. Drawn and Photograph paint the same solid red, yet differ: opacity is taken from
    /// IsOpaque and not found in the pixels.
    /// </summary>
    [Theory]
    [InlineData(Look.Solid, Sampling.None, true)]
    [InlineData(Look.FadedSolid, Sampling.None, false)]
    [InlineData(Look.Drawn, Sampling.TexelForPixel, false)]
    [InlineData(Look.Photograph, Sampling.TexelForPixel, true)]
    [InlineData(Look.Stretched, Sampling.Filtered, false)]
    public void A_batch_is_shaded_only_as_dearly_as_its_picture_needs(Look look, Sampling sampling, bool covers)
    {
        using var app = new UiApp();
        var red = new Sprite(10, 10, canvas => canvas.Clear(SKColors.Red));
        Image image = look switch
        {
            Look.Solid => new Image(Sprite.White),
            Look.FadedSolid => new Image(Sprite.White) { Alpha = 0.5f },
            Look.Drawn => new Image(red),
            Look.Photograph => new Image(red with { IsOpaque = true }),
            _ => new Image(red with { IsSoft = true }) { Fit = ImageFit.Stretch },
        };
        app.Show(image.At(Anchor.BottomLeft, 10, 10).Sized(look == Look.Stretched ? 900 : 300, 300));

        Assert.Equal([new Shading(sampling, covers)], App.UI.Paint().Batches.ToArray().Select(batch => batch.Shading));
    }

    /// <summary>
    /// A solid square needs no sampling, but a separate call for it pays only when it spares many
    /// pixels: 300 x 300 does, 8 x 8 does not.
    /// </summary>
    [Theory]
    [InlineData(8, 1)] // the small square is read like the picture after it, in the same call
    [InlineData(300, 2)]
    public void Only_a_large_picture_is_worth_a_draw_call_of_its_own(float side, int batches)
    {
        using var app = new UiApp();
        app.Show(new Image(Sprite.White).At(Anchor.BottomLeft).Sized(side));
        app.Show(new Image(new Sprite(10, 10, canvas => canvas.Clear(SKColors.Red))).At(Anchor.BottomLeft).Sized(400));

        Assert.Equal(batches, App.UI.Paint().Batches.Length);
    }
}
