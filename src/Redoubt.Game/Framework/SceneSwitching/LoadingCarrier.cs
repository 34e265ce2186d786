namespace Kelo;

/// <summary>A request to the loading screen.</summary>
public sealed class LoadingCarrier
{
    public LoadType LoadType { get; set; }
    public string SceneName { get; set; } = "";
}
