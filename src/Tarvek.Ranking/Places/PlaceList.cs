namespace Tarvek.Ranking;

/// <summary>
/// One region's entries in ranking order, as a list of sorted blocks with their counts in a Fenwick tree: an entry
/// is found by binary search over the blocks and within one, its place is the entries before its block plus its
/// index there, and adding or removing one moves at most one block's worth of entries. Not thread-safe.
/// </summary>
internal sealed partial class PlaceList
{
    /// <summary>A full block splits in two; a block this size moves in about a microsecond.</summary>
    public const int MaxBlock = 1024;
    /// <summary>A rebuilt list leaves room in each block, so the first uploads after a start seldom split one.</summary>
    private const int RebuiltBlock = MaxBlock * 3 / 4;

    private readonly List<Block> blocks = new();
    private readonly BlockCounts counts = new();

    public long Count { get; private set; }

    /// <summary>A list of <paramref name="sorted"/>, which must already be in ranking order.</summary>
    public static PlaceList FromSorted(ReadOnlySpan<Place> sorted)
    {
        var list = new PlaceList { Count = sorted.Length };
        for (int start = 0; start < sorted.Length; start += RebuiltBlock)
        {
            var block = new Block(MaxBlock);
            var part = sorted.Slice(start, Math.Min(RebuiltBlock, sorted.Length - start));
            part.CopyTo(block.Items);
            block.Count = part.Length;
            list.blocks.Add(block);
        }
        list.counts.Reset(list.blocks);
        return list;
    }

    /// <summary>1 for the first entry; <paramref name="place"/> must be in the list.</summary>
    public long PlaceOf(Place place)
    {
        int b = BlockFor(place);
        return counts.Before(b) + blocks[b].IndexOf(place) + 1;
    }

    /// <summary>The first <paramref name="count"/> entries, in order.</summary>
    public List<Place> Top(int count)
    {
        var top = new List<Place>(count);
        foreach (var block in blocks)
            for (int i = 0; i < block.Count && top.Count < count; i++) top.Add(block.Items[i]);
        return top;
    }

    /// <summary>The first block whose last entry is not before <paramref name="place"/>, else the last block.</summary>
    private int BlockFor(Place place)
    {
        int low = 0, high = blocks.Count - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (blocks[middle].Last.CompareTo(place) < 0) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}
