namespace Redoubt.Engine.UI;

/// <summary>Follows a value, but only to where it has come to rest.</summary>
internal struct Settled<T>
    where T : struct, IEquatable<T>
{
    private const int ReadingsToSettle = 2;

    private T? _value;
    private T _last;
    private int _steadyReadings;

    /// <param name="first">What to answer until the value has rested once.</param>
    public T Follow(T current, T first)
    {
        _steadyReadings = current.Equals(_last) ? _steadyReadings + 1 : 0;
        _last = current;
        _value = _steadyReadings >= ReadingsToSettle ? current : _value ?? first;
        return _value.Value;
    }
}
