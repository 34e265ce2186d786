namespace RyFramework.MVC;

/// <summary>Constructs a set of pop-up opener groups.</summary>
public interface IViewInteractionManager
{
    void Init();
}
