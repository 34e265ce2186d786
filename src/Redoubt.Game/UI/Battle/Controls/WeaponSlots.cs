namespace Pimu;

/// <summary>The row of weapon buttons. Its children are the slots, in their order.</summary>
public sealed class WeaponSlots(float spacing) : Row(spacing)
{
    public const int Count = 4;

    public WeaponSlotButton this[int slot] => (WeaponSlotButton)Children[slot];

    public void Highlight(int chosen)
    {
        for (var slot = 0; slot < Count; slot++)
            this[slot].Highlight(slot == chosen);
    }

    public void HideSlots()
    {
        foreach (var slot in Children)
            slot.Active = false;
    }
}
