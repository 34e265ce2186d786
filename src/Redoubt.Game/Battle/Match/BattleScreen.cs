using Pimu;

/// <summary>The battle's way to its screen.</summary>
public static class BattleScreen
{
    /// <summary>The screen while the match runs; null once it is over, when the displays freeze.</summary>
    public static GamePanelExpan? Live => GameManager.Instance.IsGameOver ? null : GamePanelMediator.GamePanelExpan;
}
