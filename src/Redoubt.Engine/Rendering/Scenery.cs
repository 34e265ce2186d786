using Redoubt.Engine.Rendering.Baking;
using Redoubt.Engine.Rendering.Baking.Tracing;
using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering;

/// <summary>
/// All of a scene that never moves, merged and lit, with its sky. A <see cref="SceneryBuilder"/> makes it. It goes
/// where its object is moved, but does not turn or scale with it.
/// </summary>
public sealed class Scenery : Component
{
    private readonly LightTracer? _tracer;
    private readonly ProbeGrid? _probes;

    internal Scenery(Atmosphere atmosphere, SceneryMesh? mesh = null, LightTracer? tracer = null)
    {
        (Atmosphere, Mesh, _tracer) = (atmosphere, mesh, tracer);
        _probes = tracer is null ? null : new ProbeGrid(tracer);
    }

    public Atmosphere Atmosphere { get; }

    /// <summary>Null when nothing is drawn.</summary>
    public SceneryMesh? Mesh { get; }

    /// <summary>The light that a moving thing gets at a point of the world.</summary>
    public LightSample LightAt(Vector3 point) => _probes?.At(point - Object.Position) ?? Atmosphere.InTheOpen;

    /// <summary>The visible surface straight below a point, if there is one within reach.</summary>
    public (Vector3 Point, Vector3 Normal)? GroundBelow(Vector3 point, float reach) =>
        _tracer?.Ground(point - Object.Position, reach) is var (drop, normal)
            ? (point - Vector3.UnitY * drop, normal)
            : null;

    protected override void OnEnabled() => App.Graphics.Scenery = this;

    protected override void OnDisabled()
    {
        if (App.Graphics.Scenery == this)
            App.Graphics.Scenery = null;
    }
}
