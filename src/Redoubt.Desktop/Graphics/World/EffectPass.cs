/*
 * Builds flat rectangles for decals, for the soft shade under figures and for particles, and hands
 * them to one shared QuadBatch. DrawMarks and DrawParticles each filter by what the shot sees,
 * work out light and placement, and end with a Flush, so that nothing is left in the batch for the
 * next caller. The light is worked out here on the processor, in Shade, and is multiplied into
 * each rectangle's colour. Rehearse sends one rectangle for each distinct material down the same
 * path.
 */
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering;

namespace Redoubt.Desktop.Graphics.World;

/// <summary>Turns marks, the shade under figures, and particles into rectangles.</summary>
internal sealed class EffectPass(Painter painter)
{
    /// <summary>
    /// Light and ground are probed this many metres off the surface, so that the probe does not
    /// start inside it.
    /// </summary>
    private const float ProbeLift = 0.3f;

    /// <summary>
    /// Alpha depends only on the distance from the tile's middle, which makes the spot round. The
    /// nearest edge is 0.5 away, just past the ramp's 0.48.
    /// </summary>
    private static readonly Material GroundShade = new()
    {
        Blending = Blending.Transparent,
        Texture = TextureRecipe.Tiling(
            64,
            at => new Texel(default, Alpha: Spot.Ramp(new Vector2(at.U - 0.5f, at.V - 0.5f).Length(), 0.48f, 0.02f)),
            seeThrough: true
        ),
    };

    private readonly QuadBatch _batch = new(painter);

    public void DrawMarks(in Shot shot, ReadOnlySpan<MeshPass.Subject> subjects)
    {
        foreach (var decal in App.Graphics.Decals)
        {
            ref readonly var place = ref decal.Object.WorldMatrix;
            // These are half edges, from the middle outwards, as QuadBatch.Add expects. The bounds
            // below therefore double them: an unrotated decal of size 1 has halves of 0.5 along X
            // and Z, and bounds 1 wide on both.
            var (right, up) = (place.X.AsVector3() * decal.Size / 2, place.Z.AsVector3() * decal.Size / 2);
            var bounds = Bounds.Around(place.Translation, (Vector3.Abs(right) + Vector3.Abs(up)) * 2);
            if (decal.Tint.A <= 0 || !shot.Sees(decal) || !shot.Shows(bounds))
                continue;

            var normal = place.Y.AsVector3().Normalised();
            // One light value serves the whole decal, taken above its middle, with the sun
            // weighted by how squarely the surface faces it.
            var light = Shade(
                shot,
                decal.Material,
                place.Translation + normal * ProbeLift,
                Vector3.Dot(normal, shot.ToSun)
            );
            _batch.Add(decal.Material, decal.Tint * light, place.Translation, right, up, decal.Frame, decal.Frames);
        }
        foreach (var subject in subjects)
        {
            // An overlay shot gets no ground shade.
            if (subject is { IsInSight: true, View.ShadesGround: true } && !shot.IsOverlay)
                AddGroundShade(shot, subject.Bounds);
        }
        _batch.Flush();
    }

    public void DrawParticles(in Shot shot)
    {
        foreach (var emitter in App.Particles.Emitters)
        {
            if (!emitter.Particles.IsEmpty && shot.Sees(emitter))
                Add(shot, emitter);
        }
        _batch.Flush();
    }

    /// <summary>Draws a speck of every mark and particle on the stage, shown or not.</summary>
    public void Rehearse()
    {
        // FindAll is asked rather than the lists of what is shown, and no shot is tested. Distinct
        // keeps a material shared by many decals down to one rectangle.
        var marks = App.Stage.FindAll<Decal>().Select(decal => decal.Material);
        var particles = App.Stage.FindAll<ParticleEmitter>().Select(emitter => emitter.Style.Material);
        foreach (var material in marks.Concat(particles).Append(GroundShade).Distinct())
            _batch.Add(material, Colour.White, default, Vector3.UnitX, Vector3.UnitY);
        _batch.Flush();
    }

    private void AddGroundShade(in Shot shot, Bounds bounds)
    {
        const float Darkness = 0.5f,
            FadeMetres = 1.2f,
            Fringe = 0.2f,
            Lift = 0.015f;
        // The search starts at the middle of the figure and reaches 1.2 metres below its
        // underside. Without scenery, or with no ground in reach, there is no shade.
        if (shot.Scenery?.GroundBelow(bounds.Centre, bounds.Size.Y / 2 + FadeMetres) is not var (point, normal))
            return;
        // Fades as the figure rises: with its underside 0.6 metres up, nearness is 0.5 and alpha
        // 0.25. An underside that dips below the ground is clamped to 1.
        var nearness = Scalar.Clamp01(1 - (bounds.Min.Y - point.Y) / FadeMetres);
        // The small lift along the normal keeps the shade from lying in the very plane of the
        // ground. World X and Z laid onto that plane make it follow a slope, and match the axes of
        // the bounds.
        _batch.Add(
            GroundShade,
            Colour.Grey(1, Darkness * nearness),
            point + normal * Lift,
            Vector3.UnitX.OnPlane(normal) * (bounds.Size.X / 2 + Fringe),
            Vector3.UnitZ.OnPlane(normal) * (bounds.Size.Z / 2 + Fringe)
        );
    }

