/*
 * Tests PlaceList, which keeps entries in ranking order and gives the place of each, by comparing
 * it with plainly sorted collections. Entries go in one by one or through FromSorted, and both
 * ways must lead to the same top ten and the same places, counted from 1.
 */
namespace Tarvek.Ranking.Tests.Places;

public class PlaceListTests
{
    /// <summary>Enough entries and few enough scores that blocks fill, split and empty again, with long ties.</summary>
    [Theory]
    [InlineData(1, 5000, 3)]
    [InlineData(2, 3000, 121)]
    [InlineData(3, 300, 1_000_000_000)]
    public void PlacesAndTopMatchASortedReferenceThroughSplitsAndRemovals(int seed, int operations, int scores)
    {
        var random = new Random(seed);
        var list = new PlaceList();
        var reference = new SortedSet<Place>();
        for (int i = 0; i < operations; i++)
        {
            // About one round in four also removes an entry, and every round tries to add one, so
            // the list keeps growing while removals fall anywhere in it.
            if (reference.Count > 0 && random.Next(4) == 0)
            {
                var gone = reference.ElementAt(random.Next(reference.Count));
                reference.Remove(gone);
                list.Remove(gone);
            }
            var place = new Place(random.Next(scores), random.Next(50), "N" + random.Next(100_000));
            // The set refuses a duplicate, and the list is then not given it either, so both hold
            // the same distinct entries.
            if (reference.Add(place)) list.Add(place);
        }
        Assert.Equal(reference.Count, list.Count);
        Assert.Equal(reference.Take(10), list.Top(10));
        int expected = 1;
        foreach (var place in reference) Assert.Equal(expected++, list.PlaceOf(place));
    }

    [Fact]
    public void AListBuiltFromSortedEntriesTakesUploadsLikeOneBuiltByThem()
    {
        var sorted = Enumerable.Range(0, 2500).Select(i => new Place(i % 7, i, "N" + i)).Order().ToArray();
        var list = PlaceList.FromSorted(sorted);
        // Moment -1 puts it ahead of every other entry with score 3. Scores 6, 5 and 4 have 357
        // entries each, so once the first is removed 1,070 stand before it and its place is 1,071.
        var late = new Place(3, -1, "Late");
        list.Add(late);
        list.Remove(sorted[0]);

        var expected = sorted.Skip(1).Append(late).Order().ToList();
        Assert.Equal(expected.Take(10), list.Top(10));
        Assert.Equal(expected.IndexOf(late) + 1, list.PlaceOf(late));
        Assert.Equal(expected.Count, list.PlaceOf(expected[^1]));
    }

    [Fact]
    public void AnEmptiedListIsEmptyAndTakesEntriesAgain()
    {
        var list = new PlaceList();
        var ann = new Place(5, 1, "Ann");
        list.Add(ann);
        list.Remove(ann);
        Assert.Empty(list.Top(10));

        list.Add(ann);
        Assert.Equal(1, list.PlaceOf(ann));
    }
}
