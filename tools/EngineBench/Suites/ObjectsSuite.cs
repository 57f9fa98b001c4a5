using System.Diagnostics;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Tools.EngineBench.Reporting;

namespace Tarvek.Tools.EngineBench.Suites;

/// <summary>
/// The component engine's own cost: a scene of objects with one updating component each, stepped headless, timed
/// per object and checked for allocations in steady state, at the usual count and at ten and a hundred times it
/// (what the same loop costs per object once its objects no longer fit in the caches); and how long saving the
/// settings keeps the caller.
/// </summary>
public static class ObjectsSuite
{
    private const string Suite = "objects";
    private const int ObjectCount = 2000;
    private const int MeasuredFrames = 3000;
    private const int SettingsKeys = 200;
    private const int Saves = 40;

    public static void Run(Report report)
    {
        MeasureFrames(report, ObjectCount, "");
        MeasureFrames(report, ObjectCount * 10, "_ten_times");
        MeasureFrames(report, ObjectCount * 100, "_hundred_times");
        MeasureSettingsSave(report);
    }

    private static void MeasureFrames(Report report, int objectCount, string suffix)
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Bench Root");
        root.Transform.LocalScale = new Vector3(0.01f);
        var random = new Random(7);
        host.Runtime.Build(() =>
        {
            for (int i = 0; i < objectCount; i++)
            {
                var obj = new GameObject("Mover " + i, root.Transform);
                obj.Transform.LocalPosition = new Vector3(random.Next(-600, 600), random.Next(-340, 340), 0);
                obj.AddComponent<Drifter>().Speed = random.Next(20, 200);
            }
            return root;
        });
        Stopwatches.WarmUp(() => host.Step(), 300, 1.5);

        var frames = new Samples(MeasuredFrames);
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        int collectionsBefore = GC.CollectionCount(0);
        for (int f = 0; f < MeasuredFrames; f++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step();
            frames.Add(Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
        }
        double bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / MeasuredFrames;
        int collections = GC.CollectionCount(0) - collectionsBefore;

        var details = new Dictionary<string, object> { ["objects"] = objectCount, ["frames"] = MeasuredFrames };
        report.Measure(Suite, "frame_ms" + suffix, frames.Mean, "ms", details: details);
        report.Measure(Suite, "frame_ms_p95" + suffix, frames.Percentile(0.95), "ms", details: details);
        report.Measure(Suite, "frame_ns_per_object" + suffix, frames.Mean * 1_000_000 / objectCount, "ns", details: details);
        report.Measure(Suite, "allocated_bytes_per_frame" + suffix, bytesPerFrame, "B", goal: 0,
            details: new Dictionary<string, object> { ["gen0_collections"] = collections, ["frames"] = MeasuredFrames });
    }

    /// <summary>
    /// <see cref="SettingsStore.Save"/> must hand the snapshot over and return; the background writer does the
    /// write-temp, flush-to-disk and rename. The time until the data is on disk is taken with <see cref="SettingsStore.Flush"/>,
    /// which waits for the writer (or writes the snapshot itself if the writer has not picked it up yet).
    /// </summary>
    private static void MeasureSettingsSave(Report report)
    {
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-enginebench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var store = SettingsStore.Open(folder);
            for (int k = 0; k < SettingsKeys; k++)
            {
                if (k % 2 == 0) store.SetInt("Bench Int " + k, k * 37);
                else store.SetString("Bench String " + k, "value of key " + k);
            }
            store.Save();
            store.Flush();

            var returned = new Samples(Saves);
            var onDisk = new Samples(Saves);
            for (int i = 0; i < Saves; i++)
            {
                store.SetInt("Bench Int 0", i);
                long start = Stopwatch.GetTimestamp();
                store.Save();
                long back = Stopwatch.GetTimestamp();
                store.Flush();
                long written = Stopwatch.GetTimestamp();
                returned.Add(Stopwatches.Us(start, back));
                onDisk.Add(Stopwatches.Us(start, written));
            }
            var details = new Dictionary<string, object> { ["keys"] = SettingsKeys, ["saves"] = Saves };
            report.Measure(Suite, "settings_save_return_us", returned.Mean, "us", details: details);
            report.Measure(Suite, "settings_save_return_us_max", returned.Percentile(1), "us", details: details);
            report.Measure(Suite, "settings_write_to_disk_us", onDisk.Mean, "us", details: details);
            report.Measure(Suite, "settings_save_return_share_of_write", returned.Mean / onDisk.Mean, "ratio", details: details);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Slides back and forth along x: one transform write per frame, the commonest thing a game component does.</summary>
    private sealed class Drifter : Component
    {
        public float Speed { get; set; }

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            float x = p.X + Speed * Time.deltaTime;
            if (x > 640f || x < -640f) Speed = -Speed;
            Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }
}
