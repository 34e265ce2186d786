namespace RyFramework.MVC;

/// <summary>A group of command handlers. Constructing it registers them for the life of the process.</summary>
public abstract class CmdBase : ICmd
{
    protected CmdBase() => AddCmd();

    public abstract void AddCmd();

    protected static void AddCmd(int key, CommandDispatcher.OnActionHandler handler) =>
        CommandDispatcher.Instance.AddEventListener(key, handler);

    protected static void AddCmd(Enum key, Action handler) => AddCmd(key.ToKey(), _ => handler());

    protected static void AddCmd<TPayload>(Enum key, Action<TPayload> handler) =>
        AddCmd(key.ToKey(), payload => handler((TPayload)payload!));
}
