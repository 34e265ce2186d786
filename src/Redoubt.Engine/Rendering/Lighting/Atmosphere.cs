namespace Redoubt.Engine.Rendering.Lighting;

/// <summary>The light and the air of a place. As it stands it is a clear afternoon.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    /// <summary>Moonlight bright enough to fight by, and dim enough for lamps to tell.</summary>
    public static Atmosphere Night { get; } =
        new()
        {
            SunHeight = 42,
            SunColour = Colour.Hex(0xB4CCFF),
            SunStrength = 0.3f,
            SkyLightColour = Colour.Hex(0xA2B8F0),
            SkyStrength = 0.25f,
            Zenith = Colour.Hex(0x070D20),
            Horizon = Colour.Hex(0x26365A),
            CloudColour = Colour.Hex(0x39476A),
            Clouds = 0.3f,
            Stars = 1,
            HazeDistance = 130,
        };

    /// <summary>For showing a model: a key light from the upper left, a fill, and a rim from behind.</summary>
    public static Atmosphere Studio { get; } =
        new()
        {
            SunHeight = 38,
            SunBearing = 218,
            SunColour = Colour.Hex(0xFFF6E8),
            SunStrength = 1.5f,
            SkyLightColour = Colour.Hex(0xE4EEFF),
            SkyStrength = 0.62f,
            GroundColour = Colour.Hex(0x6C6A68),
            Rim = 1.6f,
            Zenith = Colour.Hex(0x2C3A4B),
            Horizon = Colour.Hex(0x56677B),
            Clouds = 0,
            HazeDistance = float.PositiveInfinity,
        };

    /// <summary>Degrees above the horizon. At night the sun is the moon.</summary>
    public float SunHeight { get; init; } = 44;

    /// <summary>The yaw at which one faces the sun: 0 is +z, 90 is +x.</summary>
    public float SunBearing { get; init; } = 125;

    public Colour SunColour { get; init; } = Colour.Hex(0xFFEDD0);

    /// <summary>At 1, a surface that faces a white sun shows its own colour.</summary>
    public float SunStrength { get; init; } = 1.65f;

    /// <summary>The colour of the light in the shade.</summary>
    public Colour SkyLightColour { get; init; } = Colour.Hex(0xCEE1FF);

    public float SkyStrength { get; init; } = 0.6f;

    /// <summary>The land beyond the scenery, which throws light back up.</summary>
    public Colour GroundColour { get; init; } = Colour.Hex(0x857C70);

    public Colour Zenith { get; init; } = Colour.Hex(0x3A78C9);

    /// <summary>The colour of the low sky, and of the haze.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC3D9EA);

    /// <summary>At this many metres, things are half lost in the haze.</summary>
    public float HazeDistance { get; init; } = 260;

    /// <summary>The share of the sky that is clouded.</summary>
    public float Clouds { get; init; } = 0.42f;

    public Colour CloudColour { get; init; } = Colour.Hex(0xFFFDF8);

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How strongly the outlines of moving things are lit from behind, in shares of the sky light.</summary>
    public float Rim { get; init; } = 0.7f;

    /// <summary>Multiplies all light.</summary>
    public float Exposure { get; init; } = 1;

    public Vector3 ToSun => Rotations.FromAngles(-SunHeight, SunBearing, 0).Turn(Vector3.UnitZ);

    public Vector3 Sunlight => SunColour.ToLight() * SunStrength;

    public Vector3 SkyLight => SkyLightColour.ToLight() * SkyStrength;

    /// <summary>The light where nothing is in its way.</summary>
    public LightSample InTheOpen => new(SkyLight, GroundColour.ToLight() * (SkyLight + Sunlight * ToSun.Y), Sun: 1);
}
