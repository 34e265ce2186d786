namespace Redoubt.Content.Screens;

/// <summary>A picture in one colour, which a button tints as it does its label.</summary>
internal sealed class Symbol(string name) : Image(Sprite.Load($"Icons/{name}"));
