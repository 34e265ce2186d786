/*
 * Subscribes to the ViewDispatcher and stores each key with the exact delegate that was added.
 * RyApplicationBasse calls OnRegister once the name is taken, and on removal calls
 * RemoveEventListeners before OnRemove. Subclasses subscribe through the AddEventListener
 * overloads, which all end in the one that records the pair.
 */
namespace RyFramework.MVC;

/// <summary>Connects one open panel to view events, and remembers its listeners so that they leave with it.</summary>
public class Mediator(string? name = null, object? viewComponent = null) : IMediator
{
    public const string NAME = "Mediator";

    private readonly List<(int Key, ViewDispatcher.OnActionHandler Handler)> m_ListNotificationInterests = [];

    public virtual string MediatorName { get; } = name ?? NAME;

    public virtual object? ViewComponent { get; set; } = viewComponent;

    public virtual IReadOnlyList<int> ListNotificationInterests() =>
        m_ListNotificationInterests.ConvertAll(interest => interest.Key);

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    public void RemoveEventListeners()
    {
        foreach (var (key, handler) in m_ListNotificationInterests)
            ViewDispatcher.Instance.RemoveEventListener(key, handler);
        m_ListNotificationInterests.Clear();
    }

    protected void AddEventListener(int key, ViewDispatcher.OnActionHandler handler)
    {
        ViewDispatcher.Instance.AddEventListener(key, handler);
        m_ListNotificationInterests.Add((key, handler));
    }

    /// <summary>
    /// The lambda is a new delegate on each call, so only the stored pair can unsubscribe it, not
    /// the handler passed in.
    /// </summary>
    protected void AddEventListener(Enum key, Action handler) => AddEventListener(key.ToKey(), _ => handler());

    /// <summary>
    /// TPayload must match the boxed type exactly: an int payload read as float throws, and so does
    /// null for a value type.
    /// </summary>
    protected void AddEventListener<TPayload>(Enum key, Action<TPayload> handler) =>
        AddEventListener(key.ToKey(), payload => handler((TPayload)payload!));
}
