// Every test assembly can also be started as a program, which runs one of its methods in a process of its own.
internal static class ChildEntry
{
    public static int Main(string[] args) => Redoubt.Testing.ChildProcess.Serve(args);
}
