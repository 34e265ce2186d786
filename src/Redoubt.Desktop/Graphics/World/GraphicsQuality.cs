using Redoubt.Desktop.Graphics.OpenGl;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>What the computer can afford.</summary>
/// <param name="Samples">Per pixel; with 0, edges are smoothed afterwards instead.</param>
/// <param name="ShadowMetres">The side of the square ahead of the camera in which moving things cast shadows.</param>
/// <param name="ShadowCasters">How many of them do, nearest first.</param>
/// <param name="IsFine">
/// Whether those shadows are softened and fall on everything, not just on floors; and whether small meshes too are lit
/// pixel by pixel.
/// </param>
internal sealed record GraphicsQuality(
    int Samples,
    int ShadowMapSize,
    float ShadowMetres,
    int ShadowCasters,
    bool IsFine
)
{
    private static readonly GraphicsQuality Full = new(4, 2048, 44, int.MaxValue, IsFine: true);
    private static readonly GraphicsQuality Light = new(0, 512, 18, 8, IsFine: false);

    /// <summary>Goes by the renderer, unless REDOUBT_GRAPHICS is "full" or "light".</summary>
    public static GraphicsQuality Choose() =>
        Environment.GetEnvironmentVariable("REDOUBT_GRAPHICS") switch
        {
            "full" => Full,
            "light" => Light,
            _ => GlDriver.IsSoftware() ? Light : Full,
        };
}
