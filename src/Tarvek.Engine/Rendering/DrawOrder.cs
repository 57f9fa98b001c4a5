namespace Tarvek.Engine;

/// <summary>
/// Puts a camera's items in drawing order. A world camera's go by sorting order, items of equal order keeping the
/// hierarchy order they were collected in; sorting orders span a few thousand values at most, so a counting sort does
/// it in one pass over the items, and an unusually wide span falls back to comparing keys. A UI camera's (fewer, with
/// panels) are sorted by their keys.
/// </summary>
internal sealed class DrawOrder
{
    private const int MaxSpan = 1 << 16;
    private int[] counts = new int[256];
    private int[] sorted = new int[256];
    private DrawKey[] keys = new DrawKey[256];

    /// <summary>Sorts <paramref name="items"/> (indices into the collector's items) and returns them in drawing order.</summary>
    public ReadOnlySpan<int> Sort(RenderScene scene, ReadOnlySpan<int> items, bool ui)
    {
        if (ui) return ByKeys(scene, items, ui: true);
        if (sorted.Length < items.Length) sorted = new int[Math.Max(items.Length, sorted.Length * 2)];
        if (items.Length == 0) return default;
        var keys = scene.Keys;
        int min = int.MaxValue, max = int.MinValue;
        foreach (int item in items)
        {
            int order = keys[item].Order;
            min = Math.Min(min, order);
            max = Math.Max(max, order);
        }
        long span = (long)max - min + 1;
        if (span > MaxSpan) return ByKeys(scene, items, ui: false);
        if (counts.Length < span + 1) counts = new int[Math.Max((int)span + 1, counts.Length * 2)];
        var count = counts.AsSpan(0, (int)span + 1);
        count.Clear();
        foreach (int item in items) count[keys[item].Order - min + 1]++;
        for (int i = 1; i < count.Length; i++) count[i] += count[i - 1];
        foreach (int item in items) sorted[count[keys[item].Order - min]++] = item;
        return sorted.AsSpan(0, items.Length);
    }

    private ReadOnlySpan<int> ByKeys(RenderScene scene, ReadOnlySpan<int> items, bool ui)
    {
        if (keys.Length < items.Length) keys = new DrawKey[Math.Max(items.Length, keys.Length * 2)];
        for (int i = 0; i < items.Length; i++) keys[i] = scene.KeyOf(items[i], ui);
        var span = keys.AsSpan(0, items.Length);
        span.Sort();
        for (int i = 0; i < span.Length; i++) sorted[i] = span[i].Item;
        return sorted.AsSpan(0, items.Length);
    }
}
