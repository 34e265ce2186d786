namespace Playtest.Scripts;

/// <summary>Makes a static method that takes a session and a line the script step of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StepAttribute(string name) : Attribute
{
    public string Name => name;
}
