/*
 * Holds one region's entries in two views under one lock: a dictionary finds a name's current
 * entry, and the ordered list turns that entry into a rank. Record changes both views inside the
 * write lock, and Read takes the top and the own place inside one read lock, so an answer never
 * mixes two states. From fills both views before the object is shared.
 */
using System.Runtime.InteropServices;

namespace Tarvek.Ranking;

/// <summary>One region's places and each name's entry, behind a lock that lets reads go on side by side.</summary>
internal sealed class RegionPlaces
{
    private readonly ReaderWriterLockSlim gate = new();
    private readonly Dictionary<string, Place> byName;
    private readonly PlaceList places;

    public RegionPlaces() : this(new Dictionary<string, Place>(StringComparer.Ordinal), new PlaceList()) { }

    private RegionPlaces(Dictionary<string, Place> byName, PlaceList places)
    {
        this.byName = byName;
        this.places = places;
    }

    public long Count => places.Count;

    /// <summary>The table hands its rows over nearly or wholly in order, so sorting is mostly a check.</summary>
    public static RegionPlaces From(List<Place> loaded)
    {
        // The span is the list's own storage, so sorting it reorders the caller's list.
        var span = CollectionsMarshal.AsSpan(loaded);
        if (!InOrder(span)) span.Sort();
        var byName = new Dictionary<string, Place>(span.Length, StringComparer.Ordinal);
        foreach (var place in span) byName[place.Name] = place;
        return new RegionPlaces(byName, PlaceList.FromSorted(span));
    }

    public void Record(Place place)
    {
        gate.EnterWriteLock();
        try
        {
            if (byName.TryGetValue(place.Name, out var kept))
            {
                // A tie keeps the held entry with its time: 500 against a kept 500 changes neither
                // view.
                if (kept.Score >= place.Score) return;
                // The list searches by score, time and name together, so the old entry must go by
                // its kept values.
                places.Remove(kept);
            }
            places.Add(place);
            byName[place.Name] = place;
        }
        finally { gate.ExitWriteLock(); }
    }

    public Standing Read(string name, int topCount)
    {
        gate.EnterReadLock();
        try
        {
            var top = places.Top(topCount);
            var entries = new RankingEntry[top.Count];
            for (int i = 0; i < top.Count; i++) entries[i] = new RankingEntry(top[i].Name, top[i].Score, i + 1);
            RankingEntry? own = byName.TryGetValue(name, out var mine)
                ? new RankingEntry(name, mine.Score, places.PlaceOf(mine)) : null;
            return new Standing(entries, own);
        }
        finally { gate.ExitReadLock(); }
    }

    private static bool InOrder(ReadOnlySpan<Place> span)
    {
        for (int i = 1; i < span.Length; i++)
            if (span[i - 1].CompareTo(span[i]) >= 0) return false;
        return true;
    }
}
