namespace RySDK.Services;

/// <summary>Everything that leads the player out of the game: web pages, store pages and sharing.</summary>
public interface ILinkService
{
    void OpenUrl(string address);

    /// <summary>
    /// Opens a package's store page. Throws <see cref="InvalidOperationException"/> when nothing can.
    /// </summary>
    /// <param name="storeAppOnly">Refuse every handler but the store's own application.</param>
    void OpenStorePage(string package, bool storeAppOnly);

    /// <summary>
    /// Offers a text for sharing. Throws <see cref="InvalidOperationException"/> when nothing takes it.
    /// </summary>
    void Share(string chooserTitle, string subject, string text);
}
