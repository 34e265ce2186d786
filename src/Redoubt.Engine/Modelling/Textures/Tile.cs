namespace Redoubt.Engine.Modelling.Textures;

/// <summary>The brick or cell of a pattern in which a spot lies.</summary>
/// <param name="Edge">How far the spot is from the nearest joint, as a share of the texture's side.</param>
/// <param name="Random">A value from 0 to 1 that is the same all over this tile.</param>
/// <param name="Within">Where in the tile the spot is; (0.5, 0.5) is its middle.</param>
public readonly record struct Tile(float Edge, float Random, Vector2 Within)
{
    public float FromMiddle => (Within - new Vector2(0.5f)).Length();
}
