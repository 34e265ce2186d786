namespace RyECS;

/// <summary>The object that sets up a battle's systems and services.</summary>
public interface IRyGameApplication
{
    void InitSystems();

    void InitServiceManager();
}
