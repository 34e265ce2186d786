namespace Pimu;

/// <summary>The store.</summary>
public sealed partial class GameStorePanel : PanelBase
{
    public void SwitchStoreWindow(StoreWindowType storeWindowType) { }
}
