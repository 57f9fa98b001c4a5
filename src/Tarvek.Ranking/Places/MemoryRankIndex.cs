using System.Collections.Concurrent;

namespace Tarvek.Ranking;

/// <summary>The index of one server that alone writes to its table: each region's places in this process's memory.</summary>
public sealed class MemoryRankIndex : IRankIndex
{
    private ConcurrentDictionary<string, RegionPlaces> regions = new(StringComparer.Ordinal);

    public string Kind => "in-process";

    /// <summary>The stored players, for the log and the load report.</summary>
    public long Count => regions.Values.Sum(r => r.Count);

    public async Task LoadAsync(ScoreStore store, CancellationToken cancel)
    {
        var loading = new Dictionary<string, List<Place>>(StringComparer.Ordinal);
        await foreach (var (region, place) in store.ReadAllAsync(cancel))
        {
            if (!loading.TryGetValue(region, out var places)) loading[region] = places = new List<Place>();
            places.Add(place);
        }
        var loaded = new ConcurrentDictionary<string, RegionPlaces>(StringComparer.Ordinal);
        foreach (var (region, places) in loading) loaded[region] = RegionPlaces.From(places);
        regions = loaded;
    }

    public Task RecordAsync(string region, Place place)
    {
        regions.GetOrAdd(region, _ => new RegionPlaces()).Record(place);
        return Task.CompletedTask;
    }

    public Task<Standing> ReadAsync(string region, string name, int topCount, CancellationToken cancel) =>
        Task.FromResult(regions.TryGetValue(region, out var places) ? places.Read(name, topCount) : Standing.Empty);
}
