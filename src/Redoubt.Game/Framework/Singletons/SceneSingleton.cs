namespace RyFramework;

/// <summary>A component of which one copy exists and outlasts every scene.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The live copy; when the stage has none, it is made.</summary>
    public static T Instance =>
        _instance is { IsAlive: true }
            ? _instance
            : _instance = App.Stage.Find<T>() ?? App.Stage.Add(typeof(T).Name, new T());

    /// <summary>Destroys a second copy. An override calls this first, and then runs on for that copy too.</summary>
    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        Object.KeepAcrossScenes();
    }
}
