namespace Tarvek.Engine;

/// <summary>
/// Sort key of one drawable within a camera. World cameras fill (order, hierarchy); UI cameras
/// (panel depth, panel hierarchy, widget depth, hierarchy), so a panel's widgets stay together and can share its clip.
/// The hierarchy index is unique to an object and the item index to a drawable, which makes the sort stable.
/// </summary>
internal struct DrawKey : IComparable<DrawKey>
{
    public int First, Second, Third, Hierarchy;
    public int Item;

    public readonly int CompareTo(DrawKey other)
    {
        int c = First.CompareTo(other.First);
        if (c != 0) return c;
        c = Second.CompareTo(other.Second);
        if (c != 0) return c;
        c = Third.CompareTo(other.Third);
        if (c != 0) return c;
        c = Hierarchy.CompareTo(other.Hierarchy);
        return c != 0 ? c : Item.CompareTo(other.Item);
    }
}
