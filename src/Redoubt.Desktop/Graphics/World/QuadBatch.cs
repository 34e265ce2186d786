/*
 * Collects rectangles into one list of corners per texture, then uploads and draws each list in
 * turn. Add may be called any number of times before Flush, which draws the groups in the order
 * their textures first appeared and empties them. Nothing is sorted by depth. The lists and the
 * single vertex buffer are kept and used again.
 */
using System.Runtime.InteropServices;
using Redoubt.Desktop.Graphics.OpenGl;
using Redoubt.Engine.Rendering;
using static Redoubt.Desktop.Graphics.OpenGl.VertexField;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Gathers see-through rectangles, and draws all those of one texture with one call.</summary>
internal sealed unsafe class QuadBatch(Painter painter)
{
    private const int MostPerTexture = 4096;
    private const float FadeShare = 0.5f;
    private const float ClearOfGround = 100;
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly List<(Texture? Texture, List<Corner> Corners)> _groups = [];
    /// <summary>
    /// The indices are the same for every batch, so they are uploaded once for the largest.
    /// Rectangle 1, for instance, gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private readonly VertexBuffer _buffer = new(
        sizeof(Corner),
        [.. Enumerable.Range(0, MostPerTexture * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])],
        Floats(3),
        Floats(3),
        Shares(4)
    );

    private int _groupsInUse;

    /// <param name="right">From the middle to the right edge.</param>
    /// <param name="up">From the middle to the top edge.</param>
    /// <param name="ground">The height at which it fades out, so that the ground cuts no edge into it.</param>
    public void Add(
        Material material,
        Colour colour,
        Vector3 middle,
        Vector3 right,
        Vector3 up,
        int frame = 0,
        int frames = 1,
        float ground = float.MinValue
    )
    {
        var corners = CornersOf(material.Texture);
        // Once a texture has 4096 rectangles, further ones are dropped until the next Flush, as
        // the indices reach no further.
        if (corners.Count == MostPerTexture * 4)
            return;
        colour *= material.Tint;
        // Premultiplied, as Painter.BlendFactors expects; alpha 0 makes an additive rectangle
        // cover nothing.
        var packed = colour.Shaded(colour.A).WithAlpha(material.Blending == Blending.Additive ? 0 : colour.A).Packed;
        // Frames lie side by side in the picture: frame 1 of 4 spans 0.25 to 0.5.
        var (left, end) = ((float)frame / frames, (frame + 1f) / frames);
        // The small addend prevents division by zero when up has no length. With up 1 metre long,
        // a corner 0.25 metres above the ground gets a clearance of about 0.5. Without a ground
        // the quotient is enormous, and is capped at 100.
        var fadeMetres = up.Length() * FadeShare + 1e-3f;
        AddCorner(middle - right + up, left, 0);
        AddCorner(middle + right + up, end, 0);
        AddCorner(middle + right - up, end, 1);
        AddCorner(middle - right - up, left, 1);

        void AddCorner(Vector3 position, float u, float v) =>
            corners.Add(
                new Corner(position, new(u, v), MathF.Min((position.Y - ground) / fadeMetres, ClearOfGround), packed)
            );
    }

    public void Flush()
    {
        for (var i = 0; i < _groupsInUse; i++)
        {
            var (texture, corners) = _groups[i];
            painter.Use("Quads");
            painter.Bind(texture);
            Gl.Disable(Gl.CullFace);
            _buffer.Bind();
            _buffer.Fill<Corner>(CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
            painter.DrawTriangles(corners.Count / 4 * QuadCorners.Length);
            corners.Clear();
        }
        _groupsInUse = 0;
    }

    /// <summary>
    /// Searches from the newest group, which finds a run of one texture at once. A null texture has
    /// a group like any other.
    /// </summary>
    private List<Corner> CornersOf(Texture? texture)
    {
        for (var i = _groupsInUse - 1; i >= 0; i--)
        {
            if (_groups[i].Texture == texture)
                return _groups[i].Corners;
        }
        if (_groupsInUse == _groups.Count)
            _groups.Add((texture, []));
        // Takes over a slot from an earlier batch, with the list that Flush emptied, so its memory
        // is reused.
        _groups[_groupsInUse] = (texture, _groups[_groupsInUse].Corners);
        return _groups[_groupsInUse++].Corners;
    }

    /// <summary>
    /// Must match the buffer's fields: Uv and Clearance together form the second group of three
    /// floats.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, float Clearance, uint Colour);
}
