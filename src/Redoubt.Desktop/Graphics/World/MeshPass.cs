/*
 * Gathers the moving meshes of a shot, sorts them by distance, and draws them in colour, as depth
 * alone or into a shadow map. Collect must run before Draw by shot and DrawDepth without
 * arguments, which walk its list; the overloads that take a view need no list. Each kind of
 * drawing picks a variant of the "Mesh" shader and ends in Submit, which sends the placement or
 * bones and draws from a cached vertex buffer. EndFrame ages that cache and empties the list.
 */
using System.Runtime.InteropServices;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;
using static Redoubt.Desktop.Graphics.OpenGl.VertexField;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Draws the meshes that move, into the picture and into the map of their shadows.</summary>
internal sealed unsafe class MeshPass(Painter painter)
{
    /// <summary>
    /// The fourth row of a transposed affine matrix is 0, 0, 0, 1, so it is not sent.
    /// </summary>
    private const int RowsPerBone = 3;

    /// <summary>Faint mottling and scuffs, which keep plain paint from looking like plastic when it is seen close up.</summary>
    private static readonly Material Worn = new()
    {
        TileMetres = 0.3f,
        Texture = TextureRecipe.Tiling(
            256,
            at =>
                Texel
                    .Of(0xF2F2F2)
                    .Mottle(at.Noise(4, 1, 5), 0.24f)
                    .Mottle(at.Streaks(6, 90, 2), 0.07f)
                    .Mottle(at.Grain(256, 3), 0.05f)
        ),
    };

    /// <summary>
    /// The cache looks for idle entries once in 1800 frames, so a mesh goes after roughly 1800 to
    /// 3600 frames without use and is uploaded again when next drawn.
    /// </summary>
    private readonly IdleCache<Mesh, VertexBuffer> _buffers = new(idleFrames: 1800, Upload);
    private readonly List<Subject> _subjects = [];
    /// <summary>
    /// Scratch space for the bones of one mesh at a time, overwritten by each skinned Submit.
    /// </summary>
    private readonly Vector4[] _boneRows = new Vector4[SkinnedMeshView.MaxBones * RowsPerBone];

    /// <summary>All on the shot's layers, in sight or not, nearest first.</summary>
    public ReadOnlySpan<Subject> Subjects => CollectionsMarshal.AsSpan(_subjects);

