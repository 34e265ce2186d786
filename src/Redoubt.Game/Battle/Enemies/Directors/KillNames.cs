/// <summary>
/// The names of a match's participants. Kill records know everyone by name alone, so no bot may share one with another,
/// with the player or with an accident; a bot whose name is taken is told apart by a number.
/// </summary>
internal sealed class KillNames(string playerName)
{
    private readonly HashSet<string> _taken = [playerName, KillRecordSystem.NoKiller];

    /// <summary>The wanted name if it is free, else the first free one of "name 2", "name 3" and so on.</summary>
    public string Claim(string wanted)
    {
        var name = wanted;
        for (var number = 2; !_taken.Add(name); number++)
            name = wanted + " " + number.ToText();
        return name;
    }
}
