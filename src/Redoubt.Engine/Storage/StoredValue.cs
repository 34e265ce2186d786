namespace Redoubt.Engine.Storage;

/// <summary>One saved value. At most one member is set; none is when the file held something the game cannot use.</summary>
internal readonly record struct StoredValue(int? Integer = null, float? Float = null, string? Text = null)
{
    public static StoredValue OfFloat(float value) => float.IsFinite(value) ? new StoredValue(Float: value) : default;

    public static StoredValue FromColumn(object column) =>
        column switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => new StoredValue(Integer: (int)whole),
            double real => OfFloat((float)real),
            string text => new StoredValue(Text: text),
            _ => default,
        };

    public object ToColumn() => (object?)Integer ?? (object?)Float ?? (object?)Text ?? DBNull.Value;
}
