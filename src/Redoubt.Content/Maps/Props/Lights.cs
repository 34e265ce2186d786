/*
 * Assembles lamps from plain shapes and pairs each with a light source placed a little clear of
 * its housing. Street, Flood and Bulkhead add their source only when the site says it is night,
 * though the lamp itself is always built; Ceiling adds its own at any hour. The front is towards
 * negative z, so arms, reflectors and beams point that way.
 */
using Redoubt.Content.Maps.Kit;

namespace Redoubt.Content.Maps.Props;

/// <summary>Lamps. Those out of doors burn only at night.</summary>
internal static class Lights
{
    /// <summary>A pole whose arm reaches to the front.</summary>
    public static void Street(Site site)
    {
        const float Height = 6;
        site.Column(Finish.DarkSteel, default, 0.12f, 1, 8);
        // The arm rises inside the 1 high base column, bends near the top and ends at z = -1.3,
        // inside the lamp head, which spans -1.9 to -1.1.
        site.Shape(
            Finish.Galvanised,
            mesh =>
                mesh.Tube(
                    0.06f,
                    6,
                    new(0, 1, 0),
                    new(0, Height - 0.6f, 0),
                    new(0, Height - 0.1f, -0.4f),
                    new(0, Height, -1.3f)
                )
        );
        site.Trim(Finish.DarkSteel, new(0, Height - 0.06f, -1.5f), new(0.32f, 0.14f, 0.8f), 0.04f);
        // The bulb is 0.06 high and starts 0.06 below the head, so it fills the space right up to
        // its underside.
        site.Trim(site.Bulb(Finish.WarmLight), new(0, Height - 0.12f, -1.55f), new(0.24f, 0.06f, 0.55f));
        if (site.IsNight)
            site.Light(new(0, Height - 0.4f, -1.5f), Finish.WarmLight, 4, 13, -Vector3.UnitY, cone: 100);
    }

    /// <summary>A tall mast with a bank of floodlights that shine to the front.</summary>
    public static void Flood(Site site)
    {
        const float Height = 11;
        site.Box(Finish.Concrete, default, new(0.8f, 0.7f, 0.8f), 0.05f);
        site.Column(Finish.Galvanised, default, 0.14f, Height, 8);
        site.Trim(Finish.DarkSteel, new(0, Height - 0.3f, 0), new(2.4f, 0.1f, 0.1f));
        // Gives three reflectors, at -0.9, 0 and 0.9. The bound of 1 leaves room for rounding in
        // the float steps.
        for (var x = -0.9f; x < 1; x += 0.9f)
            site.Tilt(Reflector, new Vector3(x, Height - 0.2f, -0.25f), new(-35, 0, 0));
        // One wide source stands for all three reflectors.
        if (site.IsNight)
            site.Light(new(0, Height - 0.6f, -1), Finish.ColdLight, 1.6f, 24, new(0, -1, -0.7f), cone: 90);
    }

    /// <summary>A lamp on a wall at z = 0.</summary>
    public static Prop Bulkhead(uint colour = Finish.WarmLight) =>
        site =>
        {
            // The housing is 0.32 deep and centred 0.16 out, so its back lies flush with the wall
            // at z = 0.
            site.Trim(Finish.DarkSteel, new(0, 0.1f, -0.16f), new(0.42f, 0.07f, 0.32f));
            site.Trim(site.Bulb(colour), new(0, -0.04f, -0.12f), new(0.3f, 0.14f, 0.2f));
            if (site.IsNight)
                site.Light(new(0, -0.15f, -0.6f), colour, 3, 8, new(0, -1, -0.5f), cone: 110);
        };

    /// <summary>A tube lamp under a ceiling, lit by day too.</summary>
    public static Prop Ceiling(float range = 9, uint colour = 0xFFF1D8) =>
        site =>
        {
            // The origin is on the ceiling: the housing hangs from 0 to -0.08 and the tube from
            // there to -0.13.
            site.Trim(Finish.DarkSteel, new(0, -0.08f, 0), new(0.26f, 0.08f, 1.4f));
            site.Trim(Finish.Glowing(colour), new(0, -0.13f, 0), new(0.16f, 0.05f, 1.3f));
            site.Light(new(0, -0.7f, 0), colour, 0.9f, range);
        };

    private static void Reflector(Site site)
    {
        site.Trim(Finish.DarkSteel, default, new(0.65f, 0.5f, 0.25f));
        // The sheet lies 0.01 in front of the housing, whose face is at -0.125, so the two
        // surfaces do not fight for the same depth.
        site.Sheet(site.Bulb(Finish.ColdLight), new(0, 0.25f, -0.135f), 0.55f, 0.4f);
    }
}
