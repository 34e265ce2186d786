using System.Reflection;
using System.Runtime.Loader;

namespace Redoubt.Testing;

/// <summary>
/// Runs a test in fresh copies of our assemblies, so that it meets every singleton as a new process would, and can run
/// beside other tests.
/// </summary>
public static class Isolated
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="body">A lambda. It may capture the test's arguments: enums, arrays and the framework's types.</param>
    public static void Run(Action body)
    {
        var context = new FreshContext();
        var method = context.Twin(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(context.Copy(body.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private sealed class FreshContext : AssemblyLoadContext
    {
        public Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, true)!;

        public object? Copy(object? value)
        {
            if (value?.GetType() is not { } type || Twin(type) is var twin && twin == type)
                return value;
            if (type.IsEnum)
                return Enum.ToObject(twin, value);
            if (value is Array items)
            {
                var copies = Array.CreateInstanceFromArrayType(twin, items.Length);
                for (var i = 0; i < items.Length; i++)
                    copies.SetValue(Copy(items.GetValue(i)), i);
                return copies;
            }

            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);
            foreach (var field in type.GetFields(AnyInstance).Where(f => !f.FieldType.IsAssignableTo(typeof(Delegate))))
                twin.GetField(field.Name, AnyInstance)!.SetValue(copy, Copy(field.GetValue(value)));
            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Redoubt", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
