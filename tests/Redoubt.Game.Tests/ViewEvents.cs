using RyFramework.MVC;

namespace Redoubt.Game.Tests;

internal static class ViewEvents
{
    /// <summary>The payloads of a view event, of the menus' keys or the battle's, from now on.</summary>
    public static List<object?> Record(Enum viewEvent)
    {
        var payloads = new List<object?>();
        ViewDispatcher.Instance.AddEventListener(viewEvent.ToKey(), payloads.Add);
        return payloads;
    }
}
