using Redoubt.Engine.Audio;
using Redoubt.Engine.Platform;
using Redoubt.Engine.Storage;

namespace Redoubt.Engine;

/// <summary>What the host (the window, Playtest or a test) decides before the engine starts.</summary>
public sealed record AppOptions
{
    public AssetCatalog Assets { get; init; } = new();

    public ServiceRegistry Services { get; init; } = new();

    public KeyValueStore Store { get; init; } = new();

    public Device Device { get; init; } = new();

    /// <summary>What the sound device reads from; null when there is none.</summary>
    public Mixer? Mixer { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;

    /// <summary>False without a window: whatever serves only the eye may then be skipped.</summary>
    public bool Draws { get; init; }

    /// <summary>
    /// True when frames are not paced by real time. A frame then waits for background work instead of racing it,
    /// so that a run can be repeated exactly.
    /// </summary>
    public bool VirtualTime { get; init; } = true;
}
