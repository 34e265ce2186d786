using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>The fine detail that lies over the paint of whatever is seen from close up.</summary>
internal static class Patinas
{
    /// <summary>The smudges and hairline scratches of a weapon in use.</summary>
    public static readonly Material Handled = Tiled(
        0.22f,
        at =>
        {
            var scratches =
                Ramp(at.Warped(3, 0.05f, 1).Streaks(7, 170, 2, octaves: 1), 0.86f, 0.96f)
                * Ramp(at.Noise(6, 3), 0.5f, 0.65f);
            return Texel
                .Of(0xF0F0F0)
                .Mottle(at.Noise(7, 4, octaves: 4), 0.3f)
                .Mottle(at.Grain(256, 5), 0.07f)
                .Bare(0xA6A8AA, scratches * 0.4f);
        }
    );

    /// <summary>A mirror polish, kept so: faint smears and the finest of scratches.</summary>
    public static readonly Material Polished = Tiled(
        0.22f,
        at =>
        {
            var scratches = Ramp(at.Warped(3, 0.05f, 1).Streaks(7, 170, 2, octaves: 1), 0.9f, 0.97f);
            return Texel.Of(0xF4F4F4).Mottle(at.Noise(5, 4, octaves: 3), 0.08f).Bare(0xC8CACC, scratches * 0.25f);
        }
    );

    /// <summary>The grain of a glove.</summary>
    public static readonly Material Weave = Tiled(
        0.13f,
        at =>
            Texel
                .Of(0xF0F0F0)
                .Mottle(at.Noise(5, 6, octaves: 4), 0.36f)
                .Mottle(Stripes(at.U, 64) * Stripes(at.V, 64), 0.2f)
    );

    /// <summary>In its own colours: the blues of the player's side.</summary>
    public static readonly Material Camouflage = Tiled(
        0.26f,
        at =>
            Texel
                .Of(0x4C617A)
                .Stain(0x74889C, Ramp(at.Noise(7, 7), 0.56f, 0.57f))
                .Stain(0x34445A, Ramp(at.Noise(6, 8), 0.55f, 0.56f))
                .Stain(0x222B39, Ramp(at.Noise(11, 9), 0.66f, 0.67f))
                .Mottle(at.Grain(256, 10), 0.14f)
    );

    /// <summary>Blotched, veined and bloodied skin.</summary>
    public static readonly Material Decay = Tiled(
        0.24f,
        at =>
        {
            var wound = at.Noise(6, 11, octaves: 4);
            return Texel
                .Of(0xEAEAEA)
                .Mottle(at.Noise(12, 12, octaves: 4), 0.6f)
                .Stain(
                    0x6A5878,
                    Ramp(at.Warped(9, 0.06f, 13).Cells(8, 14).Edge, 0.005f, 0)
                        * Ramp(at.Noise(4, 15), 0.35f, 0.6f)
                        * 0.7f
                )
                .Stain(0xA86A60, Ramp(wound, 0.54f, 0.66f))
                .Bare(0x541212, Ramp(wound, 0.65f, 0.69f));
        }
    );

    private static Material Tiled(float metres, Func<Spot, Texel> recipe) =>
        new() { Texture = TextureRecipe.Tiling(256, recipe), TileMetres = metres };
}
