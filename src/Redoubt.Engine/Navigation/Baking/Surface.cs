namespace Redoubt.Engine.Navigation.Baking;

/// <summary>A piece of ground, as its height at one place and its rise per metre along x and z.</summary>
internal readonly record struct Surface(float Height, Vector2 Slope)
{
    public static readonly Surface None = new(float.MinValue, default);
}