    public void Collect(in Shot shot, List<MeshView> views)
    {
        // Spans handed out by Subjects look straight into this list, so they must not be kept past
        // this call or EndFrame.
        _subjects.Clear();
        foreach (var view in views)
        {
            if (!shot.Sees(view))
                continue;
            var bounds = view.WorldBounds;
            var distance = Vector3.Distance(bounds.Centre, shot.View.Position);
            // Meshes out of sight are kept but flagged, so whoever reads Subjects has to check
            // IsInSight where it matters.
            _subjects.Add(new Subject(view, bounds, distance, shot.Shows(bounds)));
        }
        _subjects.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void Draw(in Shot shot, bool seeThrough)
    {
        for (var i = 0; i < _subjects.Count; i++)
        {
            // Opaque meshes go nearest first, so that depth hides what lies behind before it is
            // shaded. See-through ones go farthest first, since each blends over what is already
            // there: of three, the order is 2, 1, 0.
            var subject = _subjects[seeThrough ? _subjects.Count - 1 - i : i];
            if (subject.IsInSight && subject.View.Material.Blending != Blending.Opaque == seeThrough)
                Draw(
                    subject.View,
                    subject.View.Material.Unlit ? default : shot.LightAt(subject.Bounds.Centre),
                    DetailOf(shot, subject)
                );
        }
    }

    public void Draw(MeshView view, in LightSample light, MeshDetail detail)
    {
        var material = view.Material;
        // Relies on the order of MeshDetail, where InHand and InStudio come last. Only the texture
        // and its tiling are taken from Worn; tint, blending and gloss stay those of the mesh's
        // own material.
        var textured = detail >= MeshDetail.InHand && material is { Texture: null, Unlit: false } ? Worn : material;
        var options =
            SkinOf(view) | painter.Lamps | (textured.Texture is null ? ShaderOptions.None : ShaderOptions.Textured);
        // The studio has soft shadows at any quality, and a mesh in hand has none. The cheaper
        // Small variant is therefore reached only when quality is not fine, and only by plain
        // one-sided meshes.
        if (detail == MeshDetail.InStudio || (detail != MeshDetail.InHand && painter.Quality.IsFine))
            options |= ShaderOptions.SoftShadows;
        else if (detail == MeshDetail.Small && material is { Texture: null, TwoSided: false })
            options |= ShaderOptions.Small;

        var program = painter.Use("Mesh", options);
        program.Set("tint", (material.Tint * view.Tint).ToVector());
        program.Set(
            "blending",
            Painter.BlendFactors(material.Blending) with
            {
                Z = material.Unlit ? 1 : 0,
                W = material.Gloss,
            }
        );
        program.Set("above", new Vector4(light.Above, light.Sun));
        // Sent as tiles per metre: 0.3 metres a tile becomes about 3.33. A material without a tile
        // size sends 0 instead of dividing by it.
        program.Set("below", new Vector4(light.Below, textured.TileMetres > 0 ? 1 / textured.TileMetres : 0));
        painter.Bind(textured.Texture);
        Submit(view, view.Mesh, program);
    }

    /// <summary>Draws only how far away the opaque meshes in sight are.</summary>
    public void DrawDepth()
    {
        foreach (var subject in _subjects)
        {
            if (subject is { IsInSight: true, View.Material.Blending: Blending.Opaque })
                DrawDepth(subject.View);
        }
    }

    /// <summary>
    /// Binds no picture and sets no colours, as only the shape counts.
    /// </summary>
    public void DrawDepth(MeshView view) =>
        Submit(view, view.Mesh, painter.Use("Mesh", SkinOf(view) | ShaderOptions.Depth));

    /// <param name="coarse">Whether the shadow map is too coarse to show small parts anyway.</param>
    public void DrawShadow(MeshView view, bool coarse)
    {
        // The outline is looked up in the buffer cache under its own key, while bones and
        // placement still come from the view.
        var mesh = coarse ? view.Mesh.ShadowOutline : view.Mesh;
        Submit(view, mesh, painter.Use("Mesh", SkinOf(view) | ShaderOptions.Casting));
    }

    public void EndFrame()
    {
        _buffers.EndFrame();
        _subjects.Clear();
    }

    public void ReleaseAll() => _buffers.Clear();

    /// <summary>Until <see cref="EndSitting"/>, notes the meshes that are sent to the graphics card, to release them then.</summary>
    public void BeginSitting() => _buffers.BeginSitting();

    public void EndSitting() => _buffers.EndSitting();

    private static ShaderOptions SkinOf(MeshView view) =>
        view is SkinnedMeshView ? ShaderOptions.Skinned : ShaderOptions.None;

    private static MeshDetail DetailOf(in Shot shot, in Subject subject)
    {
        // As a share of the picture's height: about five pixels.
        const float SmallTriangle = 0.007f;
        // The mesh's diagonal as a share of the picture's height at that distance. The number of
        // triangles across a mesh grows with the square root of their count, so 400 triangles
        // count as small below 0.007 * 20 = 0.14. At distance 0 the comparison fails and the mesh
        // is Ordinary.
        var share = subject.Bounds.Size.Length() / (subject.Distance * 2 * shot.View.Spread.Y);
        return shot.IsStudio ? MeshDetail.InStudio
            : shot.IsOverlay ? MeshDetail.InHand
            : share < SmallTriangle * MathF.Sqrt(subject.View.Mesh.TriangleCount) ? MeshDetail.Small
            : MeshDetail.Ordinary;
    }

    private void Submit(MeshView view, Mesh mesh, ShaderProgram program)
    {
        Matrix4x4 placement;
        if (view is SkinnedMeshView skinned)
        {
            for (var bone = 0; bone < skinned.BoneCount; bone++)
            {
                // Matrix4x4 keeps translation in its last row; transposing moves it into the
                // fourth component of the three rows that are sent.
                var columns = Matrix4x4.Transpose(skinned.SkinMatrix(bone));
                for (var row = 0; row < RowsPerBone; row++)
                    _boneRows[bone * RowsPerBone + row] = columns[row];
            }
            program.Set("bones", _boneRows.AsSpan(0, skinned.BoneCount * RowsPerBone));
            // The first bone answers for the whole mesh in the test for mirroring below.
            placement = skinned.SkinMatrix(0);
        }
        else
        {
            placement = view.Object.WorldMatrix;
            program.Set("placement", placement);
        }

        GlState.Switch(Gl.CullFace, !view.Material.TwoSided);
        // A negative determinant means that the placement mirrors the mesh, which reverses its
        // winding. Without the switch, culling would remove the near faces and leave the far ones.
        Gl.FrontFace(placement.GetDeterminant() < 0 ? Gl.CounterClockwise : (uint)Gl.Clockwise);
        // The lookup uploads the mesh on first use and marks it as used in this frame.
        _buffers[mesh].Bind();
        painter.DrawTriangles(mesh.Indices.Length);
    }

    /// <summary>
    /// The fields must follow the memory order of Vertex. They start at bytes 0, 12, 24, 32, 36 and
    /// 39.
    /// </summary>
    private static VertexBuffer Upload(Mesh mesh)
    {
        var buffer = new VertexBuffer(
            sizeof(Vertex),
            mesh.Indices,
            Floats(3),
            Floats(3),
            Floats(2),
            Shares(4),
            Shares(3),
            Numbers(3)
        );
        buffer.Fill<Vertex>(mesh.Vertices);
        return buffer;
    }

    /// <summary>
    /// Bounds, distance and sight are those at the time of Collect, and do not follow the view if
    /// it moves later.
    /// </summary>
    public readonly record struct Subject(MeshView View, Bounds Bounds, float Distance, bool IsInSight);
}
