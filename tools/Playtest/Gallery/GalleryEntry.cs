namespace Playtest.Gallery;

/// <summary>
/// A picture, or a series of them, made from a fresh game. A set-up that takes no shot gets one at its end.
/// </summary>
/// <param name="Name">The file's path in the gallery without ".png", as in "screens/HomePanel".</param>
/// <param name="SetUp">Starts the game or the bare engine, and arranges what is to be seen.</param>
internal sealed record GalleryEntry(string Name, Action<Studio> SetUp);
