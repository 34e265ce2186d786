namespace Redoubt.Engine.Timing;

/// <summary>Game time, which the time scale stretches; real time, which it does not; and the wall clock.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // Frame lengths do not add up exactly: sixty sixtieths must count as a second.
    internal const double Tolerance = 1e-5;

    // After a stall the game carries on from where it was, rather than leaping to catch up.
    private const double LongestFrame = 0.1;

    private static TimeProvider s_wall = TimeProvider.System;
    private static double s_frameDelta;
    private static double s_owedToPhysics;

    /// <summary>1 is normal speed and 0 a pause. A change takes effect with the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>The game time that this frame covers; inside a physics step, that step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of real time since the start, pauses and stalls included.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>This frame's length, whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(s_owedToPhysics / PhysicsStep);

    public static DateTimeOffset UtcNow => s_wall.GetUtcNow();

    public static DateTime LocalNow => s_wall.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => s_wall.LocalTimeZone;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Reset(TimeProvider wall)
    {
        s_wall = wall;
        Scale = 1;
        ExactTime = ExactRealTime = s_frameDelta = s_owedToPhysics = 0;
        Delta = RealDelta = FrameCount = 0;
    }

    internal static void BeginFrame(double seconds, bool paused)
    {
        FrameCount++;
        ExactRealTime += seconds;
        seconds = Math.Min(seconds, LongestFrame);
        RealDelta = (float)seconds;
        s_frameDelta = paused ? 0 : seconds * Scale;
        Delta = (float)s_frameDelta;
        ExactTime += s_frameDelta;
        s_owedToPhysics += s_frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        var isDue = s_owedToPhysics >= PhysicsStep;
        if (isDue)
            s_owedToPhysics -= PhysicsStep;
        Delta = isDue ? PhysicsStep : (float)s_frameDelta;
        return isDue;
    }
}
