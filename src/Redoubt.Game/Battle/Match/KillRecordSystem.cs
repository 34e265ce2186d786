using RyFramework.ECS;

/// <summary>Tells the match's director of every death.</summary>
public sealed class KillRecordSystem : SystemBase<SystemEnum>
{
    /// <summary>The killer's name in the record of an accident.</summary>
    public const string NoKiller = "";

    public override SystemEnum Label { get; set; } = SystemEnum.KillRecord;

    public override void SystemHandler(object? payload)
    {
        var record = (List<object>)payload!;
        GameManager.Instance.NpcManager.KillRecord((string)record[0], (string)record[1], (bool)record[2]);
    }
}
