namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Joined triangles that face about the same way, flattened onto one rectangle of the lightmap.</summary>
internal sealed class Chart
{
    public required SceneryPart Part { get; init; }

    /// <summary>In the world. Their lightmap coordinates are metres from the rectangle's corner.</summary>
    public required SceneryVertex[] Vertices { get; init; }

    public required int[] Indices { get; init; }

    public required Vector3 Normal { get; init; }

    /// <summary>The rectangle's sides, in metres.</summary>
    public required Vector2 Size { get; init; }

    public required Bounds Bounds { get; init; }

    /// <summary>The back of a two-sided surface: its front already stands in the way of the light.</summary>
    public bool IsBack { get; init; }

    /// <summary>The texels that it has in the lightmap. Those of the border lie right on the rectangle's edges.</summary>
    public (int X, int Y, int Columns, int Rows) Texels { get; set; }

    /// <summary>The coarser grid on which the soft light of sky and lamps is worked out.</summary>
    public (int Columns, int Rows) SoftGrid { get; set; }

    public bool Faces(Vector3 direction) => Vertices.Any(vertex => Vector3.Dot(vertex.Normal, direction) > 0);
}
