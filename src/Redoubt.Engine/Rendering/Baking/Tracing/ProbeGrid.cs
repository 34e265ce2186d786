using Redoubt.Engine.Rendering.Lighting;

namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>
/// The light in the open air, traced at the corners of a grid as moving things come near them and blended in between,
/// so that it changes smoothly as they go.
/// </summary>
internal sealed class ProbeGrid(LightTracer tracer)
{
    private const float CellMetres = 0.5f;
    private const int Slots = 1 << 15;

    // Figures must stay readable where the walls around them are dark.
    private const float LeastSkyLight = 0.25f;

    // A body shades the ground that would light it; with all of that light, it would lose its form.
    private const float GroundShare = 0.55f;

    private readonly Probe[] _probes = new Probe[Slots];

    public LightSample At(Vector3 point)
    {
        var cells = point / CellMetres;
        var first = Vector3.Round(cells, MidpointRounding.ToNegativeInfinity);
        var (sum, weights) = (default(LightSample), 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var node = first + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var nearness = Vector3.One - Vector3.Abs(cells - node);
            ref readonly var probe = ref ProbeAt(node);
            var weight = nearness.X * nearness.Y * nearness.Z * probe.Trust;
            sum += probe.Light * weight;
            weights += weight;
        }
        return weights > 0 ? sum * (1 / weights) : tracer.Open;
    }

    private ref readonly Probe ProbeAt(Vector3 node)
    {
        ref var probe = ref _probes[
            ((int)node.X * 73856093 ^ (int)node.Y * 19349663 ^ (int)node.Z * 83492791) & Slots - 1
        ];
        if (probe.Trust == 0 || probe.Node != node)
            probe = Trace(node);
        return ref probe;
    }

    private Probe Trace(Vector3 node)
    {
        const float BuriedTrust = 1e-3f,
            LampAbove = 0.8f,
            LampBelow = 0.3f;

        // Floors and walls tend to lie on round numbers, and a probe should not.
        var point = node * CellMetres + new Vector3(0.013f);
        var least = tracer.Open.Above * LeastSkyLight;
        if (
            !tracer.Gather(point, Vector3.UnitY, RayFans.Sparse, 0, out var above)
            || !tracer.Gather(point, -Vector3.UnitY, RayFans.Sparse, 0, out var below)
        )
            return new Probe(node, new LightSample(least * 2, least, 0), BuriedTrust);

        var lamps = tracer.Lamplight(point, default);
        var light = new LightSample(
            Vector3.Max(above, least * 2) + lamps * LampAbove,
            Vector3.Max(below * GroundShare, least) + lamps * LampBelow,
            tracer.SeesSun(point) ? 1 : 0
        );
        return new Probe(node, light, 1);
    }

    private readonly record struct Probe(Vector3 Node, LightSample Light, float Trust);
}
