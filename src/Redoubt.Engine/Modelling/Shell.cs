namespace Redoubt.Engine.Modelling;

/// <summary>One shape as shared points and flat faces, before it has normals. Faces of one group may be smoothed together.</summary>
internal sealed class Shell
{
    public List<(Vector3 Position, SkinWeights Skin)> Points { get; } = [];

    /// <summary>Convex polygons; the cross product of the first two edges points outwards.</summary>
    public List<(int[] Corners, Paint Paint, int Group)> Faces { get; } = [];

    public int[] AddRing(IEnumerable<Vector3> positions, SkinWeights skin)
    {
        int first = Points.Count;
        Points.AddRange(positions.Select(position => (position, skin)));
        return [.. Enumerable.Range(first, Points.Count - first)];
    }

    /// <summary>
    /// Joins two rings that turn from x to y, the second lying further along z. Either may be a single point.
    /// </summary>
    public void Bridge(int[] near, int[] far, Paint paint, int group)
    {
        int sides = Math.Max(near.Length, far.Length);
        for (int i = 0; i < sides; i++)
        {
            var (a, b, c, d) = (At(near, i), At(near, i + 1), At(far, i + 1), At(far, i));
            int[] quad = [a, b, c, d];
            var isWhole = a != b && b != c && c != d && d != a;
            Faces.Add((isWhole ? quad : [.. quad.Distinct()], paint, group));
        }

        static int At(int[] ring, int index) => ring[index % ring.Length];
    }

    /// <summary>Closes a convex ring of the kind that <see cref="Bridge"/> takes.</summary>
    public void Cap(int[] ring, bool far, Paint paint, int group) =>
        Faces.Add((far ? ring : [.. Enumerable.Reverse(ring)], paint, group));

    /// <summary>The face's normal, as long as twice its area.</summary>
    public static Vector3 AreaNormal(int[] corners, Vector3[] positions)
    {
        Vector3 sum = default;
        Vector3 origin = positions[corners[0]];
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(positions[corners[i - 1]] - origin, positions[corners[i]] - origin);
        return sum;
    }
}
