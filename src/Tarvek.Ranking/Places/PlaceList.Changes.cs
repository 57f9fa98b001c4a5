namespace Tarvek.Ranking;

internal sealed partial class PlaceList
{
    public void Add(Place place)
    {
        if (blocks.Count == 0)
        {
            blocks.Add(new Block());
            counts.Reset(blocks);
        }
        int b = BlockFor(place);
        var block = blocks[b];
        block.Insert(~block.IndexOf(place), place);
        Count++;
        if (block.Count < MaxBlock) counts.Add(b, 1);
        else
        {
            blocks.Insert(b + 1, block.SplitOff());
            counts.Reset(blocks);
        }
    }

    /// <summary>Takes out <paramref name="place"/>, which must be in the list.</summary>
    public void Remove(Place place)
    {
        int b = BlockFor(place);
        var block = blocks[b];
        block.RemoveAt(block.IndexOf(place));
        Count--;
        if (block.Count > 0) counts.Add(b, -1);
        else
        {
            blocks.RemoveAt(b);
            counts.Reset(blocks);
        }
    }

    internal sealed class Block
    {
        /// <summary>Grows up to <see cref="MaxBlock"/>: a region of a few players, and regions are players' input, stays small.</summary>
        public Place[] Items;
        public int Count;

        public Block(int capacity = 4) => Items = new Place[capacity];

        public Place Last => Items[Count - 1];

        /// <summary>The entry's index, or the complement of where it would go.</summary>
        public int IndexOf(Place place) => Array.BinarySearch(Items, 0, Count, place);

        public void Insert(int index, Place place)
        {
            if (Count == Items.Length) Array.Resize(ref Items, Math.Min(MaxBlock, Items.Length * 2));
            Array.Copy(Items, index, Items, index + 1, Count - index);
            Items[index] = place;
            Count++;
        }

        public void RemoveAt(int index)
        {
            Count--;
            Array.Copy(Items, index + 1, Items, index, Count - index);
            Items[Count] = default;
        }

        /// <summary>Moves the later half into a new block that follows this one.</summary>
        public Block SplitOff()
        {
            var later = new Block(MaxBlock) { Count = Count / 2 };
            Array.Copy(Items, Count - later.Count, later.Items, 0, later.Count);
            Array.Clear(Items, Count - later.Count, later.Count);
            Count -= later.Count;
            return later;
        }
    }
}
