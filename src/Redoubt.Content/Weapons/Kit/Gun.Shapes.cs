using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.Kit;

// The shapes from which parts are made. Side views are given as (z, y).
internal sealed partial class Gun
{
    private const float ThinRadius = 6;
    private const float BroadRadius = 15;

    /// <summary>How far painted-on detail stands clear of the surface under it.</summary>
    private const float Proud = 0.7f;

    /// <summary>Whether the round shapes being added come right up to the eye.</summary>
    private bool _fine;

    private float EdgeBevel => Detailed ? 1.6f : 0;

    /// <summary>Blocks, pegs and balls thinner than this are left out.</summary>
    private float Finest => Detailed ? 0 : 7;

    public Gun Block(Paint paint, float width, float back, float front, float bottom, float top, float x = 0)
    {
        var size = new Vector3(width, top - bottom, front - back);
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        if (thinnest < Finest)
            return this;
        var bevel = thinnest < 2 * EdgeBevel ? 0 : MathF.Min(EdgeBevel, thinnest / 6);
        Shapes.Paint(paint).Box(new(x, (bottom + top) / 2, (back + front) / 2), size, bevel);
        return this;
    }

    /// <summary>A machined or stamped piece with crisp edges.</summary>
    public Gun Slab(Paint paint, float width, params (float Z, float Y)[] side) => Slab(paint, width, Outline.Of(side));

    public Gun Slab(Paint paint, float width, Outline side)
    {
        Shapes.Paint(paint).ExtrudeSide(side, width, MathF.Min(EdgeBevel, width / 8));
        return this;
    }

    /// <summary>A carved or moulded piece with rounded corners and broad bevels.</summary>
    public Gun Carved(Paint paint, float width, params (float Z, float Y)[] side) =>
        Carved(paint, width, Outline.Of(side));

    public Gun Carved(Paint paint, float width, Outline side)
    {
        const float CornerReach = 13,
            WidestBevel = 5;
        Shapes
            .Paint(paint)
            .ExtrudeSide(
                side.Rounded(CornerReach, Detailed ? 3 : 1),
                width,
                Detailed ? MathF.Min(WidestBevel, width / 6) : 0
            );
        return this;
    }

    /// <summary>A piece with sloping shoulders, like a slide or the top of a receiver.</summary>
    public Gun Ridge(Paint paint, float width, float back, float front, float bottom, float top, float shoulder)
    {
        var (half, flat) = (width / 2, width / 2 - shoulder);
        var end = Outline.Of(
            (-half, bottom),
            (half, bottom),
            (half, top - shoulder),
            (flat, top),
            (-flat, top),
            (-half, top - shoulder)
        );
        Shapes.Paint(paint).Extrude(end, front - back, EdgeBevel, (back + front) / 2);
        return this;
    }

    /// <summary>A rounded piece whose height and width change along the barrel.</summary>
    public Gun Rounded(Paint paint, params (float Z, float Bottom, float Top, float Width)[] stations)
    {
        const float EndBevel = 2.5f;
        Section[] walls =
        [
            .. stations.Select(at => new Section(
                new(0, (at.Bottom + at.Top) / 2, at.Z),
                at.Width / 2,
                (at.Top - at.Bottom) / 2
            )
            {
                Squareness = 0.42f,
                Facing = Vector3.UnitZ,
            }),
        ];
        Shapes
            .Paint(paint)
            .Loft(Detailed ? 16 : 8, Detailed ? [End(walls[0], -EndBevel), .. walls, End(walls[^1], EndBevel)] : walls);
        return this;

        static Section End(Section wall, float step) =>
            wall with
            {
                Centre = wall.Centre + Vector3.UnitZ * step,
                Width = wall.Width - EndBevel,
                Depth = wall.Depth - EndBevel,
            };
    }

    public Gun Rod(Paint paint, float radius, float back, float front, float y = 0, float x = 0) =>
        Peg(paint, radius, new(x, y, back), new(x, y, front));

    /// <summary>A rod in any direction.</summary>
    public Gun Peg(Paint paint, float radius, Vector3 from, Vector3 to)
    {
        if (radius * 2 < Finest)
            return this;
        var thin = radius < ThinRadius;
        Shapes.Paint(paint).Cylinder(from, to, radius, SidesFor(radius), thin ? 0 : EdgeBevel * 0.7f);
        return this;
    }

    /// <summary>A solid turned about a line parallel to the bore.</summary>
    public Gun Turned(Paint paint, float y, params (float Z, float Radius)[] profile) =>
        Hollow(paint, y, [(profile[0].Z, 0), .. profile, (profile[^1].Z, 0)]);

    /// <summary>Like <see cref="Turned"/>, with a profile that draws its own ends and inside.</summary>
    public Gun Hollow(Paint paint, float y, params (float Z, float Radius)[] profile)
    {
        var sides = SidesFor(profile.Max(at => at.Radius));
        Shapes.Paint(paint).Lathe(new(0, y, 0), Vector3.UnitZ, sides, [.. profile.Select(at => (at.Radius, at.Z))]);
        return this;
    }

    public Gun Ring(Paint paint, float y, float back, float front, float inner, float outer) =>
        Hollow(paint, y, (back, inner), (back, outer), (front, outer), (front, inner), (back, inner));

    public Gun Wire(Paint paint, float radius, params Vector3[] path)
    {
        Shapes.Paint(paint).Tube(radius, SidesFor(0), path);
        return this;
    }

    public Gun Ball(Paint paint, float radius, Vector3 centre)
    {
        if (radius * 2 >= Finest)
            Shapes.Paint(paint).Sphere(centre, radius, SidesFor(radius));
        return this;
    }

    /// <summary>Pins or rivets through a piece of the given width.</summary>
    public Gun Pins(float width, params (float Z, float Y)[] places)
    {
        var half = width / 2 + Proud;
        foreach (var (z, y) in places)
            Peg(Finishes.Steel.Shaded(1.35f), 2.6f, new(-half, y, z), new(half, y, z));
        return this;
    }

    /// <summary>A row of cooling slots, or of grooves, showing on both sides of a piece of the given width.</summary>
    public Gun Slots(
        float width,
        float back,
        float y,
        Vector2 size,
        int count = 1,
        float pitch = 0,
        Paint? paint = null
    )
    {
        const float SmallestRounded = 4;
        var slot = Outline.Rectangle(back, y - size.Y / 2, back + size.X, y + size.Y / 2);
        var narrowest = MathF.Min(size.X, size.Y);
        if (narrowest < Finest)
            return this;
        if (Detailed && narrowest >= SmallestRounded)
            slot = slot.Rounded(narrowest / 3, 1);
        return Row(count, pitch, _ => Shapes.Paint(paint ?? Finishes.Recess).ExtrudeSide(slot, width + Proud));
    }

    /// <summary>Adds round shapes that come right up to the eye, with sides enough to keep their rims round there.</summary>
    public Gun Finely(Action<Gun> add)
    {
        _fine = true;
        add(this);
        _fine = false;
        return this;
    }

    private int SidesFor(float radius) =>
        radius switch
        {
            < ThinRadius => Detailed ? 8 : 4,
            <= BroadRadius => Detailed ? 14 : 6,
            _ => !Detailed ? 8
            : _fine ? 32
            : 20,
        };
}
