namespace Redoubt.Engine.Modelling;

/// <summary>A shell moved into place, which knows the faces that meet at each of its points.</summary>
internal sealed class PlacedShell
{
    private const float SmallestArea = 1e-12f;

    private readonly Shell _shell;
    private readonly Vector3[] _normals;

    // The faces at a point are a chain through _meetings, counted from 1; 0 ends it.
    private readonly int[] _firstMeeting;
    private readonly List<(int Face, int Next)> _meetings;

    public PlacedShell(Shell shell, in Matrix4x4 transform)
    {
        const int UsualCorners = 4;
        _shell = shell;
        IsMirrored = transform.GetDeterminant() < 0;
        Positions = new Vector3[shell.Points.Count];
        for (var i = 0; i < Positions.Length; i++)
            Positions[i] = Vector3.Transform(shell.Points[i].Position, transform);

        _normals = new Vector3[shell.Faces.Count];
        _firstMeeting = new int[Positions.Length];
        _meetings = new(_normals.Length * UsualCorners);
        for (var face = _normals.Length - 1; face >= 0; face--)
        {
            var area = Shell.AreaNormal(shell.Faces[face].Corners, Positions);
            if (!(area.Length() > SmallestArea))
                continue;
            _normals[face] = Vector3.Normalize(IsMirrored ? -area : area);
            foreach (var point in shell.Faces[face].Corners)
            {
                _meetings.Add((face, _firstMeeting[point]));
                _firstMeeting[point] = _meetings.Count;
            }
        }
    }

    public Vector3[] Positions { get; }

    public bool IsMirrored { get; }

    public bool HasArea(int face) => _normals[face] != default;

    /// <summary>A face's normal at one of its points, blended with those of its group that it meets without a crease.</summary>
    public Vector3 NormalAt(int point, int face, float creaseCosine)
    {
        var (own, group, sum) = (_normals[face], _shell.Faces[face].Group, Vector3.Zero);
        for (var meeting = _firstMeeting[point]; meeting > 0; )
        {
            (var other, meeting) = _meetings[meeting - 1];
            if (_shell.Faces[other].Group == group && Vector3.Dot(_normals[other], own) >= creaseCosine)
                sum += _normals[other];
        }
        return Vector3.Dot(sum, own) > 0 ? Vector3.Normalize(sum) : own;
    }
}
