using RyFramework.ECS;

/// <summary>Registers the systems of a battle.</summary>
public sealed class SystemManager : SystemManagerBase
{
    public override void Init()
    {
        AddSystem(new GameOverSystem());
        AddSystem(new KillRecordSystem());
    }
}
