namespace Playtest.Gallery;

/// <summary>One area's pictures. Every class that implements this is found by itself.</summary>
internal interface IGalleryArea
{
    /// <summary>Listed before any engine has started: whatever needs one belongs in an entry's set-up.</summary>
    IEnumerable<GalleryEntry> Entries { get; }
}
