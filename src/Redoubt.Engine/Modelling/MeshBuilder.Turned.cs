namespace Redoubt.Engine.Modelling;

// Shapes turned about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>A lathe profile's corners gentler than this are shaded as a curve.</summary>
    private const float ProfileCreaseDegrees = 40;

    /// <summary>
    /// Turns a profile about the line through <paramref name="origin"/> along <paramref name="axis"/>. The profile
    /// follows the outside in the direction of the axis; starting or ending at radius 0 closes that end, and running
    /// back along the axis makes an inside wall.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, int sides, params (float Radius, float Along)[] profile) =>
        Turn(origin, axis, sides, profile, ProfileCreaseDegrees, _ => _paint);

    /// <summary>A closed cylinder, or with <paramref name="endRadius"/> a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 12,
        float bevel = 0,
        float? endRadius = null
    )
    {
        const int StartBevelBand = 1,
            EndBevelBand = 3;
        float length = Vector3.Distance(from, to);
        float end = endRadius ?? radius;
        bevel = MathF.Min(bevel, MathF.Min(length / 2, MathF.Min(radius, end)));
        return Turn(
            from,
            to - from,
            sides,
            [(0, 0), (radius - bevel, 0), (radius, bevel), (end, length - bevel), (end - bevel, length), (0, length)],
            0,
            band => band is StartBevelBand or EndBevelBand ? _paint.Worn() : _paint
        );
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        var profile = new (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = (float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        return Push(centre, default, radii).Turn(default, Vector3.UnitY, sides, profile, 180, _ => _paint).Pop();
    }

    /// <summary>The part of <paramref name="hint"/> that is square to a unit direction, or failing that any such vector.</summary>
    private static Vector3 SquareTo(Vector3 direction, Vector3 hint)
    {
        const float NearlyParallel = 0.999f;
        if (MathF.Abs(Vector3.Dot(direction, Vector3.Normalize(hint))) > NearlyParallel)
            hint = MathF.Abs(direction.Z) > NearlyParallel ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(hint - direction * Vector3.Dot(hint, direction));
    }

    private MeshBuilder Turn(
        Vector3 origin,
        Vector3 axis,
        int sides,
        (float Radius, float Along)[] profile,
        float creaseDegrees,
        Func<int, Paint> paintOfBand
    )
    {
        axis = Vector3.Normalize(axis);
        Vector3 side = SquareTo(axis, Vector3.UnitX);
        Vector3 other = Vector3.Cross(axis, side);
        float creaseCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var shell = new Shell();
        int[] near = Ring(profile[0]);
        Vector2 heading = default;
        int group = 0;
        for (int i = 1; i < profile.Length; i++)
        {
            if (profile[i] == profile[i - 1])
                continue;
            var next = Vector2.Normalize(
                new(profile[i].Radius - profile[i - 1].Radius, profile[i].Along - profile[i - 1].Along)
            );
            if (Vector2.Dot(heading, next) < creaseCosine)
                group++;
            int[] far = Ring(profile[i]);
            shell.Bridge(near, far, paintOfBand(i - 1), group);
            (near, heading) = (far, next);
        }
        return Add(shell);

        int[] Ring((float Radius, float Along) at) =>
            shell.AddRing(
                Enumerable
                    .Range(0, at.Radius == 0 ? 1 : sides)
                    .Select(i => Circle.Point(i, sides) * at.Radius)
                    .Select(p => origin + axis * at.Along + side * p.X + other * p.Y),
                _skin
            );
    }
}
