namespace Tarvek.Engine;

/// <summary>Delayed calls by the time they fall due: a binary heap, so a frame looks only at the calls whose time has come.</summary>
internal sealed class CallQueue
{
    private Routine[] heap = new Routine[64];
    private int count;

    public int Count => count;

    public void Push(Routine call)
    {
        if (count == heap.Length) Array.Resize(ref heap, count * 2);
        int i = count++;
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (heap[parent].until <= call.until) break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = call;
    }

    /// <summary>Takes out the earliest call if it is due at <paramref name="now"/>.</summary>
    public bool TryTakeDue(double now, out Routine call)
    {
        call = null!;
        if (count == 0 || heap[0].until > now) return false;
        call = heap[0];
        var last = heap[--count];
        heap[count] = null!;
        if (count > 0) SiftDown(last);
        return true;
    }

    private void SiftDown(Routine item)
    {
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && heap[child + 1].until < heap[child].until) child++;
            if (item.until <= heap[child].until) break;
            heap[i] = heap[child];
            i = child;
        }
        heap[i] = item;
    }

    public void Clear()
    {
        Array.Clear(heap, 0, count);
        count = 0;
    }
}
