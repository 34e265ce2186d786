/// <summary>
/// An integer that is read from the store once and written through whenever it is set. A stored value that is negative,
/// or more than the most, comes from a damaged save and gives way to the default.
/// </summary>
internal sealed class StoredInt(string key, int fallback = 0, int most = StoredInt.LargestCount)
{
    /// <summary>More of anything than play can gather, and far enough from overflowing.</summary>
    public const int LargestCount = 999_999_999;

    private int current = App.Store.GetInt(key, fallback) is >= 0 and var stored && stored <= most ? stored : fallback;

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

    /// <summary>A moment in Unix seconds.</summary>
    public static StoredInt Moment(string key, int fallback = 0) => new(key, fallback, most: int.MaxValue);

    /// <summary>
    /// The moment at which a daily limit was last used. One after the present was saved while the clock ran ahead, and
    /// counts as now: the limit then waits a day at most once the clock is set right, not until the clock catches up.
    /// </summary>
    public static StoredInt LastUse(string key, int fallback = 0)
    {
        var moment = Moment(key, fallback);
        moment.Assume(Math.Min(moment.Value, DateTimeUtil.Now));
        return moment;
    }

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
