namespace Redoubt.Engine.Platform;

/// <summary>The text that the user copies and pastes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
