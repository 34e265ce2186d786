namespace Redoubt.Engine.UI;

/// <summary>When a text that is too wide goes on in a new line.</summary>
public enum Wrapping
{
    Never,

    /// <summary>Only when it is still too wide at its smallest size.</summary>
    AsLastResort,
    Always,
}
