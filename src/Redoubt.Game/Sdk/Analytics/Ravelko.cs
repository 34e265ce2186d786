/// <summary>
/// The hooks of the attribution service. The game is distributed without attribution, so they do nothing.
/// </summary>
public static class Ravelko
{
    public const string API_KEY = "";

    public static void Start() { }

    public static void ApplicationPause(bool paused) { }
}
