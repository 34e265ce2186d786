/// <summary>The ordering behind rankings and price lists. It is not stable, and players know the order of its ties.</summary>
public static class ExchangeSort
{
    public static List<T> LeastFirst<T>(List<T> items, Func<T, int> key) => GreatestFirst(items, item => -key(item));

    /// <summary>Sorts the list itself, and returns it.</summary>
    public static List<T> GreatestFirst<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 0; i < items.Count - 1; i++)
        for (var j = i + 1; j < items.Count; j++)
            if (key(items[i]) < key(items[j]))
                (items[i], items[j]) = (items[j], items[i]);
        return items;
    }
}
