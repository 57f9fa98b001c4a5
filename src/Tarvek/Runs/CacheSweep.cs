namespace Tarvek;

/// <summary>
/// Leaves the processor's caches as a drawn frame does. In the game, the renderer and the graphics driver run between
/// two updates and go through far more memory than a cache holds, so every update starts with the battle's objects
/// out of cache; headless, the small stress battle would otherwise stay in cache from one frame to the next and look
/// cheaper per object than the game ever runs it. Writing one byte in every cache line of a buffer larger than the
/// last-level cache of common desktop processors pushes the battle out the same way.
/// </summary>
internal sealed class CacheSweep
{
    private const int Bytes = 64 << 20;
    private const int LineBytes = 64;

    private readonly byte[] buffer = new byte[Bytes];

    public void Sweep()
    {
        var lines = buffer;
        for (int i = 0; i < lines.Length; i += LineBytes) lines[i]++;
    }
}
