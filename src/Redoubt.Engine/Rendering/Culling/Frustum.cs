/*
 * Tests boxes against six planes taken from a projection's columns: w plus and minus each of x, y
 * and z, positive inside.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Rendering.Culling;

/// <summary>The part of space that a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Sides _sides;

    public Frustum(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var axis = 0; axis < 3; axis++)
        {
            _sides[axis * 2] = columns.W + columns[axis];
            _sides[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var side in _sides)
        {
            // Even the corner farthest along the plane is outside. A box beyond two planes'
            // meeting edge may still pass, which only costs drawing.
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 _first;
    }
}
