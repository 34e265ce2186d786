namespace Redoubt.Services.Advertising;

/// <summary>
/// How the local advertising service behaves. Players get <see cref="Fill"/>; the rest are for testing.
/// </summary>
public enum AdBehaviour
{
    Fill,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Loads succeed, and every full-screen advertisement then fails to show.</summary>
    FailToShow,

    /// <summary>Nothing is ever answered.</summary>
    Silent,
}
