using RyFramework.ECS;

/// <summary>Ends the match when its director says so.</summary>
public sealed class GameOverSystem : SystemBase<SystemEnum>
{
    public override SystemEnum Label { get; set; } = SystemEnum.GameOver;

    public override void SystemHandler(object? payload) => GameManager.Instance.GameOver((bool)payload!);
}
