/*
 * Builds fences that start at the origin and run along x for the length they are given. Wire takes
 * the length directly, while Hoarding first takes its materials and height and returns a function
 * of length. Both set their posts in a row from end to end, with the number worked out by Posts.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Fences, made to measure for <see cref="Site.Run"/>.</summary>
internal static class Fences
{
    private const float WireHeight = 2.6f;
    private const float PostSpacing = 3;

    /// <summary>Wire mesh on a kerb, with strands above. It can be seen and shot through.</summary>
    public static Prop Wire(float length) =>
        site =>
        {
            site.Trim(Finish.Concrete, new(length / 2, 0, 0), new(length, 0.2f, 0.2f));
            site.Sheet(Surface.ChainLink, new(length / 2, WireHeight / 2, 0), length, WireHeight);
            // Strands at 2.6, 2.8 and 3 metres; the lowest doubles as the rail that holds the
            // mesh, so it is thicker.
            foreach (var y in (float[])[WireHeight, WireHeight + 0.2f, WireHeight + 0.4f])
                site.Beam(Finish.Galvanised, new(0, y, 0), new(length, y, 0), y > WireHeight ? 0.015f : 0.05f);
            site.Row(
                post => post.Trim(Finish.Galvanised, default, new(0.08f, WireHeight + 0.45f, 0.08f)),
                Posts(length),
                (0, 0),
                new(length, 0)
            );
            // Reaches the top strand, not just the mesh, and is as deep as the kerb.
            site.Barrier(new(length / 2, 0, 0), new(length, WireHeight + 0.4f, 0.2f));
        };

    /// <summary>Sheets or boards on posts and rails.</summary>
    public static Func<float, Prop> Hoarding(Material sheets, Material posts, float height = 2.4f) =>
        length =>
            site =>
            {
                site.Box(sheets, new(length / 2, 0, 0), new(length, height, 0.08f));
                foreach (var y in (float[])[0.3f, height - 0.3f])
                    site.Beam(posts, new(0, y, 0), new(length, y, 0), 0.14f, 0.08f);
                site.Row(
                    post => post.Trim(posts, default, new(0.12f, height + 0.1f, 0.2f)),
                    Posts(length),
                    (0, 0),
                    new(length, 0)
                );
            };

    /// <summary>
    /// Rounds the gaps up and adds the closing post, so that no gap exceeds PostSpacing: 7 metres
    /// need 3 gaps of 2.33 and so 4 posts.
    /// </summary>
    private static int Posts(float length) => 1 + (int)MathF.Ceiling(length / PostSpacing);
}
