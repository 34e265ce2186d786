namespace Redoubt.Engine.Rendering.Baking;

/// <summary>How light is packed into the lightmap. The renderer undoes it when it draws the scenery.</summary>
internal static class LightmapTexel
{
    /// <summary>The alpha of a texel in full sun, before weathering makes it a little more or less.</summary>
    public const float FullSun = 0.85f;

    private const float Brightest = 4;

    public static uint Pack(Vector3 softLight, float sun) =>
        Colour.From(new Vector4(Vector3.SquareRoot(softLight / Brightest), sun * FullSun)).Packed;

    public static float SunOf(uint texel) => (texel >> 24) / (255 * FullSun);
}
