using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>Follows rays through the scenery to learn what light reaches a point. Any thread may ask.</summary>
internal sealed class LightTracer(SceneryMesh mesh, Atmosphere atmosphere, Lamp[] lamps)
{
    /// <summary>Raise this with any change to how light is worked out, so that cached lightmaps are made anew.</summary>
    private const int Revision = 3;

    private const float SunReach = 300;
    private const float SkyReach = 24;

    // Light that has bounced more than once is not traced. A wall sends back this share of the sky's light instead,
    // and less the nearer it is: that keeps rooms readable and darkens their corners.
    private const float WallGlow = 0.5f;
    private const float CornerMetres = 1.6f;
    private const float BounceStrength = 0.85f;

    // A lamp's own housing must not smother it.
    private const float LampClearance = 0.4f;

    private readonly TriangleTree _tree = new(
        Enumerable
            .Range(0, mesh.Blockers.Length)
            .Where(i => mesh.Blockers[i].Normal != default)
            .Select(i => (i, Corner(mesh, i, 0).Position, Corner(mesh, i, 1).Position, Corner(mesh, i, 2).Position)),
        mesh.Blockers.Length
    );

    private readonly Vector3 _sunlight = atmosphere.Sunlight;

    // The lightmap's alpha, once it is finished; until then the lightmap itself is read.
    private byte[]? _sunshine;

    public Vector3 ToSun { get; } = atmosphere.ToSun;

    public LightSample Open { get; } = atmosphere.InTheOpen;

    public bool SeesSun(Vector3 point) => !_tree.Blocks(point, ToSun, SunReach);

    public (float Drop, Vector3 Normal)? Ground(Vector3 point, float reach) =>
        _tree.Nearest(point, -Vector3.UnitY, reach, out var hit)
            ? (hit.Distance, mesh.Blockers[hit.Triangle].Normal)
            : null;

    /// <summary>The light of the sky and of sunlit surroundings on a surface; false if the point is inside something.</summary>
    /// <param name="twist">Turns the fan of rays about the normal, in radians, so that neighbours err differently.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Gather(Vector3 point, Vector3 normal, Vector3[] fan, float twist, out Vector3 light)
    {
        var frame = FrameOf(normal, twist);
        light = default;
        var backs = 0;
        foreach (var ray in fan)
        {
            var direction = Vector3.TransformNormal(ray, frame);
            if (!_tree.Nearest(point, direction, SkyReach, out var hit))
            {
                light += direction.Y > 0 ? Open.Above : Open.Below;
                continue;
            }
            ref readonly var blocker = ref mesh.Blockers[hit.Triangle];
            var fromBehind = Vector3.Dot(blocker.Normal, direction) > 0;
            if (fromBehind && !blocker.IsTwoSided && ++backs > fan.Length / 3)
                return false;

            light +=
                Open.Above
                * (WallGlow * MathF.Min(1, hit.Distance / CornerMetres))
                * (blocker.Reflected * 0.7f + new Vector3(0.8f));
            var slant = Vector3.Dot(blocker.Normal, ToSun);
            if (slant > 0 && !fromBehind)
                light += blocker.Reflected * _sunlight * (slant * SunAt(hit) * BounceStrength);
        }
        light /= fan.Length;
        return true;
    }

    /// <summary>How closely other things crowd a surface: 0 in the open, towards a half in a corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Crowding(Vector3 point, Vector3 normal, float twist)
    {
        const float Reach = 0.8f;
        var (frame, sum) = (FrameOf(normal, twist), 0f);
        foreach (var ray in RayFans.Sparse)
        {
            if (_tree.Nearest(point, Vector3.TransformNormal(ray, frame), Reach, out var hit))
                sum += 1 - hit.Distance / Reach;
        }
        return sum / RayFans.Sparse.Length;
    }

    /// <summary>The light of the lamps on a surface or, with no normal, on a body.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Lamplight(Vector3 point, Vector3 normal)
    {
        const float Wrap = 0.2f,
            LampRadius = 0.16f;
        var light = Vector3.Zero;
        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var arriving = lamp.LightAt(point);
            if (arriving == default)
                continue;
            var slant = normal == default ? 1 : Vector3.Dot(normal, (lamp.Position - point).Normalised());
            if (slant <= 0)
                continue;

            var seen = 0;
            foreach (var corner in RayFans.Tetrahedron)
            {
                var path = lamp.Position + corner * LampRadius - point;
                seen += _tree.Blocks(point, path.Normalised(), path.Length() - LampClearance) ? 0 : 1;
            }
            light += arriving * (float.Lerp(Wrap, 1, slant) * seen / RayFans.Tetrahedron.Length);
        }
        return light;
    }

    /// <summary>A hash of everything that the lightmap depends on.</summary>
    public byte[] Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add<int>([Revision, mesh.Lightmap.Height]);
        Add<Vector3>([ToSun, _sunlight, Open.Above, Open.Below]);
        Add<Lamp>(lamps);
        Add<SceneryVertex>(mesh.Vertices);
        Add<int>(mesh.Indices);
        Add<Vector4>(
            Array.ConvertAll(mesh.Blockers, blocker => new Vector4(blocker.Reflected, blocker.IsTwoSided ? 1 : 0))
        );
        return hash.GetHashAndReset();

        void Add<T>(ReadOnlySpan<T> values)
            where T : struct => hash.AppendData(MemoryMarshal.AsBytes(values));
    }

    private static Matrix4x4 FrameOf(Vector3 normal, float twist)
    {
        var side = normal.Perpendicular();
        var (sin, cos) = MathF.SinCos(twist);
        var across = side * cos + Vector3.Cross(normal, side) * sin;
        return Matrix4x4.Create(
            across.AsVector4(),
            Vector3.Cross(normal, across).AsVector4(),
            normal.AsVector4(),
            Vector4.UnitW
        );
    }

    private float SunAt(in TriangleHit hit)
    {
        var uv =
            Corner(mesh, hit.Triangle, 0).LightmapUv * (1 - hit.U - hit.V)
            + Corner(mesh, hit.Triangle, 1).LightmapUv * hit.U
            + Corner(mesh, hit.Triangle, 2).LightmapUv * hit.V;
        var map = mesh.Lightmap;
        var at = (int)(uv.Y * map.Height) * map.Width + (int)(uv.X * map.Width);
        return _sunshine is { } sunshine
            ? LightmapTexel.SunOf((uint)sunshine[at] << 24)
            : LightmapTexel.SunOf(map.Pixels[at]);
    }

    /// <summary>Copies the sun's share out of the finished lightmap, so that the lightmap need not stay in memory.</summary>
    public void KeepSunshine()
    {
        var texels = mesh.Lightmap.Pixels;
        var sunshine = new byte[texels.Length];
        for (var i = 0; i < texels.Length; i++)
            sunshine[i] = (byte)(texels[i] >> 24);
        _sunshine = sunshine;
    }

    private static ref readonly SceneryVertex Corner(SceneryMesh mesh, int triangle, int corner) =>
        ref mesh.Vertices[mesh.Indices[triangle * 3 + corner]];
}
