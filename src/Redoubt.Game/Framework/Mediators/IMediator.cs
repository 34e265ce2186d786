namespace RyFramework.MVC;

/// <summary>Connects one open panel to the view events that it needs.</summary>
public interface IMediator
{
    string MediatorName { get; }

    object? ViewComponent { get; set; }

    IReadOnlyList<int> ListNotificationInterests();

    void OnRegister();

    void OnRemove();

    /// <summary>Stops listening. The listeners that other mediators have on the same keys stay.</summary>
    void RemoveEventListeners();
}
