using Redoubt.Content.Screens;
using Redoubt.Engine.Storage;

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
                    App.Stage.Add(new Notice(Language.GetLanguage($"Save{SaveProblem.RestoredFromCopy}")));
                    studio.Wait(1);
                }
            ),
        ];
}
