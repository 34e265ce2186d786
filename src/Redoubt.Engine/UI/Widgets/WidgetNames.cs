using System.Reflection;

namespace Redoubt.Engine.UI;

/// <summary>Names widgets after the properties and fields that hold them, so that layouts need not say it twice.</summary>
internal static class WidgetNames
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Memo<Type, (FieldInfo Field, string Name)[]> Holders = new();

    /// <summary>The outermost holder names a widget, and a name that the layout gave stays.</summary>
    public static void Assign(SceneObject root)
    {
        foreach (var component in root.Components)
            AssignMembers(component, root);
        AssignMembers(root, root);
        foreach (var child in root.Children)
            Assign(child);
    }

    private static void AssignMembers(Actor holder, SceneObject scope)
    {
        foreach (var (field, name) in Holders.Get(holder.GetType(), FindHolders))
        {
            var held = (field.GetValue(holder) as Actor)?.Host;
            if (held is not Widget { MemberName: null } widget || widget == scope || !widget.IsWithin(scope))
                continue;
            widget.MemberName = name;
            if (widget.Name == widget.GetType().Name)
                widget.Name = name;
        }
    }

    private static (FieldInfo, string)[] FindHolders(Type type)
    {
        var holders = new List<(FieldInfo Field, string Name)>();
        for (
            var level = type;
            level.BaseType is not null && level != typeof(Widget) && level != typeof(SceneObject);
            level = level.BaseType
        )
            holders.AddRange(
                level
                    .GetFields(OwnMembers)
                    .Where(field => field.FieldType.IsAssignableTo(typeof(Actor)))
                    .Select(field =>
                        (field, field.Name.Split('<', '>') is [_, var property, _] ? property : field.Name)
                    )
            );

        // Properties and public fields are the layout's; private fields only remember one of those for a while.
        return [.. holders.OrderBy(holder => holder.Field.IsPrivate && holder.Field.Name == holder.Name)];
    }
}
