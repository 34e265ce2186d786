namespace Kelo;

/// <summary>Pictures numbered from 0, of which one is chosen.</summary>
public abstract class PictureGrid<TItem> : Widget
    where TItem : PictureChoice
{
    public Widget Content { get; set; } = null!;

    public required Func<TItem> NewItem { get; init; }

    protected List<TItem> Items { get; } = [];

    public void CreateItems(int count, Action<int> choose)
    {
        foreach (var id in Enumerable.Range(0, count))
        {
            var item = NewItem();
            item.Picture.Sprite = Sprite.Load(PathOf(id));
            item.Picture.OnClick(() => choose(id));
            Items.Add(item);
            Content.Add(item);
        }
    }

    /// <summary>Moves the frame to a picture, and returns that picture.</summary>
    public Sprite? Select(int id)
    {
        foreach (var item in Items)
            item.Frame.Active = item == Items[id];
        return Items[id].Picture.Sprite;
    }

    protected abstract string PathOf(int id);
}
