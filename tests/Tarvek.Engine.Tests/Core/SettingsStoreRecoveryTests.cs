/*
 * Puts hand-written JSON saves on disk, opens them through SettingsStore.Open and checks both the
 * values read back and the warnings logged. The constructor creates a temporary folder, each test
 * writes a main file, a backup or both before opening the store, and Dispose ends the log capture
 * and deletes the folder. xUnit builds a new instance for each case, so folder and captured log
 * start out empty. Sharing a collection keeps these tests from running in parallel with other
 * classes of that collection.
 */
using Tarvek.Tests.Shared;

namespace Tarvek.Engine.Tests.Core;

/// <summary>
/// Saves that read as something they are not: an empty main file beside a backup with progress, a missing main
/// file, a key written twice, one value of the wrong type. Each is told in the log and loses no progress.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class SettingsStoreRecoveryTests : IDisposable
{
    /// <summary>
    /// The backup's values differ from those in the main files below, so an assertion can tell
    /// which file a value came from: LastLevel is 12 here and 13 in the damaged saves.
    /// </summary>
    private const string Progress = "{\"Ints\":{\"LastLevel\":12,\"Gem\":300},\"Strings\":{\"PlayerName\":\"Ada\"}}";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-settings-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    public SettingsStoreRecoveryTests() => Directory.CreateDirectory(folder);

    private string MainFile => Path.Combine(folder, SettingsStore.FileName);
    private string BackupFile => MainFile + ".bak";

    public void Dispose()
    {
        log.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>
    /// Four shapes of a save without a single key: no sections, null sections, one empty section
    /// and two empty ones. Each must lose to the backup.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Ints\":null,\"Strings\":null}")]
    [InlineData("{\"Ints\":{}}")]
    [InlineData("{\"Ints\":{},\"Strings\":{}}")]
    public void AnEmptySaveBesideABackupWithProgressIsKeptAsideAndTheBackupRead(string empty)
    {
        File.WriteAllText(MainFile, empty);
        File.WriteAllText(BackupFile, Progress);

        using (var store = SettingsStore.Open(folder))
        {
            Assert.Equal(12, store.GetInt("LastLevel"));
            Assert.Equal("Ada", store.GetString("PlayerName"));
            // Writing after the recovery lets the reopening below show that the store still saves:
            // 310 can only come from this write, as the backup holds 300.
            store.SetInt("Gem", 310);
            store.Save();
        }

        Assert.Equal(empty, File.ReadAllText(MainFile + ".corrupt"));
        // The quote after the path pins the main file itself, since the backup's path starts with
        // the same text but goes on with ".bak".
        Assert.Single(log.Warnings, w => w.Contains(MainFile + "'") && w.Contains(BackupFile) && w.Contains(".corrupt"));
        // The save made after the recovery must leave the good backup as it was, not replace it
        // with the empty file.
        Assert.Equal(Progress, File.ReadAllText(BackupFile));
        using var reopened = SettingsStore.Open(folder);
        Assert.Equal(310, reopened.GetInt("Gem"));
    }

    [Theory]
    [InlineData(false, false)] // a brand-new player
    [InlineData(true, false)]  // an empty save and no backup at all
    [InlineData(true, true)]   // an empty save and an empty backup
    public void WithNoProgressAnywhereTheStoreStartsEmptyWithoutAWord(bool emptyMain, bool emptyBackup)
    {
        if (emptyMain) File.WriteAllText(MainFile, "{}");
        if (emptyBackup) File.WriteAllText(BackupFile, "{\"Ints\":{},\"Strings\":{}}");

        using var store = SettingsStore.Open(folder);

        Assert.Empty(store.KeysSnapshot());
        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);
        Assert.False(File.Exists(MainFile + ".corrupt"));
    }

    [Fact]
    public void AMissingMainFileIsReadFromItsBackupWithOneWarningNamingBoth()
    {
        File.WriteAllText(BackupFile, Progress);

        using var store = SettingsStore.Open(folder);

        Assert.Equal(12, store.GetInt("LastLevel"));
        Assert.Single(log.Warnings);
        Assert.Contains(MainFile + "'", log.Warnings[0]);
        Assert.Contains(BackupFile, log.Warnings[0]);
    }

    [Fact]
    public void AKeyWrittenTwiceKeepsItsLastValueAndIsNamedOnce()
    {
        // Gem is given as 5, 7 and 9: the last one wins, and the two repeats together give one
        // warning.
        File.WriteAllText(MainFile, "{\"Ints\":{\"Gem\":5,\"LastLevel\":3,\"Gem\":7,\"Gem\":9},\"Strings\":{\"PlayerName\":\"Ada\"}}");

        using var store = SettingsStore.Open(folder);

        Assert.Equal((9, 3, "Ada"), (store.GetInt("Gem"), store.GetInt("LastLevel"), store.GetString("PlayerName")));
        Assert.Single(log.Warnings);
        Assert.Contains("'Gem'", log.Warnings[0]);
    }

    /// <summary>
    /// A text, a fraction, a number beyond the int range and a null all fail as an int. The key
    /// then takes the backup's 300, or its default when there is no backup or, as in the last row,
    /// the backup lacks Gem.
    /// </summary>
    [Theory]
    // the damaged main file, what the backup holds, the value read for the damaged key (null: none, its default)
    [InlineData("{\"Ints\":{\"LastLevel\":13,\"Gem\":\"lots\"},\"Strings\":{\"PlayerName\":\"Ada\"}}", Progress, 300, "backup's value")]
    [InlineData("{\"Ints\":{\"LastLevel\":13,\"Gem\":2.5},\"Strings\":{\"PlayerName\":\"Ada\"}}", Progress, 300, "backup's value")]
    [InlineData("{\"Ints\":{\"LastLevel\":13,\"Gem\":99999999999},\"Strings\":{\"PlayerName\":\"Ada\"}}", null, null, "default")]
    [InlineData("{\"Ints\":{\"LastLevel\":13,\"Gem\":null},\"Strings\":{\"PlayerName\":\"Ada\"}}", "{\"Ints\":{\"LastLevel\":2}}", null, "default")]
    public void OneValueOfTheWrongTypeCostsOnlyItsOwnKey(string main, string? backup, int? gem, string taken)
    {
        File.WriteAllText(MainFile, main);
        if (backup != null) File.WriteAllText(BackupFile, backup);

        using var store = SettingsStore.Open(folder);

        // Reading 13 proves that the intact keys still come from the main file, as the backups
        // hold 12 or 2.
        Assert.Equal(13, store.GetInt("LastLevel"));
        Assert.Equal("Ada", store.GetString("PlayerName"));
        Assert.Equal(gem, store.HasKey("Gem") ? store.GetInt("Gem") : null);
        Assert.Single(log.Warnings);
        Assert.Contains("'Gem'", log.Warnings[0]);
        Assert.Contains(taken, log.Warnings[0]);
    }

    [Fact]
    public void ATextWhereANumberBelongsIsOfTheWrongTypeToo()
    {
        File.WriteAllText(MainFile, "{\"Ints\":{\"LastLevel\":13},\"Strings\":{\"PlayerName\":42}}");
        File.WriteAllText(BackupFile, Progress);

        using var store = SettingsStore.Open(folder);

        // The name comes from the backup because 42 is no text, while the level stays at the main
        // file's 13 rather than the backup's 12.
        Assert.Equal((13, "Ada"), (store.GetInt("LastLevel"), store.GetString("PlayerName")));
        Assert.Single(log.Warnings, w => w.Contains("'PlayerName'"));
    }
}
