using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Core;
using Tarvek.Game.Tests.Battle.EnemyBehaviour;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.Battle;

/// <summary>A battle in its steady state builds nothing per frame: soldiers fire, enemies fall and drop coins, coins are collected.</summary>
[Collection(ProcessWideSettings.Name)]
public class BattleAllocationTests
{
    private const int Lanes = 3;

    [Fact]
    public void SoldiersFiringEnemiesFallingAndTheirCoinsCollectedAllocateNothingPerFrameOnceWarm()
    {
        // The gunner, whose rounds break on the enemy they hit and go back to the pool.
        using var world = new CombatWorld(CombatWorld.Unit(health: 100_000f, damage: 25f, attackSpeed: 60f, range: 400f, critical: 30f, id: "05"),
            enemies: TestEnemies.Catalog(health: 60f, damage: 0f, coinDrop: "1,2"), lanes: Lanes);
        // The recording device of the fight tests keeps every sound it is given; the game's own device keeps nothing.
        Audio.UseDevice(NullAudioDevice.Instance);
        // A player who has had the upgrade lesson: a lesson's screen is built once, when it first comes.
        Settings.SetInt(TutorialController.DoneKey(TutorialController.TutorialsIndex.UpgradeUnitInGameplay), 1);
        var units = new List<UnitController>();
        for (int lane = 1; lane <= Lanes; lane++) units.Add(world.PlaceUnit(lane, id: "05"));
        var enemies = new EnemyController?[Lanes];
        int kills = 0, coins = 0;

        // What a player and the waves do between frames: a fallen enemy is followed by the next, lying coins are tapped.
        void BetweenFrames()
        {
            for (int lane = 1; lane <= Lanes; lane++)
            {
                var enemy = enemies[lane - 1];
                if (enemy != null && enemy.status.CurrentHealth > 0f) continue;
                if (enemy != null) kills++;
                // Where the waves put their enemies: a little below the lane's line.
                var laneY = world.PositionAt(lane, 0).Y - LevelController.EnemyDropBelowLane / 100f;
                enemies[lane - 1] = Spawn(world, lane, new Vector3(units[lane - 1].Transform.Position.X + 2f, laneY, 0f));
            }
            var hud = Master.UIGameplay!.uiRoot!.Transform;
            for (int i = 0; i < hud.ChildCount; i++)
            {
                var coin = hud.GetChild(i).GameObject.GetComponent<GoldDrop>();
                if (coin == null || coin.IsCollected || coin.rgBody2d != null) continue;
                coin.OnTouchIn();
                coins++;
            }
        }

        for (int frame = 0; frame < 3000; frame++)
        {
            BetweenFrames();
            world.Host.Step();
        }
        (kills, coins) = (0, 0);
        int shotsBefore = units.Sum(u => u.status.CurrentShoot);
        long allocated = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            BetweenFrames();
            long before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.True(kills >= 10, $"{kills} kills");
        Assert.True(coins >= kills, $"{coins} coins for {kills} kills");
        Assert.True(units.Sum(u => u.status.CurrentShoot) - shotsBefore >= 30);
    }

    /// <summary>An enemy standing on a lane, made between frames as a wave makes it; its first frame is the next one.</summary>
    private static EnemyController Spawn(CombatWorld world, int lane, Vector3 at)
    {
        var enemy = TemplateSpawn.AddChild(Master.GetEnemyTemplateByID("T1")!, world.Gameplay.enemiesRoot);
        enemy.Transform.Position = at;
        var controller = enemy.GetComponent<EnemyController>()!;
        controller.status.CurrentLane = lane;
        world.Battle.Lane.SetCharacterAtLane(enemy, lane);
        return controller;
    }
}
