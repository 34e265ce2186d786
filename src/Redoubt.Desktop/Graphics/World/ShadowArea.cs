namespace Redoubt.Desktop.Graphics.World;

/// <summary>The box along the sun's rays in which moving things cast shadows. The default is none.</summary>
/// <param name="Texel">The side of one of the map's texels, as a share of the map.</param>
internal readonly record struct ShadowArea(Matrix4x4 Projection, float Strength, float Texel, float TexelMetres)
{
    public static ShadowArea Around(Vector3 centre, float metres, Vector3 toSun, int mapSize)
    {
        var toLocal = Quaternion.Conjugate(Rotations.Facing(-toSun));
        var texel = metres / mapSize;

        // Moving by whole texels keeps the edges of shadows from crawling.
        var origin = Vector3.Round(toLocal.Turn(centre) / texel) * texel;
        var projection =
            Matrix4x4.CreateFromQuaternion(toLocal)
            * Matrix4x4.CreateTranslation(-origin)
            * Matrix4x4.CreateScale(2 / metres, 2 / metres, 0.5f / metres);
        return new ShadowArea(projection, 1, 1f / mapSize, texel);
    }
}
