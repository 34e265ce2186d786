/*
 * Turns each key into the int that the dispatchers use and picks the dispatcher by the enum's
 * type. Delivery is synchronous, so a call returns only after the handlers have run, and a key
 * without handlers is dropped silently. Pimu and Kelo keys share a dispatcher, so their numbers
 * must not overlap: Pimu starts at 0, Kelo at 1000.
 */
using System.Globalization;
using RyFramework.ECS;

/// <summary>Lets a key find its own dispatcher, so that none can be sent through the wrong one.</summary>
public static class KeyExtensions
{
    public static void Send(this Pimu.CmdEnum command, object? payload = null) =>
        CommandDispatcher.Instance.Dispatch((int)command, payload);

    public static void Send(this Kelo.CmdEnum command, object? payload = null) =>
        CommandDispatcher.Instance.Dispatch((int)command, payload);

    public static void Raise(this Pimu.ViewEnum viewEvent, object? payload = null) =>
        ViewDispatcher.Instance.Dispatch((int)viewEvent, payload);

    public static void Raise(this Kelo.ViewEnum viewEvent, object? payload = null) =>
        ViewDispatcher.Instance.Dispatch((int)viewEvent, payload);

    public static void Raise(this SystemEnum systemEvent, object? payload = null) =>
        GameDispatcher.Instance.Dispatch((int)systemEvent, payload);

    public static void Request(this ViewInteractionEnum popUp, object? openData = null) =>
        ViewInteractionDispacher.Instance.Dispatch((int)popUp, openData);

    /// <summary>
    /// Accepts either ViewEnum, and yields the same int as the casts above: Kelo's
    /// PlayerCoinChanged gives 1000.
    /// </summary>
    internal static int ToKey(this Enum key) => Convert.ToInt32(key, CultureInfo.InvariantCulture);
}
