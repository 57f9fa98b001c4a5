using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// The benchmark's battle: the real scene "Play" on the widest level with every build position manned, a crowd of
/// enemies kept walking in the right half of the field (any that get past the middle are sent back to the right
/// edge, and the killed are replaced), hundreds of bullets in flight (those that hit are replaced) and hundreds of
/// coins lying about (nobody collects them, so the oldest beyond that number are put away). The level's own waves are
/// held back, fallen soldiers are replaced (and so not counted as lost) and no number of losses ends the battle, so
/// the load stays what the benchmark asks for for as long as it runs. <c>scale</c> multiplies every count, either on
/// the one field (ten soldiers at every post, ten times the enemies on the same lanes: a crowd ten times as dense) or
/// on as many fields as the scale, stacked out of sight of each other, each with the stress battle's own crowd on lanes
/// of its own (ten times the load in ten times the room, as a bigger battle would hold it). Enemies, bullets
/// and coins come from the battle's pool, as the waves', the soldiers' and the fallen enemies' own do. It plays as a returning
/// player, who has seen every lesson and met every kind of enemy: those come once per player, not with the load.
/// </summary>
public sealed class StressBattle
{
    public const int EnemiesPerScale = 100;
    public const int BulletsPerScale = 300;
    public const int CoinsPerScale = 300;
    private const float CrowdLeftX = 0f, CrowdRightX = 680f;
    /// <summary>World units between two stacked fields: more than a screen's height, so nothing on one meets the next.</summary>
    private const float FieldSpacing = 10f;

    private static readonly string[] unitIDs = { "01", "02", "03", "04", "05", "06", "07", "08" };
    private static readonly string[] enemyIDs = { "01", "02", "03", "04", "05" };

    private readonly HeadlessHost host;
    private readonly int scale;
    private readonly List<UnitController> units = new();
    private readonly List<(GameObject position, int lane, Vector3 at)> posts = new();
    private readonly int fields, soldiersPerPost;
    private readonly List<(GameObject enemy, int field)> enemies = new();
    // The benchmark's bullets with the shot each was fired as: a bullet back in the pool may be fired again by a soldier.
    private readonly List<(BulletController bullet, int shot)> bullets = new();
    private readonly Random random = new(20261223);
    private int nextUnit, nextEnemy, lanesPerField;

    /// <param name="ownFields">Each multiple of the load on a field of its own rather than all on the one field.</param>
    public StressBattle(HeadlessHost host, int scale, bool ownFields = false)
    {
        this.host = host;
        this.scale = scale;
        fields = ownFields ? scale : 1;
        soldiersPerPost = ownFields ? 1 : scale;
    }

    /// <summary>Opens the battle and brings it up to its full load; the first frame has then run.</summary>
    public void Build()
    {
        Master.isGameStart = false;
        Master.isLevelComplete = false;
        ReturningPlayer.Apply();
        GameSetup.LaunchLevel = Data.Levels.LevelCatalog.Document.Load().ListLevelData.Count;
        host.LoadScene(PlayScene.Name);
        host.Step();
        Master.Level!.StopAllRoutines();
        Master.Level!.currentLevelData.NumberOfUnitsAllowedDead = int.MaxValue;
        AddFieldLanes();
        ManEveryPosition();
        for (int i = 0; i < EnemiesPerScale * scale; i++) SpawnEnemy(RandomCrowdX(), i % fields);
        var gameplay = Master.Gameplay!;
        for (int i = 0; i < CoinsPerScale * scale; i++)
        {
            var drop = GoldDrop.Drop(gameplay.gameplayRoot, Vector3.Zero);
            drop.Transform.LocalPosition = new Vector3(Range(-600f, 600f), Range(-250f, 250f), 0f);
            if (i % fields > 0) drop.Transform.Position += FieldOffset(i % fields);
        }
        TopUpBullets();
    }

    /// <summary>The lanes of the fields beyond the first are numbered on after the level's own, field by field.</summary>
    private void AddFieldLanes()
    {
        var lane = Master.Lane!;
        lanesPerField = Master.Level!.currentLevelData.NumberOfLanes;
        for (int number = lanesPerField + 1; number <= lanesPerField * fields; number++) lane.listLanes[number] = new List<GameObject>();
    }

