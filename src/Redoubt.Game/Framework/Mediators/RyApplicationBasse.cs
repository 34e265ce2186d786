namespace RyFramework.MVC;

/// <summary>
/// The root of the game: builds its handlers once, keeps the live mediators by name, and outlasts every scene.
/// </summary>
public abstract class RyApplicationBasse : Component, IRyApplication
{
    private static RyApplicationBasse? instance;

    private readonly Dictionary<string, IMediator> m_mediatorMap = [];

    public static RyApplicationBasse Instance =>
        instance
        ?? throw new InvalidOperationException("The root comes with the menu scene, which has not been loaded.");

    public abstract void Init();

    /// <summary>Does nothing while the mediator's name is taken.</summary>
    public virtual void RegisterMediator(IMediator mediator)
    {
        if (m_mediatorMap.TryAdd(mediator.MediatorName, mediator))
            mediator.OnRegister();
    }

    public virtual IMediator? RetrieveMediator(string name) => m_mediatorMap.GetValueOrDefault(name);

    public virtual IMediator? RemoveMediator(string name)
    {
        if (!m_mediatorMap.Remove(name, out var mediator))
            return null;

        mediator.RemoveEventListeners();
        mediator.OnRemove();
        return mediator;
    }

    public virtual bool HasMediator(string name) => m_mediatorMap.ContainsKey(name);

    protected override void OnCreate()
    {
        // Every load of the menu scene brings another copy, which must not register the commands again.
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Init();
        Object.KeepAcrossScenes();
    }
}
