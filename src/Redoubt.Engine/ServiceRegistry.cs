namespace Redoubt.Engine;

/// <summary>The outside services that the host hands to the game, each under its interface.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public ServiceRegistry Add<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T Get<T>()
        where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host supplied no {typeof(T).Name}.");
}
