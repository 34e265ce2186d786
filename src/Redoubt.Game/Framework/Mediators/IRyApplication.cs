namespace RyFramework.MVC;

/// <summary>The root that builds the game's handlers and keeps the live mediators by name.</summary>
public interface IRyApplication
{
    void Init();

    void RegisterMediator(IMediator mediator);

    IMediator? RetrieveMediator(string name);

    IMediator? RemoveMediator(string name);

    bool HasMediator(string name);
}
