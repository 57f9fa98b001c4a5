namespace Tarvek.Engine;

/// <summary>
/// The ordered children of a transform. Taking a child out leaves a hole, closed the next time the list is read
/// by position, so a parent that loses hundreds of its thousands of children in a frame (shots going back to their
/// pool, the fallen) pays one pass rather than a shift of the whole list for every child.
/// </summary>
internal sealed class ChildList
{
    private readonly List<Transform?> items = new();
    private int holes;

    public int Count
    {
        get
        {
            Close();
            return items.Count;
        }
    }

    public Transform this[int index]
    {
        get
        {
            Close();
            return items[index]!;
        }
    }

    /// <summary>The children in order, for a loop over them that changes none of them.</summary>
    public ReadOnlySpan<Transform?> AsSpan()
    {
        Close();
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Makes room for this many children in all, so adding up to that many does not grow the list.</summary>
    public void EnsureCapacity(int capacity) => items.EnsureCapacity(capacity);

    public void Add(Transform child)
    {
        // Holes are closed before the list would grow: a parent whose children come and go without its children
        // ever being read by position (the battle's pool of parked copies) would otherwise grow without end.
        if (holes > 0 && items.Count == items.Capacity) Close();
        child.slot = items.Count;
        items.Add(child);
    }

    /// <summary>Takes the child out; false when it was not among the children.</summary>
    public bool Remove(Transform child)
    {
        int slot = child.slot;
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], child)) return false;
        items[slot] = null;
        child.slot = -1;
        holes++;
        return true;
    }

    public int IndexOf(Transform child)
    {
        Close();
        return child.slot >= 0 && child.slot < items.Count && ReferenceEquals(items[child.slot], child) ? child.slot : -1;
    }

    public void Insert(int index, Transform child)
    {
        Close();
        items.Insert(index, child);
        for (int i = index; i < items.Count; i++) items[i]!.slot = i;
    }

    private void Close()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            var child = items[read];
            if (child == null) continue;
            child.slot = write;
            items[write++] = child;
        }
        items.RemoveRange(write, items.Count - write);
        holes = 0;
    }
}
