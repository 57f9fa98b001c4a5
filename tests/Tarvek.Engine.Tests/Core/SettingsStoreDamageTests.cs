/*
 * Puts damaged files or blocked paths into a temporary folder, opens the settings store on it, and
 * checks the values, the files left behind and the log. The store works with a main file, a ".bak"
 * backup and a ".tmp" file used while saving, and it sets unreadable files aside as ".corrupt".
 * Several tests save, dispose and then reopen, because what counts is the content on disk after
 * quitting. The filter for known keys is static, so it has to be reset after each test.
 */
using Tarvek.Tests.Shared;

namespace Tarvek.Engine.Tests.Core;

/// <summary>Hostile files and failing disks around the settings store: nothing thrown, nothing already saved lost.</summary>
[Collection(ProcessWideSettings.Name)]
public class SettingsStoreDamageTests : IDisposable
{
    /// <summary>
    /// A fresh GUID gives each test its own folder, so no file carries over from one to the next.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-settings-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    public SettingsStoreDamageTests() => Directory.CreateDirectory(folder);

    private string MainFile => Path.Combine(folder, SettingsStore.FileName);
    private string BackupFile => MainFile + ".bak";

    public void Dispose()
    {
        log.Dispose();
        // Left in place, the filter of one test would decide which keys later stores keep.
        SettingsStore.IsKnownKey = null;
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void BothFilesUnreadableAreKeptApartFromTheFirstSave()
    {
        File.WriteAllText(MainFile, "{\"Ints\":{\"Gem\":");
        File.WriteAllText(BackupFile, "not json at all");

        using (var store = SettingsStore.Open(folder))
        {
            // With neither file readable the store starts out empty, and the save that follows
            // would destroy the damaged texts if they were not set aside.
            Assert.False(store.HasKey("Gem"));
            store.SetInt("Gem", 3);
            store.Save();
        }

        Assert.Equal("{\"Ints\":{\"Gem\":", File.ReadAllText(MainFile + ".corrupt"));
        Assert.Equal("not json at all", File.ReadAllText(BackupFile + ".corrupt"));
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(3, reopened.GetInt("Gem"));
    }

    [Fact]
    public void AfterRecoveringFromTheBackupTheFirstSaveKeepsThatBackup()
    {
        File.WriteAllText(MainFile, "{ broken");
        File.WriteAllText(BackupFile, "{\"Ints\":{\"LastLevel\":7}}");

        using (var store = SettingsStore.Open(folder))
        {
            Assert.Equal(7, store.GetInt("LastLevel"));
            store.SetInt("Gem", 1);
            store.Save();
        }

        // The backup is the only good copy here; a save that moved the broken main file over it
        // would lose level 7.
        Assert.Equal("{\"Ints\":{\"LastLevel\":7}}", File.ReadAllText(BackupFile));
    }

    [Fact]
    public void ADamagedSectionNameIsUnreadableRatherThanAnEmptyStore()
    {
        // This is valid JSON, but its only section name is unknown. The result must be the
        // backup's 8, neither the 9 under the wrong name nor an empty store.
        File.WriteAllText(MainFile, "{\"Intz\":{\"LastLevel\":9}}");
        File.WriteAllText(BackupFile, "{\"Ints\":{\"LastLevel\":8}}");

        using var store = SettingsStore.Open(folder);

        Assert.Equal(8, store.GetInt("LastLevel"));
        Assert.Contains(log.Warnings, w => w.Contains("is unreadable"));
    }

    [Fact]
    public void ANullTextReadsAsEmptyInsteadOfNothing()
    {
        File.WriteAllText(MainFile, "{\"Strings\":{\"lastTimeInGame\":null}}");
        using var store = SettingsStore.Open(folder);
        Assert.True(store.HasKey("lastTimeInGame"));
        // The key is present, so the caller's default does not apply even though the stored value
        // is null.
        Assert.Equal("", store.GetString("lastTimeInGame", "default"));
    }

    [Fact]
    public void ASettingsPathThatIsAFolderIsLoggedAndQuittingStillSucceeds()
    {
        Directory.CreateDirectory(MainFile);
        var store = SettingsStore.Open(folder);
        store.SetInt("Gem", 5);
        store.Save();
        store.Save();
        store.Dispose();

        Assert.Contains(log.Errors, e => e.Contains("is a folder, not a file"));
        // Two saves and the dispose all meet the same obstacle, yet the failure is logged once.
        Assert.Single(log.Errors, e => e.StartsWith("Could not save settings"));
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    [Fact]
    public void AFailedWriteAtQuitLeavesTheLastSavedFileWhole()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("Gem", 10);
            store.Save();
        }
        // The temporary file's place is taken, as a full or read-only disk refuses the write.
        Directory.CreateDirectory(MainFile + ".tmp");
        // Not in a using block, because disposing after the failed save is itself under test: it
        // must neither throw nor log the error again.
        var failing = SettingsStore.Open(folder);
        failing.SetInt("Gem", 20);
        failing.Save();
        failing.Dispose();

        Assert.Single(log.Errors, e => e.StartsWith("Could not save settings"));
        // The obstacle has to go before reopening, so that the check reads the folder as it would
        // be after the fault has passed.
        Directory.Delete(MainFile + ".tmp");
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(10, reopened.GetInt("Gem"));
    }

    [Fact]
    public void AFullDiskAtQuitIsLoggedOnceAndTheSavedFileStays()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("LastLevel", 4);
            store.Save();
        }
        // On Linux, every write to /dev/full fails with the "no space" error, so the link makes
        // the temporary file fail as on a full disk. The expected text below comes from the
        // system.
        File.CreateSymbolicLink(MainFile + ".tmp", "/dev/full");
        var failing = SettingsStore.Open(folder);
        failing.SetInt("LastLevel", 5);
        failing.Save();
        failing.Dispose();

        Assert.Single(log.Errors, e => e.Contains("No space left on device"));
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(4, reopened.GetInt("LastLevel"));
    }

    [Fact]
    public void AnOversizedFileKeepsOnlyTheKnownKeysWithOneWarning()
    {
        // About 25 characters per entry make roughly 1.5 million in all, which puts the file over
        // the store's size limit.
        var junk = string.Join(",", Enumerable.Range(0, 60_000).Select(i => $"\"Junk{i}\":\"xxxxxxxxxx\""));
        File.WriteAllText(MainFile, "{\"Ints\":{\"Gem\":9},\"Strings\":{\"PlayerName\":\"Ada\"," + junk + "}}");
        SettingsStore.IsKnownKey = key => !key.StartsWith("Junk", StringComparison.Ordinal);

        using (var store = SettingsStore.Open(folder))
        {
            Assert.Equal(9, store.GetInt("Gem"));
            Assert.Equal("Ada", store.GetString("PlayerName"));
            Assert.False(store.HasKey("Junk1"));
            // Saving writes only the keys that were kept, which is why the file shrinks to under
            // 1000 bytes.
            store.Save();
        }

        Assert.Single(log.Warnings, w => w.Contains("60000 unknown keys are dropped"));
        Assert.True(new FileInfo(MainFile).Length < 1000);
    }

    [Fact]
    public void ASmallFileKeepsKeysTheGameDoesNotKnow()
    {
        File.WriteAllText(MainFile, "{\"Ints\":{\"SomethingNew\":1}}");
        // The filter rejects every key, yet the value stays and nothing is logged: the filter
        // matters only for oversized files.
        SettingsStore.IsKnownKey = _ => false;
        using var store = SettingsStore.Open(folder);
        Assert.Equal(1, store.GetInt("SomethingNew"));
        Assert.Empty(log.Warnings);
    }
}
