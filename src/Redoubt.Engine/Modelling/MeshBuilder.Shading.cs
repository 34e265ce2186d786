namespace Redoubt.Engine.Modelling;

// Passes over the colours of everything added so far.
public sealed partial class MeshBuilder
{
    /// <summary>Darkens the corners from which other parts of the mesh, within <paramref name="reach"/>, hide the sky.</summary>
    public MeshBuilder DarkenCavities(float reach, float strength = 0.5f)
    {
        var grid = new OcclusionGrid([.. _corners.Select(corner => corner.Position)], _indices, reach);
        return Repaint((position, normal, old) => old.Shaded(1 - strength * grid.Occlusion(position, normal)));
    }

    /// <summary>Gives every corner the paint that a rule makes of its position, normal and present paint.</summary>
    public MeshBuilder Repaint(Func<Vector3, Vector3, Paint, Paint> rule)
    {
        for (int i = 0; i < _corners.Count; i++)
            _corners[i] = _corners[i] with
            {
                Paint = rule(_corners[i].Position, _corners[i].Normal, _corners[i].Paint),
            };
        return this;
    }
}
