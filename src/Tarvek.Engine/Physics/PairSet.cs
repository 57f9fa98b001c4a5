namespace Tarvek.Engine;

/// <summary>
/// The pair keys found touching at one physics step: an open-addressed table of longs. Emptying it costs what it
/// held, not what it once grew to, so a crowd that thinned out leaves no large table to wipe at every step; lookups
/// make no interface calls.
/// </summary>
internal sealed class PairSet
{
    // Key 0 marks a free slot: collider ids start at 1, so no pair key is 0.
    private long[] slots = new long[256];
    private int[] filled = new int[128];
    private int count;

    public int Count => count;

    /// <summary>Adds the key; false when it was there already.</summary>
    public bool Add(long key)
    {
        if (count * 2 >= slots.Length) Grow();
        int mask = slots.Length - 1;
        for (int i = Home(key, mask); ; i = (i + 1) & mask)
        {
            if (slots[i] == key) return false;
            if (slots[i] != 0) continue;
            slots[i] = key;
            filled[count++] = i;
            return true;
        }
    }

    public bool Contains(long key)
    {
        int mask = slots.Length - 1;
        for (int i = Home(key, mask); ; i = (i + 1) & mask)
        {
            if (slots[i] == key) return true;
            if (slots[i] == 0) return false;
        }
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++) slots[filled[i]] = 0;
        count = 0;
    }

    // Two small ids packed into one long leave most bits equal; multiplying spreads them before the top bits are taken.
    private static int Home(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;

    private void Grow()
    {
        var old = slots;
        int oldCount = count;
        var oldFilled = filled;
        slots = new long[old.Length * 2];
        filled = new int[slots.Length / 2];
        count = 0;
        for (int i = 0; i < oldCount; i++) Add(old[oldFilled[i]]);
    }
}
