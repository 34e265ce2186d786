namespace Redoubt.Content.Characters;

/// <summary>A level slice of a <see cref="Form"/>: its height, half its width, and the z of its front and back.</summary>
internal readonly record struct Ring(float Y, float HalfWidth, float Front, float Back)
{
    public static implicit operator Ring((float Y, float HalfWidth, float Front, float Back) ring) =>
        new(ring.Y, ring.HalfWidth, ring.Front, ring.Back);

    public Ring Scaled(float factor) => new(Y, HalfWidth * factor, Front * factor, Back * factor);
}
