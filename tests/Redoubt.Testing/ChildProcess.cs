using System.Diagnostics;
using System.Reflection;

namespace Redoubt.Testing;

/// <summary>
/// Runs one static method of a test assembly in a process of its own: one that can be killed, or that meets the
/// runtime as a new start of the game would, with its own string hashing and its own timing.
/// </summary>
public static class ChildProcess
{
    private const string Verb = "--run-in-child";
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts <paramref name="type"/>'s method, which takes strings and returns nothing or a text to print.</summary>
    public static Process Start(Type type, string method, params string[] arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var command = new ProcessStartInfo(
            host,
            [type.Assembly.Location, Verb, type.AssemblyQualifiedName!, method, .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(command)!;
    }

    /// <summary>Runs the method to its end, and returns what it printed; a failure in it fails the caller.</summary>
    public static async Task<string> Run(Type type, string method, params string[] arguments)
    {
        using var process = Start(type, method, arguments);
        var streams = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{method} failed in its own process:\n{streams[1]}{streams[0]}");
        return streams[0];
    }

    /// <summary>The entry point of a test assembly started as a program.</summary>
    public static int Serve(string[] args)
    {
        if (args is not [Verb, var typeName, var methodName, .. var arguments])
            return 0;
        var method = Type.GetType(typeName, throwOnError: true)!.GetMethod(methodName, AnyStatic)!;
        if (method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null) is string text)
            Console.Out.Write(text);
        return 0;
    }
}
