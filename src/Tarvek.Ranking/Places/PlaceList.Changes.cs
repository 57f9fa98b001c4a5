/*
 * Keeps the Fenwick counts equal to the block sizes as entries come and go: a changed size is one
 * tree update, a block split or dropped shifts the later indexes and needs a full reset.
 */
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
        // The place must not be listed yet: IndexOf then returns its slot's complement, which ~
        // undoes.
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
}
