namespace RyFramework.ECS;

/// <summary>Something that runs once a frame.</summary>
public interface IExecute
{
    void Execute();
}
