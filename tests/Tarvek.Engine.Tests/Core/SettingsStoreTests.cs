/*
 * Saves through a SettingsStore, then opens the same folder again to see what really reached the
 * disk. The tests cover a clean restart, a main file cut short and the time Save takes to return.
 * Each case has its own temporary folder, which the store is left to create and Dispose deletes if
 * it exists.
 */
namespace Tarvek.Engine.Tests.Core;

public class SettingsStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void ValuesSurviveARestartEvenWhenQuittingRightAfterTheWrite()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("Gem", 42);
            store.SetString("lastTimeInGame", "2026-01-05 12:00:00");
            // No Flush follows, so the values must be written by the store's Dispose at the end of
            // this block.
            store.Save();
        } // quitting flushes synchronously
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(42, reopened.GetInt("Gem"));
        Assert.Equal("2026-01-05 12:00:00", reopened.GetString("lastTimeInGame"));
        Assert.False(reopened.HasKey("Star"));
        Assert.Equal(7, reopened.GetInt("Star", 7));
    }

    [Fact]
    public void TruncatedFileFallsBackToTheBackup()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("Gem", 10);
            store.Save();
            // Flushing puts the save with 10 on disk before 20 is saved, so that 10 is what the
            // backup holds later.
            store.Flush();
            store.SetInt("Gem", 20);
            store.Save();
        }
        var file = Path.Combine(folder, SettingsStore.FileName);
        var text = File.ReadAllText(file);
        // Half of the text leaves the JSON unclosed, so the main file cannot be parsed.
        File.WriteAllText(file, text[..(text.Length / 2)]);
        var warnings = new List<string>();
        void Sink(LogLevel level, string message) { if (level >= LogLevel.Warning) warnings.Add(message); }
        // The capture is released in the finally block, so a failed assertion does not leave this
        // sink attached.
        var capture = Log.Capture(Sink);
        try
        {
            using var recovered = SettingsStore.Open(folder);
            Assert.Equal(10, recovered.GetInt("Gem"));
            Assert.NotEmpty(warnings);
            Assert.True(File.Exists(file + ".corrupt"));
        }
        finally { capture.Dispose(); }
    }

    [Fact]
    public void SaveReturnsWithoutWaitingForTheDisk()
    {
        using var store = SettingsStore.Open(folder);
        for (int i = 0; i < 2000; i++) store.SetString("Key" + i, new string('x', 100));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < 20; i++) store.Save();
        watch.Stop();
        // The first store is still open here, so its pending save has to be flushed before a
        // second one reads the folder.
        store.Flush();
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(new string('x', 100), reopened.GetString("Key1999"));
        Assert.True(watch.ElapsedMilliseconds < 2000, $"20 saves took {watch.ElapsedMilliseconds} ms");
    }
}