    private void Add(in Shot shot, ParticleEmitter emitter)
    {
        // Smoke that drifts through the camera would fill the screen, at great cost.
        const float GoneAtSizes = 0.25f,
            WholeAtSizes = 0.8f,
            SunOnSmoke = 0.6f;
        const float SmallestFading = 0.3f,
            GroundReach = 3;
        var style = emitter.Style;
        var source = emitter.Object.Position + Vector3.UnitY * ProbeLift;

        // The emitter may since have moved upstairs, so what lies well below this is left as it is.
        var ground = shot.Scenery?.GroundBelow(source, GroundReach)?.Point.Y ?? float.MinValue;
        // Particles of a style that follows its object are stored relative to it, the others in
        // world space.
        var toWorld = style.FollowsObject ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
        // Sampled once for the emitter, not for each particle. A rectangle that turns to the
        // camera has no surface to face the sun, so a fixed share stands in for that angle.
        var light = Shade(shot, style.Material, source, SunOnSmoke);
        var (eye, eyeRight, eyeUp, forward) = (shot.View.Position, shot.View.Right, shot.View.Up, shot.View.Forward);

        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = style.SizeOf(particle);
            var colour = style.ColourOf(particle) * light;
            Vector3 right,
                up;
            if (style.StreakSeconds > 0)
            {
                // The head is at the picture's right. The tail never reaches back past where the particle was born.
                var way =
                    Vector3.TransformNormal(particle.Velocity, toWorld) * MathF.Min(style.StreakSeconds, particle.Age);
                // The streak is as long as its path plus one size: at 10 metres a second, 0.1
                // streak seconds, age 0.05 and size 0.2, the path is 0.5 and the whole 0.7 long.
                // Moving the middle back by half the path leaves the particle's own position half
                // a size short of the right end.
                right = way / 2 + way.Normalised() * (size / 2);
                // Square to both the line of sight and the path, so the streak turns about its
                // length to show its flat side to the eye.
                up = Vector3.Cross((position - eye).Normalised(), way.Normalised()).Normalised() * (size / 2);
                position -= way / 2;
            }
            else
            {
                // Turns the camera's own axes by the roll, so the rectangle stays parallel to the
                // picture. At 90 degrees, right becomes the camera's up.
                var (sin, cos) = MathF.SinCos(particle.Roll * Scalar.DegreesToRadians);
                (right, up) = (
                    (eyeRight * cos + eyeUp * sin) * (size / 2),
                    (eyeUp * cos - eyeRight * sin) * (size / 2)
                );
                // Depth is measured along the view, not as a distance. A particle of size 2 is
                // gone at 0.5 metres and whole at 1.6, so at 1.05 it keeps half its alpha.
                var depth = Vector3.Dot(position - eye, forward);
                colour = colour.WithAlpha(
                    colour.A * Scalar.InverseLerp(size * GoneAtSizes, size * WholeAtSizes, depth)
                );
            }
            // Invisible particles take no room in the batch. The ground is passed on only for
            // particles larger than 0.3 whose middle is no more than half a size below it;
            // float.MinValue turns the fading off for the rest.
            if (colour.A > 0)
                _batch.Add(
                    style.Material,
                    colour,
                    position,
                    right,
                    up,
                    particle.Frame,
                    style.Frames,
                    size > SmallestFading && position.Y > ground - size / 2 ? ground : float.MinValue
                );
        }
    }

    /// <summary>
    /// Unlit and additive materials keep their own colour. For the others the sum of light is
    /// capped at 1 before the square root, which lifts dark values: 0.25 becomes 0.5. A surface
    /// turned from the sun gets none of it, rather than a negative amount.
    /// </summary>
    private static Colour Shade(in Shot shot, Material material, Vector3 point, float towardsSun)
    {
        if (material.Unlit || material.Blending == Blending.Additive)
            return Colour.White;
        var light = shot.LightAt(point);
        var sum =
            (light.Above + shot.Atmosphere.Sunlight * light.Sun * MathF.Max(0, towardsSun)) * shot.Atmosphere.Exposure;
        return Colour.From(new Vector4(Vector3.SquareRoot(Vector3.Min(sum, Vector3.One)), 1));
    }
}
