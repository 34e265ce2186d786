namespace RyFramework.MVC;

/// <summary>A group of command handlers.</summary>
public interface ICmd
{
    void AddCmd();
}
