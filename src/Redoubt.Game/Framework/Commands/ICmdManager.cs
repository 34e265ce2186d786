namespace RyFramework.MVC;

/// <summary>Constructs a set of command groups.</summary>
public interface ICmdManager
{
    void Init();
}
