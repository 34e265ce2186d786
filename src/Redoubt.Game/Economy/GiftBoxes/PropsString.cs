namespace Kelo;

/// <summary>
/// Reads the contents of a gift box: "Gold,100:201,1,2;Fragments,1:3,0.5,1" lists kind, count range, chance and
/// quality for each entry.
/// </summary>
internal static class PropsString
{
    /// <summary>Reads up to the first entry that names no kind of prop, and reports that one.</summary>
    /// <exception cref="FormatException">An entry has missing or malformed fields.</exception>
    public static List<TEntry> Parse<TEntry>(string text, Action? onUnknownKind = null)
        where TEntry : GiftBoxEntry, new()
    {
        var entries = new List<TEntry>();
        foreach (var entry in text.Split(';'))
        {
            if (!TableText.TryParseName(TableText.Fields(entry)[0], out PropEnum kind))
            {
                onUnknownKind?.Invoke();
                break;
            }
            entries.Add(ParseEntry<TEntry>(kind, TableText.Fields(entry, atLeast: 4)));
        }
        return entries;
    }

    private static TEntry ParseEntry<TEntry>(PropEnum kind, string[] fields)
        where TEntry : GiftBoxEntry, new()
    {
        var range = TableText.Fields(fields[1], ':', atLeast: 2);
        return new TEntry
        {
            RewardItemType = RewardItemTypeEnum.Prop,
            PropType = kind,
            ButtomNumber = TableText.ParseInt(range[0]),
            TopNumber = TableText.ParseInt(range[1]),
            Probability = TableText.ParseFloat(fields[2]),
            Quality = (RewardQuality)TableText.ParseInt(fields[3]),
        };
    }
}
