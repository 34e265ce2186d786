/*
 * Keeps a box's opened state in a stored flag, derives its threshold from its kind, and raises an
 * event whenever the flag is set.
 */
namespace Kelo;

/// <summary>A gift box that enough lottery draws in one day open, once that day.</summary>
public sealed class LotteryGiftBoxModel(int id, string boxName)
{
    /// <summary>
    /// The name is part of the storage key, so renaming a box in the table loses its stored state.
    /// </summary>
    private readonly StoredFlag isOpen = new($"LotteryGiftBoxModel{boxName}_IsOpen");

    public int Id { get; } = id;
    public GiftBoxEnum GiftBoxEnum { get; init; }
    public string BoxName { get; } = boxName;
    public List<LotteryBoxItemModel> BoxItemList { get; init; } = [];

    public int DrawsToOpen =>
        GiftBoxEnum switch
        {
            GiftBoxEnum.IronBox => 5,
            GiftBoxEnum.SilverBox => 10,
            _ => 15,
        };

    public bool IsOpen
    {
        get => isOpen.Value;
        set
        {
            isOpen.Value = value;
            // Raised after the store, because the mediator answers by reading IsOpen again.
            ViewEnum.LotteryGiftBoxIsOpenChanged.Raise(GiftBoxEnum);
        }
    }
}
