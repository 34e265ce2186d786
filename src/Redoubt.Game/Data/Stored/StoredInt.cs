/// <summary>An integer that is read from the store once and written through whenever it is set.</summary>
internal sealed class StoredInt(string key, int fallback = 0)
{
    private int current = App.Store.GetInt(key, fallback);

    public int Value
    {
        get => current;
        set
        {
            current = value;
            App.Store.SetInt(key, value);
        }
    }

    public bool IsStored => App.Store.Has(key);

    /// <summary>Changes the value in memory alone.</summary>
    public void Assume(int value) => current = value;

    /// <summary>Lets a stored value that lies outside the range, ends included, give way to the default.</summary>
    public StoredInt Within(int min, int max) => Where(value => value >= min && value <= max);

    /// <summary>Lets a stored value that is not valid give way to the default.</summary>
    public StoredInt Where(Predicate<int> isValid)
    {
        if (!isValid(current))
            current = fallback;
        return this;
    }
}
