namespace Redoubt.Content.Maps.Kit;

/// <summary>Tells what hides what on a map that is still being built, and so has no physics to ask.</summary>
internal sealed class SightLines
{
    private static readonly Vector3 Half = new(0.5f);

    /// <summary>For each box, the way from the map into a space where it is a unit cube.</summary>
    private readonly List<Matrix4x4> _boxes = [];

    public void AddBox(Matrix4x4 unitCubePlacement)
    {
        if (Matrix4x4.Invert(unitCubePlacement, out var inverse))
            _boxes.Add(inverse);
    }

    public bool IsBlocked(Vector3 from, Vector3 to) =>
        _boxes.Exists(box => CrossesUnitCube(Vector3.Transform(from, box), Vector3.TransformNormal(to - from, box)));

    private static bool CrossesUnitCube(Vector3 start, Vector3 way)
    {
        var (low, high) = ((-Half - start) / way, (Half - start) / way);
        var (enters, leaves) = (Vector3.Min(low, high), Vector3.Max(low, high));
        return MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0))
            < MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, 1));
    }
}
