using System.Globalization;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;
using Tarvek.Tests.Shared;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle;

/// <summary>
/// A running battle for the fight tests: one level whose only wave is far off (so the battle does not end by
/// itself), soldiers and enemies put where a test wants them, and every sound recorded by name.
/// </summary>
internal sealed class CombatWorld : IDisposable
{
    private readonly RecordingAudioDevice device = new();

    /// <param name="withArt">Serve the generated art, for tests that need frame folders to hold their frames.</param>
    public CombatWorld(string? units = null, string? enemies = null, int allowedDead = 3, int gold = 100, int lanes = 3,
        bool withArt = false)
    {
        var levels = Level(lanes: lanes, positions: 6, allowedDead: allowedDead, gold: gold,
            waves: new[] { new[] { new Group(10_000f, ("T1", 1)) } });
        Battle = new BattleWorld(levels, units ?? Unit(), enemies: enemies ?? EnemyBehaviour.TestEnemies.Catalog());
        Resources.AddProvider(new AnySound());
        if (withArt) Resources.AddProvider(new GeneratedArtProvider(ArtCatalog.Build()));
        Audio.UseDevice(device);
        Battle.Start();
    }

    public BattleWorld Battle { get; }
    public HeadlessHost Host => Battle.Host;
    public GameplayController Gameplay => Battle.Gameplay;

    /// <summary>A unit catalog with the test soldier "T1" and the stats a test needs.</summary>
    public static string Unit(float health = 100f, float damage = 10f, float attackSpeed = 40f, float range = 300f,
        float critical = 0f, int ammo = -1, int shotsToUpgrade = 10, int price = 100, string id = "T1") =>
        "<UnitDataCollection><Units><Unit><UnitID>" + id + "</UnitID><UnitName>Tester</UnitName>" +
        "<Health>" + N(health) + "</Health><Damage>" + N(damage) + "</Damage><AttackSpeed>" + N(attackSpeed) + "</AttackSpeed>" +
        "<Range>" + N(range) + "</Range><Critical>" + N(critical) + "</Critical>" +
        "<NumberOfAmmoToReload>" + ammo + "</NumberOfAmmoToReload><NumberOfShootToUpgrade>" + shotsToUpgrade +
        "</NumberOfShootToUpgrade><Price>" + price + "</Price><TimeCountdownSelect>1</TimeCountdownSelect>" +
        "<UnlockAtLevel>1</UnlockAtLevel></Unit></Units></UnitDataCollection>";

    private static string N(float value) => value.ToString(CultureInfo.InvariantCulture);

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>The world position of a build position (1-based lane, 0-based place).</summary>
    public Vector3 PositionAt(int lane, int place) => Battle.Lane.positionOfLane[lane].GetChild(place).Position;

    /// <summary>Puts a soldier on a build position as placement does, after its first frame, and wakes it.</summary>
    public UnitController PlaceUnit(int lane = 1, int place = 0, string id = "T1")
    {
        var unit = Master.GetUnitTemplateByID(id)!.Instantiate(Gameplay.unitsRoot.Transform);
        unit.Transform.Position = PositionAt(lane, place);
        Host.Step();
        var controller = unit.GetComponent<UnitController>()!;
        var position = Battle.Lane.positionOfLane[lane].GetChild(place).GameObject;
        Battle.Lane.SetUnitAtPosition(position, unit);
        Battle.Lane.SetCharacterAtLane(unit, lane);
        controller.status.CurrentLane = lane;
        controller.SetActive(true);
        return controller;
    }

    /// <summary>Puts an enemy on a lane at a world point and lets it have its first frame.</summary>
    public EnemyController SpawnEnemy(Vector3 worldPosition, int lane = 1, string id = "T1")
    {
        var enemy = TemplateSpawn.AddChild(Master.GetEnemyTemplateByID(id)!, Gameplay.enemiesRoot);
        enemy.Transform.Position = worldPosition;
        var controller = enemy.GetComponent<EnemyController>()!;
        controller.status.CurrentLane = lane;
        Battle.Lane.SetCharacterAtLane(enemy, lane);
        Host.Step();
        return controller;
    }

    /// <summary>Every sound started so far, by clip name, in order.</summary>
    public List<string> Sounds() => device.Voices.ConvertAll(v => v.Clip.Name);

    public int CountSound(string name) => Sounds().FindAll(s => s == name).Count;

    public List<T> Live<T>(GameObject root) where T : class
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found);
        return found.FindAll(c => c is Component component && component.IsAlive());
    }

    public void Dispose()
    {
        Battle.Dispose();
    }

    /// <summary>A tiny clip for every sound path, named by the path below "Audios/Sounds/".</summary>
    private sealed class AnySound : IResourceProvider
    {
        private const string Folder = "Audios/Sounds/";

        public object? Load(string path, Type type) =>
            type == typeof(AudioClip) && path.StartsWith(Folder, StringComparison.Ordinal)
                ? new AudioClip(path[Folder.Length..], new float[64], 44100)
                : null;

        public void ListFolder(string folder, Type type, ICollection<string> names) { }
    }
}
