using Pimu;

/// <summary>A command for the player. Outside a battle it is logged and dropped.</summary>
public abstract class BattleCmd : CmdBase
{
    protected static FPSPlayer Player => FPSPlayer.Instance;

    protected static InputControl Input => InputControl.Instance;

    protected static PlayerWeapons Weapons => Player.PlayerWeaponsComponent;

    protected void Handle(CmdEnum key, Action handler) => Listen(key, handler.Method.Name, _ => handler());

    /// <summary>Also drops a command whose payload is of another type.</summary>
    protected void Handle<TPayload>(CmdEnum key, Action<TPayload> handler, string? logName = null) =>
        Listen(
            key,
            logName ?? handler.Method.Name,
            payload =>
            {
                if (payload is TPayload typed)
                    handler(typed);
            }
        );

    private void Listen(CmdEnum key, string logName, Action<object?> handler)
    {
        var line = $"{GetType().Name}/{logName}()";
        AddCmd(
            (int)key,
            payload =>
            {
                Log.Info(line);
                if (FPSPlayer.Current is not null)
                    handler(payload);
            }
        );
    }
}
