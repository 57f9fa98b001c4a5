namespace Tarvek.Engine;

/// <summary>
/// The presses and releases fed since the frames last took them, oldest first, in a ring that never grows: a host
/// that feeds faster than frames run (a player mashing keys while a frame stalls) loses the oldest, not the newest.
/// </summary>
internal sealed class InputQueue
{
    private readonly InputEvent[] ring = new InputEvent[256];
    private int head, count;

    public int Count => count;

    public void Add(InputEvent e)
    {
        if (count == ring.Length)
        {
            head = (head + 1) % ring.Length;
            count--;
        }
        ring[(head + count) % ring.Length] = e;
        count++;
    }

    public InputEvent Peek() => ring[head];

    public void Take()
    {
        head = (head + 1) % ring.Length;
        count--;
    }
}
