/*
 * Shows a message about the save over the kit's sheet, which goes on the stage first so that the
 * notice lies on top, then allows a second for both to settle.
 */
using Redoubt.Content.Screens;

namespace Playtest.Gallery.Areas;

/// <summary>The longest of the messages about the save.</summary>
internal sealed class NoticePictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            new(
                "kit/Notice",
                studio =>
                {
                    studio.StartBare();
                    App.Stage.Add(KitSheet.Sheet());
                    App.Stage.Add(new Notice(Language.GetLanguage(LanguageKey.SaveRestoredFromCopy)));
                    studio.Wait(1);
                }
            ),
        ];
}
