using System.Reflection;
using System.Runtime.ExceptionServices;

namespace RyFramework;

/// <summary>An object that is made on first use and lives as long as the process.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly Lock mutex = new();
    private static volatile T? _instance;

    public static T Instance => _instance ?? Create();

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public static void Reset() => _instance = null;

    private static T Create()
    {
        lock (mutex)
        {
            try
            {
                return _instance ??= new T();
            }
            catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
            {
                // The runtime wraps what the constructor throws, which would hide the message of a bad table.
                ExceptionDispatchInfo.Throw(cause);
                throw;
            }
        }
    }
}
