namespace Redoubt.Engine.Resources;

/// <summary>The game asked for a resource that the content does not supply.</summary>
public sealed class MissingAssetException(Type type, string path)
    : Exception($"There is no {type.Name} at \"{path}\".");
