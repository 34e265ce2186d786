using Redoubt.Engine.Navigation.Baking;

namespace Redoubt.Engine.Navigation;

/// <summary>A flat or sloping rectangle of walkable ground. Places on it are (x, z) pairs.</summary>
/// <param name="floor">The ground at <paramref name="min"/>.</param>
internal sealed class NavPolygon(int index, Vector2 min, Vector2 max, Surface floor)
{
    public int Index => index;

    public Vector2 Min => min;

    public Vector2 Max => max;

    public List<Portal> Portals { get; } = [];

    public Island Island { get; set; } = null!;

    public Bounds Bounds
    {
        get
        {
            var middle = (min + max) / 2;
            var rise = Vector2.Dot(Vector2.Abs(floor.Slope), max - min);
            return Bounds.Around(new(middle.X, HeightAt(middle), middle.Y), new(max.X - min.X, rise, max.Y - min.Y));
        }
    }

    public float HeightAt(Vector2 place) => floor.Height + Vector2.Dot(place - min, floor.Slope);

    public NavPoint Nearest(Vector2 place) => new(this, Vector2.MinNative(Vector2.MaxNative(place, min), max));
}
