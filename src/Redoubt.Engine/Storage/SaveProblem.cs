namespace Redoubt.Engine.Storage;

/// <summary>What the player should be told about their save.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The file was damaged; the copy from the last good start took its place.</summary>
    RestoredFromCopy,

    /// <summary>The file was damaged and there was no good copy.</summary>
    StartedAfresh,

    /// <summary>Progress is kept in memory only.</summary>
    CannotWrite,
}
