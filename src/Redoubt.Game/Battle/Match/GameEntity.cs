/// <summary>The match clock.</summary>
public sealed class GameEntity
{
    public GameEntity(int seconds) => GameTime = seconds;

    /// <summary>The seconds that remain, never below 0.</summary>
    public int GameTime
    {
        get;
        set
        {
            field = Math.Max(0, value);
            BattleScreen.Live?.RefreshGameTime(field);
        }
    }
}
