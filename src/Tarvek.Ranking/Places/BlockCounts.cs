namespace Tarvek.Ranking;

/// <summary>
/// How many entries each block of a <see cref="PlaceList"/> holds, as a Fenwick tree: the entries before a block
/// are summed, and one block's count changed, in logarithmic time.
/// </summary>
internal sealed class BlockCounts
{
    private int[] tree = new int[1];

    /// <summary>Starts over from every block's count; blocks are split or dropped seldom enough for this to be linear.</summary>
    public void Reset(IReadOnlyList<PlaceList.Block> blocks)
    {
        tree = new int[blocks.Count + 1];
        for (int i = 1; i <= blocks.Count; i++)
        {
            tree[i] += blocks[i - 1].Count;
            int parent = i + (i & -i);
            if (parent <= blocks.Count) tree[parent] += tree[i];
        }
    }

    public void Add(int block, int delta)
    {
        for (int i = block + 1; i < tree.Length; i += i & -i) tree[i] += delta;
    }

    /// <summary>The entries in the blocks before <paramref name="block"/>.</summary>
    public long Before(int block)
    {
        long sum = 0;
        for (int i = block; i > 0; i -= i & -i) sum += tree[i];
        return sum;
    }
}
