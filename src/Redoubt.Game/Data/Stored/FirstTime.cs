/// <summary>Things that happen once in an installation. Only the presence of their keys in the store counts.</summary>
internal static class FirstTime
{
    /// <summary>Notes that it has happened, and says whether this was the first time.</summary>
    public static bool Note(string key)
    {
        if (App.Store.Has(key))
            return false;
        App.Store.SetText(key, "");
        return true;
    }
}
