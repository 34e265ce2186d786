using System.IO.Compression;
using System.Runtime.CompilerServices;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Engine.Modelling.Textures;

/// <summary>Makes mipmapped textures for the world. Nothing is painted until a texture's pixels are needed.</summary>
public static class TextureRecipe
{
    /// <summary>A square that repeats, from a rule for each spot. Its relief is shaded as if lit from the upper left.</summary>
    /// <param name="seeThrough">Whether the recipe's alpha is opacity, rather than how far a tint applies.</param>
    public static Texture Tiling(int size, Func<Spot, Texel> recipe, bool seeThrough = false) =>
        new(size, size, pixels => Fetch(size, recipe, seeThrough, pixels))
        {
            Repeats = true,
            Mipmapped = true,
            IsFleeting = true,
        };

    /// <summary>A picture drawn on a clear canvas, in pixels from its top left: a sign, a stencil, a marking.</summary>
    public static Texture Drawn(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, pixels => Draw(width, height, draw, pixels)) { Mipmapped = true, IsFleeting = true };

    private static void Fetch(int size, Func<Spot, Texel> recipe, bool seeThrough, uint[] pixels)
    {
        // Only a static method is sure to make the same picture every time: a closure depends on what it holds.
        var method = recipe.Method;
        var folder = method.IsStatic ? App.Options?.Device.CacheFolder : null;
        var name = $"{method.DeclaringType!.Name}.{method.Name}-{size}{(seeThrough ? "-clear" : "")}";
        new PixelCache(folder, "Textures/" + name, CompressionLevel.NoCompression).Fetch(
            PixelCache.BuildsOf(recipe, Cook),
            pixels,
            () => Cook(size, recipe, seeThrough, pixels)
        );
    }

    private static void Cook(int size, Func<Spot, Texel> recipe, bool seeThrough, uint[] pixels)
    {
        var heights = new float[pixels.Length];
        Parallel.For(0, size, y => CookRow(size, y, recipe, seeThrough, pixels, heights));
        ShadeRelief(size, heights, pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CookRow(
        int size,
        int y,
        Func<Spot, Texel> recipe,
        bool seeThrough,
        uint[] pixels,
        float[] heights
    )
    {
        for (var x = 0; x < size; x++)
        {
            var texel = recipe(new Spot((x + 0.5f) / size, (y + 0.5f) / size));
            var colour = seeThrough ? texel.Colour * texel.Alpha : texel.Colour;
            pixels[y * size + x] = Colour.From(new Vector4(colour, texel.Alpha)).Packed;
            heights[y * size + x] = texel.Height;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ShadeRelief(int size, float[] heights, uint[] pixels)
    {
        const float FromAbove = 0.16f,
            FromLeft = 0.09f,
            Deepest = 0.4f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var rise =
                (HeightAt(x, y + 1) - HeightAt(x, y - 1)) * FromAbove
                + (HeightAt(x + 1, y) - HeightAt(x - 1, y)) * FromLeft;
            ref var pixel = ref pixels[y * size + x];
            pixel = Colour.Unpack(pixel).Shaded(1 + Math.Clamp(rise, -Deepest, Deepest)).Packed;
        }

        float HeightAt(int x, int y) => heights[(y + size) % size * size + (x + size) % size];
    }

    private static unsafe void Draw(int width, int height, Action<SKCanvas> draw, uint[] pixels)
    {
        fixed (uint* memory = pixels)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                (nint)memory
            );
            draw(surface.Canvas);
        }
    }
}
