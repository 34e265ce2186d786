namespace RyFramework.MVC;

/// <summary>Constructs its command groups as it is constructed itself.</summary>
public abstract class CmdManagerBase : ICmdManager
{
    protected CmdManagerBase() => Init();

    public abstract void Init();
}
