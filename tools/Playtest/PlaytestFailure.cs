namespace Playtest;

/// <summary>Something that did not go as the script or the command line said it would.</summary>
internal sealed class PlaytestFailure(string reason) : Exception(reason);
