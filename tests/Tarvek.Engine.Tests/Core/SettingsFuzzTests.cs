/*
 * Feeds mutated copies of a valid settings file to SettingsStore.Open and checks the time taken,
 * the log and the keys that come back. The seed file is written by the store itself; each sample
 * then replaces the main file, opens the store and clears the folder. The folder and the log are
 * shared by all samples, which therefore have to run one after another.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using CsCheck;
using Tarvek.Tests.Shared;

namespace Tarvek.Engine.Tests.Core;

/// <summary>
/// The settings reader against damaged copies of a player's file: opening never throws and ends quickly, a file
/// that does not read is reported in the log, and one that reads gives back what it holds.
/// </summary>
public sealed class SettingsFuzzTests : IDisposable
{
    private const int Samples = 300;
    private static readonly TimeSpan perFile = TimeSpan.FromSeconds(2);

    private readonly string folder = Directory.CreateTempSubdirectory("tarvek-settings-fuzz-").FullName;
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static readonly string[] keys = { "LastLevel", "Gem", "StarAtLevel_3", "lastTimeInGame", "PlayerName" };

    private byte[] APlayersFile()
    {
        using (var store = SettingsStore.Open(folder))
        {
            store.SetInt("LastLevel", 12);
            store.SetInt("Gem", 340);
            store.SetInt("StarAtLevel_3", 2);
            store.SetString("lastTimeInGame", "2026-03-10 12:00:00");
            store.SetString("PlayerName", "Ada");
            store.Save();
        }
        var bytes = File.ReadAllBytes(Path.Combine(folder, SettingsStore.FileName));
        // Leaves the folder empty, so that samples are not answered from an intact file of this
        // setup.
        foreach (var file in Directory.GetFiles(folder)) File.Delete(file);
        return bytes;
    }

    [Fact]
    public void AnyDamagedSettingsFileOpensInTimeAndIsReportedWhenItDoesNotRead() =>
        Mutations.Of(APlayersFile(), "[", "]").Sample(bytes =>
        {
            var file = Path.Combine(folder, SettingsStore.FileName);
            File.WriteAllBytes(file, bytes);
            // The log keeps growing over the samples, so a report counts only if it raises the
            // total.
            int reportsBefore = log.Warnings.Count + log.Errors.Count;
            var watch = Stopwatch.StartNew();

            using (var store = SettingsStore.Open(folder))
            {
                Assert.True(watch.Elapsed < perFile, $"opening took {watch.Elapsed}");
                bool reported = log.Warnings.Count + log.Errors.Count > reportsBefore;
                if (!Reads(bytes)) Assert.True(reported, "an unreadable file was not reported");
                else Assert.True(reported || keys.Any(store.HasKey), "a file that reads came back empty without a word");
            }
            foreach (var left in Directory.GetFiles(folder)) File.Delete(left);
        }, iter: Samples, threads: 1);

    private static bool Reads(byte[] bytes)
    {
        try
        {
            // GetString replaces invalid UTF-8 bytes instead of throwing, so only broken JSON
            // syntax makes a file count as unreadable.
            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes));
            return true;
        }
        catch (JsonException) { return false; }
    }
}
