/*
 * Runs StressBattle for hundreds of frames and checks that its load neither drains away nor ends
 * the battle. Each test builds the battle once, then calls BeforeFrame ahead of each host step,
 * which is where fallen enemies and spent bullets are made up for. Afterwards the tests count what
 * is in the scene and compare it with the per-scale constants, first on one field and then on
 * three fields stacked above each other.
 */
using Tarvek.Engine;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Autoplay;

public class StressBattleTests
{
    private static int Count<T>(GameObject root) where T : Component
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found);
        return found.Count;
    }

    [Fact]
    public void TheStressBattleKeepsEveryPositionMannedAndItsCrowdWalkingWithoutEverEnding()
    {
        using var world = new AutoplayWorld();
        var battle = new StressBattle(world.Host, scale: 1);
        battle.Build();
        for (int frame = 0; frame < 600; frame++)
        {
            battle.BeforeFrame();
            world.Host.Step();
        }

        var gameplay = Master.Gameplay!;
        Assert.False(Master.isLevelComplete);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, gameplay.zombiesEscaped);
        foreach (var (position, unit) in Master.Lane!.listUnitAtPosition) Assert.True(unit.IsAlive(), position.Name);
        int enemies = 0;
        for (int i = 0; i < gameplay.enemiesRoot.Transform.ChildCount; i++)
            if (LaneSurvey.IsFighting(gameplay.enemiesRoot.Transform.GetChild(i).GameObject.GetComponent<EnemyController>())) enemies++;
        // The crowd may exceed the stated number, up to double, but may not fall below it.
        Assert.InRange(enemies, StressBattle.EnemiesPerScale, 2 * StressBattle.EnemiesPerScale);
        // The stated number of bullets is really flying: those that hit are replaced, not left parked.
        battle.BeforeFrame();
        var bullets = new List<BulletController>();
        gameplay.gameplayRoot.GetComponentsInChildren(bullets);
        // Counts from the scene itself, leaving out bullets that have already hit. The battle's
        // own figure is checked separately below with a looser lower bound.
        Assert.True(bullets.FindAll(b => !b.isHitEnemy).Count >= StressBattle.BulletsPerScale);
        Assert.InRange(battle.BulletsInFlight, StressBattle.BulletsPerScale / 2, StressBattle.BulletsPerScale);
        // Coins lie under the battlefield or, once the interface takes them, under its root.
        int coins = Count<GoldDrop>(gameplay.gameplayRoot) + (Master.UIGameplay.IsAlive() && Master.UIGameplay!.uiRoot is { } uiRoot ? Count<GoldDrop>(uiRoot) : 0);
        Assert.True(coins >= StressBattle.CoinsPerScale, $"{coins} coins");
        Assert.True(battle.ObjectCount() > 2000);
    }

    [Fact]
    public void OnFieldsOfTheirOwnEachFieldKeepsTheStressBattlesCrowdOnLanesOfItsOwn()
    {
        using var world = new AutoplayWorld();
        var battle = new StressBattle(world.Host, scale: 3, ownFields: true);
        battle.Build();
        for (int frame = 0; frame < 300; frame++)
        {
            battle.BeforeFrame();
            world.Host.Step();
        }

        // With fields of their own, the lane numbers run on from field to field, so the loop below
        // has to split each number into a field and a lane of the level.
        var lanes = Master.Lane!;
        int perField = Master.Level!.currentLevelData.NumberOfLanes;
        var enemiesOnField = new int[3];
        var soldiersOnField = new int[3];
        foreach (var (number, characters) in lanes.listLanes)
        {
            // Lane numbers start at 1, hence the subtraction before dividing. With 3 lanes to a
            // field, lane 5 gives field 4 / 3 = 1 and level lane 4 % 3 + 1 = 2.
            int field = (number - 1) / perField;
            float laneY = lanes.positionOfLane[(number - 1) % perField + 1].Position.Y;
            foreach (var character in characters)
            {
                // A lane's list can still hold destroyed characters, and their transforms must not
                // be read.
                if (!character.IsAlive()) continue;
                // Everyone stands on the lane of their own field, a field's spacing above the level's lane.
                Assert.InRange(character.Transform.Position.Y - laneY, field * 10f - 1f, field * 10f + 1f);
                // Only fighting enemies and soldiers not marked dead are counted, so a body still
                // lying on its lane does not fill a gap.
                if (character.GetComponent<EnemyController>() is { } enemy && LaneSurvey.IsFighting(enemy)) enemiesOnField[field]++;
                if (character.GetComponent<UnitController>() is { } unit && !unit.action.Dead) soldiersOnField[field]++;
            }
        }
        for (int field = 0; field < 3; field++)
        {
            Assert.InRange(enemiesOnField[field], StressBattle.EnemiesPerScale, 2 * StressBattle.EnemiesPerScale);
            // Positions lists one field's places, so equality means that each field has a living
            // soldier for each place.
            Assert.Equal(lanes.Positions.Count, soldiersOnField[field]);
        }
        Assert.Equal(0, Master.Gameplay!.zombiesEscaped);
    }
}
