/*
 * Gathers the camera, air, sun, shadow and lamps of one shot into a sequential block of matrices
 * and four-float vectors, where a scalar often rides in a vector's fourth place. The constructor
 * fills it from the shot and the shadow area, then has ChooseLights fill the lamp slots unless the
 * shot is a studio one. Slots that no lamp takes stay zero, and IsLamplit relies on that.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>What every shader knows about the shot. It mirrors the block in Common.glsl, which explains each field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ShotUniforms
{
    private const int LightCount = 2;
    private const float LightPerIntensity = 0.25f;

    private Matrix4x4 _viewProjection;
    private Matrix4x4 _toShadow;
    private Vector4 _shadow;
    private Vector4 _eye;
    private Vector4 _eyeRight;
    private Vector4 _eyeUp;
    private Vector4 _eyeForward;
    private Vector4 _toSun;
    private Vector4 _sunlight;
    private Vector4 _zenith;
    private Vector4 _horizon;
    private Vector4 _clouds;
    private Vector4 _toFill;
    private Vector4 _sunDisc;
    private PerLight _lightPlace;
    private PerLight _lightColour;

    public ShotUniforms(in Shot shot, in ShadowArea shadows)
    {
        var (view, air) = (shot.View, shot.Atmosphere);
        _viewProjection = view.ViewProjection;
        _toShadow = shadows.Projection;
        _shadow = new Vector4(shadows.Strength, shadows.Texel, shadows.TexelMetres, 0);
        _eye = new Vector4(view.Position, Clock.Time);
        _eyeRight = new Vector4(view.Right, view.Spread.X);
        _eyeUp = new Vector4(view.Up, view.Spread.Y);
        _eyeForward = new Vector4(view.Forward, air.Rim);
        _toSun = new Vector4(shot.ToSun, shot.IsStudio ? 0 : 1);
        _sunlight = new Vector4(air.Sunlight, air.Exposure);
        _zenith = air.Zenith.WithAlpha(air.Stars).ToVector();
        _horizon = air.Horizon.WithAlpha(1 / air.HazeDistance).ToVector();
        _clouds = air.CloudColour.WithAlpha(air.Clouds).ToVector();
        // The fill light hangs on the camera's own axes, so it turns with the view: from above,
        // from the viewer's side, and from the right in a studio but the left elsewhere.
        var fill = view.Up * 0.75f + view.Right * (shot.IsStudio ? 0.6f : -0.5f) - view.Forward * 0.45f;
        _toFill = new Vector4(fill.Normalised(), 0);
        var sun = air.Sunlight;
        // Scaled by the larger of red and blue before the root: sunlight (4, 2, 1) gives (1, 0.71,
        // 0.5), with green capped to 1 in the fourth place.
        _sunDisc = new Vector4(Vector3.SquareRoot(sun / MathF.Max(sun.X, sun.Z)), MathF.Min(sun.Y, 1));
        if (!shot.IsStudio)
            ChooseLights(shot);
    }

    /// <summary>Whether a lamp or flash lights the shot at all.</summary>
    public readonly bool IsLamplit => _lightColour[0] != default || _lightColour[1] != default;

    /// <summary>Keeps those that look largest and brightest from the camera.</summary>
    private void ChooseLights(in Shot shot)
    {
        Span<float> ranks = stackalloc float[LightCount];
        foreach (var light in App.Graphics.Lights)
        {
            var position = light.Object.Position;
            var rank = light.Intensity * light.Range / (1 + Vector3.Distance(position, shot.View.Position));
            // The weaker slot is the one at stake. With ranks 5 and 3, a rank of 4 takes the
            // second slot, and another 4 after it is dropped as a tie.
            var slot = ranks[0] <= ranks[1] ? 0 : 1;
            if (rank <= ranks[slot] || !shot.Frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 2))))
                continue;
            ranks[slot] = rank;
            _lightPlace[slot] = new Vector4(position, 1 / (light.Range * light.Range));
            _lightColour[slot] = new Vector4(light.Colour.ToLight() * light.Intensity * LightPerIntensity, 0);
        }
    }

    [InlineArray(LightCount)]
    private struct PerLight
    {
        /// <summary>
        /// The runtime repeats this one field LightCount times, which gives the indexer its slots.
        /// </summary>
        private Vector4 _first;
    }
}
