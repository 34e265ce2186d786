namespace RyFramework.ECS;

/// <summary>Something that is set up once.</summary>
public interface IInit
{
    void Init();
}
