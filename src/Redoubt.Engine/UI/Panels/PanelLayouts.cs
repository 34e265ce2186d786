/*
 * Files each typed builder under the path PanelStack loads, casting the panel back to T.
 */
namespace Redoubt.Engine.UI;

/// <summary>Registers panels' layouts.</summary>
public static class PanelLayouts
{
    public static void AddPanel<T>(this AssetCatalog catalog, Action<T> build)
        where T : Panel => catalog.Add(PanelLayout.PathOf(typeof(T)), () => new PanelLayout(panel => build((T)panel)));
}
