namespace Redoubt.Engine.Modelling;

// Shapes swept along a path.
public sealed partial class MeshBuilder
{
    /// <summary>A pipe, wire or strap of even thickness through the points, closed at both ends.</summary>
    public MeshBuilder Tube(float radius, int sides, params IEnumerable<Vector3> path) =>
        Loft(sides, path.Select(point => new Section(point, radius)));

    /// <summary>A closed skin through cross-sections whose width lies along x.</summary>
    public MeshBuilder Loft(int sides, params IEnumerable<Section> sections) => Loft(sides, Vector3.UnitX, sections);

    /// <summary>
    /// A closed skin through cross-sections. The first one's width lies along <paramref name="side"/>, and the others
    /// follow the path without twisting. A section of no size ends the skin in a point.
    /// </summary>
    public MeshBuilder Loft(int sides, Vector3 side, params IEnumerable<Section> sections)
    {
        const int Wall = 0,
            NearCap = 1,
            FarCap = 2;
        Section[] path = [.. sections];
        var shell = new Shell();
        Paint bandPaint = _paint;
        SkinWeights ringSkin = _skin;
        int[] near = [];
        for (int i = 0; i < path.Length; i++)
        {
            Section section = path[i];
            Vector3 facing = Vector3.Normalize(section.Facing ?? Heading(path, i));
            side = SquareTo(facing, side);
            ringSkin = section.Skin ?? ringSkin;
            int[] ring = shell.AddRing(RingOf(section, sides, side, Vector3.Cross(facing, side)), ringSkin);
            if (i == 0)
                shell.Cap(ring, far: false, section.Paint ?? _paint, NearCap);
            else
                shell.Bridge(near, ring, bandPaint, Wall);
            bandPaint = section.Paint ?? bandPaint;
            near = ring;
        }
        shell.Cap(near, far: true, bandPaint, FarCap);
        return Add(shell);
    }

    private static IEnumerable<Vector3> RingOf(Section section, int sides, Vector3 side, Vector3 other) =>
        Enumerable
            .Range(0, section is { Width: 0, Depth: 0 } ? 1 : sides)
            .Select(i => Circle.Point(i, sides, section.Squareness))
            .Select(p => section.Centre + side * (p.X * section.Width) + other * (p.Y * section.Depth));

    /// <summary>Halfway between the directions of arrival and departure. Sections may share a centre, to make a step.</summary>
    private static Vector3 Heading(Section[] path, int at)
    {
        Vector3 centre = path[at].Centre;
        return Towards(path[at..]) - Towards(Enumerable.Reverse(path[..at]));

        Vector3 Towards(IEnumerable<Section> others) =>
            others
                .Where(other => other.Centre != centre)
                .Select(other => Vector3.Normalize(other.Centre - centre))
                .FirstOrDefault();
    }
}
