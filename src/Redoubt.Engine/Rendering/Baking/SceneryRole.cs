namespace Redoubt.Engine.Rendering.Baking;

/// <summary>What a face is to the picture, in the order of drawing.</summary>
public enum SceneryRole
{
    /// <summary>Large, so it hides much with few triangles.</summary>
    Wall,

    /// <summary>Large and level: it hides little, and takes the shadows of figures.</summary>
    Floor,

    /// <summary>The skyline and the land beyond the walls.</summary>
    Distant,

    /// <summary>Many triangles for few pixels: worth leaving out when it is behind a wall.</summary>
    Detail,
}
