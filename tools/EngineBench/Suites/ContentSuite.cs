using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Sound;
using Tarvek.Tools.EngineBench.Reporting;

namespace Tarvek.Tools.EngineBench.Suites;

/// <summary>
/// What our generated content costs: painting every sprite the art provider lists and synthesising every clip the
/// sound provider serves, cold and on one thread, then the price of a cached lookup through <see cref="Resources"/>.
/// Frame and product-icon families are painted on demand from their names and have no list, so they are not counted.
/// </summary>
public static class ContentSuite
{
    private const string Suite = "content";
    private const int LookupRounds = 40;
    // Lookups are quick enough for a neighbour's build to swing one timing; the quickest of a few trials is kept.
    private const int LookupTrials = 5;

    public static void Run(Report report)
    {
        var library = ArtCatalog.Build();
        var art = new GeneratedArtProvider(library);
        var spritePaths = new List<string>(library.Paths);
        var sound = new SoundResourceProvider();
        var clipPaths = new List<string>(sound.Paths);

        var (spriteMs, slowestSprite, slowestSpriteMs) = LoadEach(art, spritePaths, typeof(Sprite));
        report.Measure(Suite, "sprites_cold_total_ms", spriteMs, "ms",
            details: new Dictionary<string, object> { ["sprites"] = spritePaths.Count, ["painted"] = art.PaintedCount });
        report.Measure(Suite, "sprite_cold_mean_us", spriteMs * 1000 / spritePaths.Count, "us");
        report.Measure(Suite, "sprite_cold_slowest_ms", slowestSpriteMs, "ms", details: new Dictionary<string, object> { ["path"] = slowestSprite });

        var (clipMs, slowestClip, slowestClipMs) = LoadEach(sound, clipPaths, typeof(AudioClip));
        report.Measure(Suite, "clips_cold_total_ms", clipMs, "ms", details: new Dictionary<string, object> { ["clips"] = clipPaths.Count });
        report.Measure(Suite, "clip_cold_mean_ms", clipMs / clipPaths.Count, "ms");
        report.Measure(Suite, "clip_cold_slowest_ms", slowestClipMs, "ms", details: new Dictionary<string, object> { ["path"] = slowestClip });

        Resources.ClearProviders();
        Resources.AddProvider(art);
        Resources.AddProvider(sound);
        try
        {
            report.Measure(Suite, "sprite_cached_lookup_ns", CachedLookupNs<Sprite>(spritePaths, out long spriteBytes), "ns",
                details: new Dictionary<string, object> { ["allocated_bytes"] = spriteBytes, ["lookups"] = spritePaths.Count * LookupRounds, ["trials"] = LookupTrials });
            report.Measure(Suite, "clip_cached_lookup_ns", CachedLookupNs<AudioClip>(clipPaths, out long clipBytes), "ns",
                details: new Dictionary<string, object> { ["allocated_bytes"] = clipBytes, ["lookups"] = clipPaths.Count * LookupRounds, ["trials"] = LookupTrials });
        }
        finally
        {
            Resources.ClearProviders();
        }
    }

    private static (double totalMs, string slowest, double slowestMs) LoadEach(IResourceProvider provider, List<string> paths, Type type)
    {
        double total = 0, slowestMs = 0;
        string slowest = "";
        foreach (var path in paths)
        {
            long start = Stopwatch.GetTimestamp();
            var asset = provider.Load(path, type) ?? throw new InvalidOperationException($"'{path}' is listed but not served.");
            double ms = Stopwatches.Ms(start, Stopwatch.GetTimestamp());
            total += ms;
            if (ms > slowestMs) (slowest, slowestMs) = (path, ms);
            GC.KeepAlive(asset);
        }
        return (total, slowest, slowestMs);
    }

    /// <summary>
    /// Mean time of a <see cref="Resources.Load{T}"/> that hits the cache, over every path many times (quickest
    /// trial), and the bytes all the trials allocated.
    /// </summary>
    private static double CachedLookupNs<T>(List<string> paths, out long allocatedBytes) where T : class
    {
        Stopwatches.WarmUp(() => LookUpAll<T>(paths, 1), 20, 0.5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        double best = double.MaxValue;
        for (int trial = 0; trial < LookupTrials; trial++)
        {
            long start = Stopwatch.GetTimestamp();
            LookUpAll<T>(paths, LookupRounds);
            best = Math.Min(best, Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
        }
        allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return best * 1_000_000 / ((double)paths.Count * LookupRounds);
    }

    private static void LookUpAll<T>(List<string> paths, int rounds) where T : class
    {
        for (int round = 0; round < rounds; round++)
            foreach (var path in paths)
                if (Resources.Load<T>(path) == null) throw new InvalidOperationException($"'{path}' vanished from the cache.");
    }
}
