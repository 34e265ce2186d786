/*
 * Photographs the store in two entries. Browse opens it alone and walks through its tabs with a
 * shot of each, while OpenInBattle enters a level first and leaves the single shot to GalleryVerb.
 */
using Kelo;
using Pimu;

namespace Playtest.Gallery.Areas;

/// <summary>Each tab of the store, and the store over a battle.</summary>
internal sealed class StorePictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            new("screens/" + nameof(GameStorePanel), Browse),
            new($"screens/{nameof(GameStorePanel)}-battle", OpenInBattle),
        ];

    private static void OpenInBattle(Studio studio)
    {
        studio.Start();
        GameInfoProxy.Instance.GameModeToPVEAndCreatePVE();
        App.Stage.Load(PVELevelProxy.Instance.GetCurLevelName());
        studio.Wait(3);
        App.Panels.Find<GamePanel>()!.OpenStore(StoreWindowType.Weapon);
        studio.Wait(0.5f);
    }

    private static void Browse(Studio studio)
    {
        studio.Start();
        App.Panels.CloseAll();
        var store = App.Panels.Open<GameStorePanel>(PanelLevel.PopUp);
        foreach (var tab in Enum.GetValues<StoreWindowType>())
        {
            store.SwitchStoreWindow(tab);
            studio.Wait(1);
            // The weapon tab gets the entry's plain name, and the others add their enum name.
            studio.Shot(tab == StoreWindowType.Weapon ? "" : "-" + tab);
        }

        store.SwitchStoreWindow(StoreWindowType.Weapon);
        store.WeaponScroll.Progress = 1;
        // Clicks the last row marked as equipped, after scrolling to the end. Last throws if no
        // row is marked, which fails the entry.
        store.WeaponScroll.Content.Children.OfType<StoreWeaponRow>().Last(row => row.ImgEquipped.Active).Click();
        studio.Wait(0.5f);
        studio.Shot("-equipped");
    }
}
