namespace Redoubt.Engine.Platform;

/// <summary>The computer that the game runs on. As it stands it is one without a window; a window keeps it up to date.</summary>
public sealed class Device
{
    public static readonly Vector2 DefaultScreenSize = new(1280, 720);

    /// <summary>Where the game may keep files of its own.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    /// <summary>Where things that can be made again may be kept between starts; null to keep nothing.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public IClipboard SystemClipboard { private get; set; } = new PrivateClipboard();

    public string Clipboard
    {
        get => SystemClipboard.Text;
        set => SystemClipboard.Text = value;
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = DefaultScreenSize;

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public bool KeepAwake { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Ends the game in the ordinary way once this frame is over.</summary>
    public void RequestQuit() => QuitRequested = true;

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
