using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Templates.Characters;
using Tarvek.Game.Content.Templates.Skills;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Skills;

/// <summary>
/// A running battle of three lanes and no enemies of its own, with the shipped skill catalog, the skill templates,
/// the player at a chosen progress and skill upgrades, and enemies put exactly where a test wants them.
/// </summary>
internal sealed class SkillBattle : IDisposable
{
    public readonly BattleWorld World;

    /// <param name="lastLevel">Level reached: every skill is available from level 7 on.</param>
    /// <param name="enemyLanes">Lanes on which the wave scheduler puts a standing test enemy as the battle begins.</param>
    /// <param name="upgrades">Upgrades bought per skill, as the skill panel stores them.</param>
    public SkillBattle(int lastLevel = 9, bool holdTitle = false, int[]? enemyLanes = null, params (string SkillID, int Count)[] upgrades)
    {
        SkillTemplates.Register();
        var firstWave = enemyLanes == null
            ? new Group(600f)
            : new Group(0f, Array.ConvertAll(enemyLanes, lane => ("T1", lane)));
        World = new BattleWorld(Level(lanes: 3, positions: 4, waves: new[] { new[] { firstWave } }), holdTitle: holdTitle);
        // The skills play their frame folders, and the game keeps a folder's frames once loaded: they must be the real ones.
        Resources.AddProvider(new GeneratedArtProvider(ArtCatalog.Build()));
        foreach (var (skillID, count) in upgrades) World.Host.Settings.SetInt(SkillDataController.UpgradeSkillKeyPrefix + skillID, count);
        // Cards read the progress when the battle's first frame builds them.
        Master.LevelData!.lastLevel = lastLevel;
        World.Start();
    }

    public HeadlessHost Host => World.Host;
    public GameplayController Gameplay => World.Gameplay;
    public SkillDataController Skills => Master.SkillData!;

    public SkillSelect Card(string skillID)
    {
        var grid = Master.GetChildByName(Gameplay.gameplayRoot, "SkillSelectGrid")!.Transform;
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var card = grid.GetChild(i).GameObject.GetComponent<SkillSelect>()!;
            if (card.skillData.SkillID == skillID) return card;
        }
        throw new InvalidOperationException("No card for skill " + skillID);
    }

    public GameObject Position(int lane, int index) => World.Lane.positionOfLane[lane].GetChild(index).GameObject;

    public Vector2 ScreenOf(GameObject obj) => World.ScreenOf(obj);

    public Vector2 ScreenOf(Vector3 world)
    {
        var s = Gameplay.camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public Vector3 WorldAt(Vector2 screen)
    {
        var w = Gameplay.camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector3(w.X, w.Y, 0f);
    }

    /// <summary>Presses the card, drags to the point, lets go there and steps one more frame.</summary>
    public void Drag(SkillSelect card, Vector2 to)
    {
        Host.PointerDown(ScreenOf(card.GameObject));
        Host.Step();
        Host.PointerMove(to);
        Host.Step(3);
        Host.PointerUp(to);
        Host.Step();
    }

    /// <summary>The live skill objects (template roots) under the battle's skills parent.</summary>
    public List<GameObject> SkillObjects(string rootName)
    {
        var found = new List<GameObject>();
        var root = Gameplay.skillsRoot.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var obj = root.GetChild(i).GameObject;
            if (obj.IsAlive() && obj.Name == rootName) found.Add(obj);
        }
        return found;
    }

    /// <summary>
    /// The standing test enemy (100 health), its body centred on the world point, walking nowhere on the given lane.
    /// </summary>
    public EnemyController Enemy(Vector3 bodyCentre, int lane = 2, EnemyController? kind = null)
    {
        var enemy = EnemyTemplates.Build(Gameplay.enemiesRoot.Transform, "T1", kind is Enemy03 ? "03" : "01", kind ?? new EnemyController());
        enemy.Transform.Position = bodyCentre - new Vector3(EnemyTemplates.BodyOffset / 100f, 0f);
        var controller = enemy.GetComponent<EnemyController>()!;
        controller.status.CurrentLane = lane;
        World.Lane.SetCharacterAtLane(enemy, lane);
        return controller;
    }

    /// <summary>A body that is not an enemy: a trigger of the enemy's size with another tag.</summary>
    public GameObject Bystander(Vector3 bodyCentre, string tag)
    {
        var body = new GameObject(tag, Gameplay.enemiesRoot.Transform) { Tag = tag, Layer = BattleLayers.Gameplay };
        body.AddComponent(new BoxCollider2D { IsTrigger = true, Size = EnemyTemplates.BodySize });
        body.Transform.Position = bodyCentre;
        return body;
    }

    public int Quest(string questID) => Master.QuestData!.GetCurrentProgressValue(questID);

    public void Dispose() => World.Dispose();
}
