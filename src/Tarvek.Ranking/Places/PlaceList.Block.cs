namespace Tarvek.Ranking;

internal sealed partial class PlaceList
{
    /// <summary>A run of entries in order, shifted in place as entries come and go.</summary>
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
