namespace Kelo;

/// <summary>The page of zombie mode. Only the tab bar leads home from it, or starts its match.</summary>
public sealed class ZombiePanel()
    : MapPage<ZombiePageMapData>(CmdEnum.ZombieSwitchMap, CmdEnum.GameInfoGameModeToZombieAndCreateZombie)
{
    public override string EnterEvent => "enter_zombie";

    protected override MapPageMediator<ZombiePageMapData> CreateMediator() => new ZombiePanelMediator(this);
}
