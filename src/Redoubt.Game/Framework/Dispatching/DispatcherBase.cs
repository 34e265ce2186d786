namespace RyFramework.ECS;

/// <summary>Delivers a payload to every handler of a key, at once and in the order in which they were added.</summary>
/// <typeparam name="T">The concrete dispatcher, of which there is one per process.</typeparam>
/// <typeparam name="P">The payload.</typeparam>
/// <typeparam name="X">The key.</typeparam>
public abstract class DispatcherBase<T, P, X> : IDisposable
    where T : class, new()
    where X : notnull
{
    public delegate void OnActionHandler(P? payload);

    private static T? instance;

    private readonly Dictionary<X, List<OnActionHandler>> dic = [];

    public static T Instance => instance ??= new T();

    public void AddEventListener(X key, OnActionHandler handler)
    {
        if (dic.TryGetValue(key, out var handlers))
            handlers.Add(handler);
        else
            dic[key] = [handler];
    }

    /// <summary>Removes one copy of the handler.</summary>
    public void RemoveEventListener(X key, OnActionHandler handler)
    {
        if (dic.TryGetValue(key, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
            dic.Remove(key);
    }

    public void RemoveEventListener(X key) => dic.Remove(key);

    public int CountListeners(X key) => dic.TryGetValue(key, out var handlers) ? handlers.Count : 0;

    public void Dispatch(X key, P? payload = default)
    {
        if (!dic.TryGetValue(key, out var handlers))
            return;

        // The live list is walked by index, because a handler may add or remove handlers of the same key.
        for (var i = 0; i < handlers.Count; i++)
            handlers[i](payload);
    }

    public void ClearAll() => dic.Clear();

    public virtual void Dispose() { }
}
