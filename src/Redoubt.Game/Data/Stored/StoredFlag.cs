/// <summary>A flag that is stored as 1 or 0. Only a stored 1 reads as true.</summary>
internal sealed class StoredFlag(string key, bool fallback = false)
{
    private readonly StoredInt number = new(key, fallback ? 1 : 0);

    public bool Value
    {
        get => number.Value == 1;
        set => number.Value = value ? 1 : 0;
    }

    /// <summary>Changes the value in memory alone.</summary>
    public void Assume(bool value) => number.Assume(value ? 1 : 0);
}
