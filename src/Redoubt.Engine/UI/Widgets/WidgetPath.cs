using System.Globalization;

namespace Redoubt.Engine.UI;

/// <summary>
/// Finds visible widgets by a path such as <c>HomePanel/MainBtn</c> or <c>MapPanel/MapCard[2]/Title</c>. Each step is
/// looked for among the descendants of the one before, and is a widget's name, the member that holds it, its class or
/// that of one of its components. An index counts from 0 among the step's matches.
/// </summary>
internal static class WidgetPath
{
    public static List<Widget> Resolve(IEnumerable<Widget> roots, string path)
    {
        List<Widget> found = [.. roots];
        foreach (var root in found)
            WidgetNames.Assign(root);

        foreach (var (depth, step) in path.Split('/').Index())
        {
            var parts = step.Split('[', ']');
            var scope = depth == 0 ? found : found.SelectMany(widget => widget.Children.OfType<Widget>());
            var matches = scope.SelectMany(widget => widget.GetAllBelow<Widget>()).Distinct();
            matches = matches.Where(widget => widget.IsVisible && Answers(widget, parts[0]));
            if (parts.Length > 1)
                matches = matches.Skip(int.Parse(parts[1], CultureInfo.InvariantCulture)).Take(1);
            found = [.. matches];
        }
        return found;
    }

    private static bool Answers(Widget widget, string name) =>
        widget.Name == name
        || widget.MemberName == name
        || widget.GetType().Name == name
        || widget.Components.Any(component => component.GetType().Name == name);
}
