using Pimu;

/// <summary>The battle's way to its screen.</summary>
public static class BattleScreen
{
    /// <summary>The screen while the match runs; null once it is over, when the displays freeze, or the screen has closed.</summary>
    public static GamePanelExpan? Live =>
        GameManager.Instance.IsGameOver || GamePanelMediator.GamePanelExpan is GamePanel { IsAlive: false }
            ? null
            : GamePanelMediator.GamePanelExpan;
}
