using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Economy;

/// <summary>
/// One run of the game on a player's data folder: a headless host on its own wall clock with the stats, level
/// progress and quest counters in a scene. Closing it quits the game; a new session on the same folder restarts it.
/// </summary>
internal sealed class PlayerSession : IDisposable
{
    public const string SceneName = "Economy Test Scene";

    static PlayerSession()
    {
        SceneManager.Register(SceneName, () =>
        {
            var root = new GameObject("Stats Root");
            root.AddComponent<LevelDataController>();
            root.AddComponent<QuestDataController>();
            root.AddComponent<StatsController>();
        });
    }

    private PlayerSession(string folder, DateTime wallStart)
    {
        // The level and quest catalogs come from the packaged files.
        Resources.ClearProviders();
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        Host = new HeadlessHost(folder, frameDelta: 0.05f, wallStart: wallStart);
    }

    public HeadlessHost Host { get; }
    public StatsController Stats => Master.Stats!;
    public DateTime Now => Host.WallClock.Now;

    /// <summary>Prepares the store as an earlier run left it, without starting the game.</summary>
    public static void Seed(string folder, Action<SettingsStore> write)
    {
        using var store = SettingsStore.Open(folder);
        write(store);
        store.Save();
    }

    /// <summary>Starts the game at <paramref name="wallStart"/>: the scene is built, first frame not yet run.</summary>
    public static PlayerSession Open(string folder, DateTime wallStart, int lastLevel = 0)
    {
        var session = new PlayerSession(folder, wallStart);
        session.Host.LoadScene(SceneName);
        Master.LevelData!.lastLevel = lastLevel;
        return session;
    }

    public int QuestProgress(string questID) => Host.Settings.GetInt("CurrentProgressValueQuest_" + questID);

    /// <summary>What a fresh look at the data folder would find now.</summary>
    public SettingsStore ReadBackFromDisk()
    {
        Host.Settings.Flush();
        return SettingsStore.Open(Host.DataFolder);
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        Host.Dispose();
        Resources.ClearProviders();
    }
}

/// <summary>A temporary player data folder removed after the test.</summary>
internal sealed class TempDataFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tarvek-economy-" + Guid.NewGuid().ToString("N"));

    public static implicit operator string(TempDataFolder folder) => folder.Path;

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
