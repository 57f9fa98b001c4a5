/*
 * Fills the settings store, calls ProgressReset.Run and checks what is left. The first test looks
 * at the store alone, with progress keys beside keys that must outlive a reset. The second adds a
 * live StatsController, because values held in memory have to start over together with the stored
 * ones.
 */
using Tarvek.Engine;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.Tests.UI.Preferences;

public class ProgressResetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees keys another one
    /// stored.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartingOverForgetsProgressButKeepsSoundWindowNameAndPurchases()
    {
        var store = host.Settings;
        store.SetInt("LastLevel", 12);
        store.SetInt("StarAtLevel_3", 3);
        store.SetInt("Gem", 400);
        store.SetInt("Unit_01_Upgrade_Damage", 4);
        store.SetInt("isTutorialDone_0", 1);
        store.SetString("lastTimeInGame", "2026-01-05 11:00:00");
        store.SetInt(AudioController.KeyMusicVolume, 40);
        store.SetInt(AudioController.KeyIsSoundOn, 0);
        store.SetString("WindowBounds", "10,10,1280,720");
        store.SetString("PlayerName", "Player42");
        store.SetInt("RemovedAds", 1);
        store.SetInt("Restoredtarvek.gems.small", 1);
        store.SetInt("Unlockedhangersong2", 1);

        ProgressReset.Run();

        // HasKey demands that the key is gone; a value merely set to zero would fail. The key's
        // name is the failure message.
        foreach (var lost in new[] { "LastLevel", "StarAtLevel_3", "Gem", "Unit_01_Upgrade_Damage", "isTutorialDone_0", "lastTimeInGame" })
            Assert.False(store.HasKey(lost), lost);
        Assert.Equal(40, store.GetInt(AudioController.KeyMusicVolume));
        // The fallback 1 differs from the stored 0, so a lost key would be noticed.
        Assert.Equal(0, store.GetInt(AudioController.KeyIsSoundOn, 1));
        Assert.Equal("10,10,1280,720", store.GetString("WindowBounds"));
        Assert.Equal("Player42", store.GetString("PlayerName"));
        Assert.Equal((1, 1, 1), (store.GetInt("RemovedAds"), store.GetInt("Restoredtarvek.gems.small"), store.GetInt("Unlockedhangersong2")));
    }

    [Fact]
    public void TheLiveStatsStartOverWithFullEnergySoLeavingTheSceneWritesNothingOldBack()
    {
        host.Settings.SetInt("Gem", 400);
        host.Settings.SetInt("Energy", 1);
        var stats = new GameObject("Stats").AddComponent<StatsController>();
        // One frame runs first, so the reset meets a component already at work in the scene.
        host.Step();

        ProgressReset.Run();

        Assert.Equal((0, stats.MaxEnergy), (stats.Gem, stats.Energy));
        Assert.Equal(stats.MaxEnergy, host.Settings.GetInt("Energy"));
        Assert.Equal(0, host.Settings.GetInt("Gem"));
    }
}
