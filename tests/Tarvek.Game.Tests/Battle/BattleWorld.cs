using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Battle;

/// <summary>
/// The scene "Play" in a headless host, reading the given level and unit catalogs and the test enemy, with screens that record what
/// the battle asks for. Frames last 1/64 s so times add up exactly.
/// </summary>
internal sealed class BattleWorld : IDisposable
{
    public const float Frame = 1f / 64f;
    private readonly CatalogTexts texts = new();

    public BattleWorld(string levels, string? units = null, int energy = 3, bool holdTitle = false, bool doorsOpening = false,
        float frameDelta = Frame, string? enemies = null, string? dataFolder = null)
    {
        ClearBattleState();
        texts.Documents["Data/Levels/LevelData"] = levels;
        texts.Documents["Data/Characters/UnitData"] = units ?? TestLevels.Units();
        texts.Documents["Data/Characters/EnemyData"] = enemies ?? TestLevels.Enemies;
        Resources.ClearProviders();
        Resources.AddProvider(texts);
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        PlayScene.Register();
        TestCharacters.Register();
        Screens = new RecordingScreens { HoldTitle = holdTitle, DoorsOpening = doorsOpening };

        Host = new HeadlessHost(dataFolder, frameDelta: frameDelta);
        BattleScreens.Current = Screens;
        // A player who has just left the game with this much energy, so nothing is refilled on the way in.
        Host.Settings.SetInt(StatsKeys.Energy, energy);
        Host.Settings.SetString(StatsKeys.LastTimeInGame, StoredTime.FormatDateTime(Host.WallClock.Now));
        Host.Settings.SetInt(StatsKeys.LastTimeRemainingEnergy, 300);
        Host.LoadScene(PlayScene.Name);
    }

    public HeadlessHost Host { get; }
    public RecordingScreens Screens { get; }
    public GameplayController Gameplay => Master.Gameplay!;
    public LevelController Level => Master.Level!;
    public LaneController Lane => Master.Lane!;

    /// <summary>Runs the first frame: the level is set up, the title starts (and ends unless held).</summary>
    public BattleWorld Start()
    {
        Host.Step();
        return this;
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public List<GameObject> Enemies()
    {
        var found = new List<GameObject>();
        var root = Gameplay.enemiesRoot.Transform;
        for (int i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i).GameObject.IsAlive()) found.Add(root.GetChild(i).GameObject);
        return found;
    }

    public void KillAllEnemies()
    {
        foreach (var enemy in Enemies())
        {
            Lane.RemoveCharacterAtLane(enemy.GetComponent<EnemyController>()!.status.CurrentLane, enemy);
            GameObject.Destroy(enemy);
        }
    }

    /// <summary>The design-screen point where a battle-world point is seen.</summary>
    public Vector2 ScreenOf(GameObject obj)
    {
        var s = Gameplay.camera.WorldToScreenPoint(obj.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        // The level number outlives the scene; the next test starts a fresh run at level 1.
        if (Master.LevelData.IsAlive()) Master.LevelData!.currentLevel = 1;
        Host.Dispose();
        Resources.ClearProviders();
        BattleScreens.Current = new GameplayScreens();
        ClearBattleState();
    }

    private static void ClearBattleState()
    {
        Master.instance = null;
        Master.isGameStart = false;
        Master.isLevelComplete = false;
        UIController.Dialog.blockTouch = null;
        Time.timeScale = 1f;
    }
}
