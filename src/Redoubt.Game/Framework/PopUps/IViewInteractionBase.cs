namespace RyFramework.MVC;

/// <summary>A group of pop-up openers.</summary>
public interface IViewInteractionBase
{
    void AddInteraction();
}
