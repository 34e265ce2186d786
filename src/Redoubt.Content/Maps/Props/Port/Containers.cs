/*
 * Builds freight containers on a Site: closed and stacked, open-ended as a tunnel, or in blocks of
 * random height. Short, Long and Block all end in Stack, which lays down one solid for the whole
 * pile and then places a Shut container at each level, one livery each from the ground up. Shut
 * and Tunnel share Frame for the posts and rails, and Frame also draws the name on both flanks. On
 * a far site Shut leaves out the frame and doors and calls Name itself.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;

namespace Redoubt.Content.Maps.Props.Port;

/// <summary>Freight containers. They lie along z, with their doors at the front.</summary>
internal static class Containers
{
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float ShortLength = 6.1f;
    public const float LongLength = 12.2f;

    private const float Post = 0.16f;

    /// <summary>One short container, or a stack of them from the ground up.</summary>
    public static Prop Short(params Livery[] stack) => Stack(ShortLength, stack);

    public static Prop Long(params Livery[] stack) => Stack(LongLength, stack);

    /// <summary>A container that is open at both ends, to run through.</summary>
    public static Prop Tunnel(Livery livery, float length = ShortLength) =>
        site =>
        {
            var steel = Surface.RibbedSteel.Tinted(livery.Colour);
            // Floor, roof and walls are separate boxes with no solid across the middle, so the way
            // through stays open. The walls run from 0.06 to 2.46, where the roof starts.
            site.Box(Surface.Planks.Tinted(0xB0A090), default, new(Width - 0.1f, 0.06f, length - 0.1f));
            site.Box(steel, new(0, Height - 0.14f, 0), new(Width - 0.1f, 0.12f, length - 0.1f));
            Site.BothSides(side =>
                site.Box(steel, new(side * (Width / 2 - 0.09f), 0.06f, 0), new(0.1f, Height - 0.2f, length - 0.1f))
            );
            Frame(site, livery, length);
            site.Light(new(0, 1.6f, 0), Finish.White, 0.35f, length);
        };

    /// <summary>A block of long containers in mixed colours, of uneven height, for the skyline.</summary>
    public static Prop Block(int across, int along, int lowest, int highest) =>
        site =>
        {
            var dice = site.Dice();
            for (var x = 0; x < across; x++)
            for (var z = 0; z < along; z++)
            {
                // The number of levels is drawn first, then a livery for each, and the array holds
                // them before the stack is placed. A draw of 0 leaves a gap in the block.
                Livery[] stack =
                [
                    .. Enumerable.Range(0, dice.Range(lowest, highest + 1)).Select(_ => dice.Pick(Livery.All)),
                ];
                // Centres the grid on the origin: three across stand at -2.59, 0 and 2.59.
                // Dividing by 2f keeps the half step that an even count needs.
                site.Place(
                    Long(stack),
                    (x - (across - 1) / 2f) * (Width + 0.15f),
                    (z - (along - 1) / 2f) * (LongLength + 0.6f)
                );
            }
        };

    private static Prop Stack(float length, Livery[] stack) =>
        site =>
        {
            site.Solid(Surface.RibbedSteel, default, new(Width, Height * stack.Length, length));
            foreach (var (level, livery) in stack.Index())
                site.Place(one => Shut(one, livery, length), 0, 0, y: level * Height);
        };

    private static void Shut(Site site, Livery livery, float length)
    {
        site.Trim(
            Surface.RibbedSteel.Tinted(livery.Colour),
            new(0, 0.04f, 0),
            new(Width - 0.08f, Height - 0.06f, length - 0.14f)
        );
        if (site.IsFar)
        {
            Name(site, livery, length);
            return;
        }
        Frame(site, livery, length);

        // The front is at negative z, so a smaller offset lies nearer the viewer. The sheets go
        // from paint at 0.06 through bands at 0.055 and the seam at 0.05 to lettering at 0.045,
        // since sheets at one depth would flicker.
        var (paint, z) = (Finish.Steel(livery.Colour), -length / 2);
        site.Sheet(paint, new(0, Height / 2, z + 0.06f), Width - Post, Height - Post);
        site.Sheet(Finish.Rubber, new(0, Height / 2, z + 0.05f), 0.04f, Height - Post);
        foreach (var y in (float[])[0.65f, 1.3f, 1.95f])
            site.Sheet(paint.Shaded(0.75f), new(0, y, z + 0.055f), Width - Post, 0.09f);
        foreach (var x in (float[])[-0.78f, -0.26f, 0.26f, 0.78f])
        {
            site.Trim(Finish.Galvanised, new(x, 0.06f, z + 0.01f), new(0.04f, Height - 0.12f, 0.04f));
            site.Sheet(Finish.Galvanised, new(x + 0.12f, 1 + MathF.Abs(x) * 0.2f, z + 0.02f), 0.26f, 0.04f);
        }
        site.Words(livery.Name, livery.Lettering, new(0.52f, 2.15f, z + 0.045f), 0.45f, 0.09f);
        site.Sheet(Finish.Galvanised, new(-0.52f, 0.95f, z + 0.045f), 0.24f, 0.18f);
        site.Place(Fittings.Streaks(2.2f, 0x5A2C14), 0, z + 0.06f - 0.012f, y: Height - Post);
    }

    private static void Frame(Site site, Livery livery, float length)
    {
        var paint = Finish.Steel(livery.Colour).Shaded(0.86f);
        var (x, z) = ((Width - Post) / 2, (length - Post) / 2);
        Site.BothSides(side =>
        {
            foreach (var y in (float[])[0.01f, Height - Post - 0.01f])
            {
                // Rails are 0.02 thinner than the posts and keep 0.01 clear of their tops and
                // feet, so their faces do not lie in the same planes as the posts'.
                site.Trim(paint, new(side * x, y, 0), new(Post - 0.02f, Post, length - 2 * Post));
                site.Trim(paint, new(0, y, side * z), new(Width - 2 * Post, y > 1 ? Post : Post / 2, Post - 0.02f));
            }
            Site.BothSides(end => site.Trim(paint, new(side * x, 0, end * z), new(Post, Height, Post)));
        });
        Name(site, livery, length);
    }

    private static void Name(Site site, Livery livery, float length)
    {
        var letters = length > ShortLength ? 1.1f : 0.7f;
        // Near by, the words sit at 1.195, between the body's face at 1.18 and the posts' at 1.22.
        // A far container has no posts, and its words move out to 1.22.
        Site.BothSides(side =>
            site.Place(
                flank => flank.Words(livery.Name, livery.Lettering, new(0, 1.55f, 0), letters * 5, letters),
                side * (Width / 2 - (site.IsFar ? 0 : 0.025f)),
                0,
                side * -90
            )
        );
    }
}
