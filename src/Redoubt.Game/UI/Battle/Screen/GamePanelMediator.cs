namespace Pimu;

public static class GamePanelMediator
{
    public static GamePanelExpan? GamePanelExpan { get; set; }
}
