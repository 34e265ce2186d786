namespace Kelo;

/// <summary>What the loading screen is waiting for.</summary>
public enum LoadType
{
    StartGame,
    LoadScene,
}