    private static Vector3 FieldOffset(int field) => new(0f, field * FieldSpacing, 0f);

    /// <summary>Keeps the load steady; call before every frame.</summary>
    public void BeforeFrame()
    {
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            var (enemy, field) = enemies[i];
            if (!enemy.IsAlive() || enemy.GetComponent<EnemyController>()!.status.CurrentHealth <= 0f)
            {
                enemies.RemoveAt(i);
                SpawnEnemy(CrowdRightX, field);
            }
            else if (enemy.Transform.LocalPosition.X < CrowdLeftX)
            {
                var p = enemy.Transform.LocalPosition;
                enemy.Transform.LocalPosition = new Vector3(CrowdRightX, p.Y, p.Z);
            }
        }
        ReplaceFallenUnits();
        PutAwaySurplusCoins();
        for (int i = 0; i < units.Count; i++)
        {
            // Nobody taps in a benchmark; the magazines refill themselves so every soldier keeps firing.
            var unit = units[i];
            if (unit.IsAlive() && unit.data != null && unit.data.NumberOfAmmoToReload > 0) unit.status.CurrentAmmo = unit.data.NumberOfAmmoToReload;
        }
        TopUpBullets();
    }

    /// <summary>Every object alive in the battle, interface included.</summary>
    public int ObjectCount()
    {
        var runtime = host.Runtime;
        int count = 0;
        for (int i = 0; i < runtime.RootCount; i++) count += CountHierarchy(runtime.GetRoot(i).Transform);
        return count;
    }

    private static int CountHierarchy(Transform t)
    {
        int count = 1;
        for (int i = 0; i < t.ChildCount; i++) count += CountHierarchy(t.GetChild(i));
        return count;
    }

    private void ManEveryPosition()
    {
        var lane = Master.Lane!;
        foreach (var (position, _) in lane.listUnitAtPosition)
        {
            var laneName = position.Transform.Parent!.GameObject.Name;
            int laneNumber = int.Parse(laneName.AsSpan(laneName.IndexOf('_') + 1), System.Globalization.CultureInfo.InvariantCulture);
            // On the one field, soldiers beyond the first stand a little behind the position, still on its lane.
            for (int field = 0; field < fields; field++)
                for (int copy = 0; copy < soldiersPerPost; copy++)
                    posts.Add((position, field * lanesPerField + laneNumber,
                        position.Transform.Position + FieldOffset(field) - new Vector3(copy * 0.12f, 0f, 0f)));
        }
        for (int i = 0; i < posts.Count; i++) units.Add(SpawnUnit(i));
        // Soldiers wake up at their first frame; placing them once they have started is what the cards do.
        host.Step();
        foreach (var unit in units) unit.SetActive(true);
    }

    private UnitController SpawnUnit(int post)
    {
        var (position, laneNumber, at) = posts[post];
        var id = unitIDs[nextUnit++ % unitIDs.Length];
        var unit = Require(Master.GetUnitTemplateByID(id), "Characters/Units/Unit_" + id).Instantiate(Master.Gameplay!.unitsRoot.Transform);
        unit.Transform.Position = at;
        var lane = Master.Lane!;
        if (!lane.listUnitAtPosition[position].IsAlive()) lane.SetUnitAtPosition(position, unit);
        lane.SetCharacterAtLane(unit, laneNumber);
        var controller = unit.GetComponent<UnitController>()!;
        controller.status.CurrentLane = laneNumber;
        return controller;
    }

    /// <summary>A fallen soldier's post is manned again; the newcomer is switched on once it has had its first frame.</summary>
    private void ReplaceFallenUnits()
    {
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.IsAlive() && !unit.action.Dead)
            {
                if (!unit.status.IsActive && unit.data != null) unit.SetActive(true);
                continue;
            }
            units[i] = SpawnUnit(i);
            Master.Gameplay!.unitsDead--;
        }
    }

    /// <summary>Keeps the stated number of coins lying about: the oldest above it (first under the interface) are put away.</summary>
    private void PutAwaySurplusCoins()
    {
        var gameplayRoot = Master.Gameplay!.gameplayRoot.Transform;
        var uiRoot = Master.UIGameplay!.uiRoot!.Transform;
        int surplus = LyingCoins(gameplayRoot) + LyingCoins(uiRoot) - CoinsPerScale * scale;
        for (int i = 0; i < uiRoot.ChildCount && surplus > 0; i++)
        {
            var coin = uiRoot.GetChild(i).GameObject.GetComponent<GoldDrop>();
            if (coin == null || coin.IsCollected) continue;
            coin.PutAway();
            surplus--;
            i--;
        }
    }

    private static int LyingCoins(Transform root)
    {
        int count = 0;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var coin = root.GetChild(i).GameObject.GetComponent<GoldDrop>();
            if (coin != null && !coin.IsCollected) count++;
        }
        return count;
    }

    private void SpawnEnemy(float x, int field)
    {
        var gameplay = Master.Gameplay!;
        var id = enemyIDs[nextEnemy++ % enemyIDs.Length];
        var enemy = EnemyController.Spawn(Require(Master.GetEnemyTemplateByID(id), "Characters/Enemies/Enemy_" + id), gameplay.enemiesRoot).GameObject;
        int lane = 1 + random.Next(lanesPerField);
        float laneY = Master.Lane!.positionOfLane[lane].LocalPosition.Y;
        enemy.Transform.LocalPosition = new Vector3(x, laneY, 0f);
        if (field > 0) enemy.Transform.Position += FieldOffset(field);
        int fieldLane = field * lanesPerField + lane;
        enemy.GetComponent<EnemyController>()!.status.CurrentLane = fieldLane;
        Master.Lane!.SetCharacterAtLane(enemy, fieldLane);
        enemies.Add((enemy, field));
    }

    /// <summary>The benchmark's bullets still flying when the frame ended, before they are topped up again.</summary>
    public int BulletsInFlight { get; private set; }

    /// <summary>
    /// Keeps the stated number of bullets really in flight: one that has hit stops, and without a hit animation it
    /// would stay where it hit, so it is cleared away and another one fired. Bullets come from the battle's pool, as
    /// the soldiers' own do.
    /// </summary>
    private void TopUpBullets()
    {
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            var (bullet, shot) = bullets[i];
            if (bullet.IsInFlight(shot)) continue;
            bool stoppedWhereItHit = bullet.IsAlive() && bullet.Shots == shot && bullet.GameObject.ActiveInHierarchy
                && !bullet.playAnimationWhenHitZombie;
            if (stoppedWhereItHit) bullet.Retire();
            bullets.RemoveAt(i);
        }
        BulletsInFlight = bullets.Count;
        var gameplay = Master.Gameplay!;
        while (bullets.Count < BulletsPerScale * scale && units.Count > 0)
        {
            var unit = units[random.Next(units.Count)];
            if (!unit.IsAlive()) break;
            var controller = BulletController.Fire(BulletTemplate(unit.unitID), gameplay.gameplayRoot);
            controller.damage = 1f;
            controller.Transform.Position = unit.Transform.Position + new Vector3(Range(0f, 8f), 0.3f, 0f);
            bullets.Add((controller, controller.Shots));
        }
    }

    private readonly Dictionary<string, Template> bulletTemplates = new(StringComparer.Ordinal);

    private Template BulletTemplate(string unitID)
    {
        if (bulletTemplates.TryGetValue(unitID, out var template)) return template;
        var path = "Bullets/Bullet_" + unitID;
        template = Require(Master.GetTemplate(path), path);
        bulletTemplates[unitID] = template;
        return template;
    }

    private float RandomCrowdX() => Range(CrowdLeftX + 100f, CrowdRightX);

    private float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    private static Template Require(Template? template, string path) =>
        template ?? throw new InvalidOperationException($"The stress battle needs the template \"Prefabs/{path}\".");
}
