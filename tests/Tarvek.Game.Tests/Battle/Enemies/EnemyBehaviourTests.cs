/*
 * Puts single enemies through a CombatWorld built from a unit and an enemy catalogue, and checks
 * how they walk, strike, take damage, freeze, die and escape. A test places units and spawns
 * enemies at world positions, then either calls a method such as CheckIsCanAttack or GetHit
 * directly or lets world.Seconds run the engine's own periodic checks. Results are read from the
 * enemy's status, action and transform, and from the shared Master data. Many waits are chosen to
 * fall between two checks, so changing a check interval or a delay moves the expected values too.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Hud;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.EnemyBehaviour;

/// <summary>Walking, reach, strikes, health, freezing, death, gold and escape.</summary>
public class EnemyBehaviourTests
{
    /// <summary>A unit that neither shoots back nor dies quickly, on lane 1.</summary>
    private static readonly string harmlessUnit = Unit(health: 10_000f, damage: 0f, range: 0f);

    /// <summary>
    /// A range of 150 is 1.5 world units and the limit itself is out of reach. Enemies walk left,
    /// so −0.5 puts the unit behind the enemy, where distance no longer matters.
    /// </summary>
    [Theory]
    [InlineData(1.49f, true)]
    [InlineData(1.5f, false)]
    [InlineData(-0.5f, false)]
    public void AUnitIsInReachAheadAndCloserThanTheRange(float unitToTheLeft, bool inReach)
    {
        using var world = new CombatWorld(harmlessUnit, TestEnemies.Catalog(range: 150f));
        var unit = world.PlaceUnit();
        var at = unit.Transform.Position;
        var enemy = world.SpawnEnemy(new Vector3(at.X + unitToTheLeft, at.Y, 0f));
        // Called directly with no frame in between, so the enemy has not walked and the distance
        // is exactly the one given.
        enemy.CheckIsCanAttack();
        Assert.Equal(inReach, enemy.status.IsCanAttack);
    }

    [Fact]
    public void AmongOtherEnemiesOfItsLaneAnEnemyReachesOnlyTheSoldiersAheadOfIt()
    {
        using var world = new CombatWorld(harmlessUnit, TestEnemies.Catalog(range: 150f, moveSpeed: 0f));
        var unit = world.PlaceUnit(place: 2);
        var at = unit.Transform.Position;
        // With a reach of 1.5, the first enemy is 0.5 past the unit, the second 1 in front of it
        // and the third 2 in front, too far away.
        var passed = world.SpawnEnemy(new Vector3(at.X - 0.5f, at.Y, 0f));
        var near = world.SpawnEnemy(new Vector3(at.X + 1f, at.Y, 0f));
        var far = world.SpawnEnemy(new Vector3(at.X + 2f, at.Y, 0f));
        foreach (var (enemy, inReach) in new[] { (passed, false), (near, true), (far, false) })
        {
            enemy.CheckIsCanAttack();
            Assert.Equal(inReach, enemy.status.IsCanAttack);
        }

        // The unit object still stands in its place; only its lane entry is gone. Reach therefore
        // goes by the lane's list and not by what is present in the scene.
        world.Battle.Lane.RemoveCharacterAtLane(1, unit.GameObject);
        near.CheckIsCanAttack();
        Assert.False(near.status.IsCanAttack);
    }

    [Fact]
    public void AnEnemyWithAUnitOnlyBehindItKeepsWalking()
    {
        using var world = new CombatWorld(harmlessUnit, TestEnemies.Catalog(moveSpeed: 40f));
        var unit = world.PlaceUnit(place: 3);
        // Placed 0.5 to the left of the unit, so already past it. An enemy that stopped for the
        // unit would neither have Walk set nor have moved.
        var enemy = world.SpawnEnemy(unit.Transform.Position - new Vector3(0.5f, 0.3f, 0f));
        float x = enemy.Transform.Position.X;
        world.Seconds(1f);
        Assert.True(enemy.action.Walk);
        // 40 move speed walks 0.24 world units a second.
        Assert.Equal(x - 0.24f, enemy.Transform.Position.X, 2);
    }

    [Fact]
    public void AWalkingEnemyIsCarriedWithItsRootWhenTheRootMovesAndWalksOnFromThere()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 40f));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        world.Seconds(1f);
        float x = enemy.Transform.Position.X;
        world.Gameplay.enemiesRoot.Transform.Position += new Vector3(0.5f, 0.3f, 0f);
        // Read with no frame in between: the root's move has to carry the enemy at once, which
        // fails if the enemy keeps a world position of its own.
        Assert.Equal(x + 0.5f, enemy.Transform.Position.X, 3);
        world.Seconds(1f);
        // 40 move speed walks 0.24 world units a second, from wherever the root has carried the enemy.
        Assert.Equal(x + 0.5f - 0.24f, enemy.Transform.Position.X, 2);
        Assert.True(enemy.action.Walk);
    }

    [Fact]
    public void TheFirstStrikeIsAtOnceAndTheNextAfterTheCountdown()
    {
        using var world = new CombatWorld(harmlessUnit, TestEnemies.Catalog(damage: 10f, attackSpeed: 30f, range: 110f, moveSpeed: 40f));
        var unit = world.PlaceUnit();
        // One unit away with a reach of 1.1, so the enemy can strike from its first check without
        // walking.
        var enemy = world.SpawnEnemy(unit.Transform.Position + new Vector3(1f, -0.3f, 0f));
        // Strike at the first check (0.2 s), weapon out 0.3 s into it.
        world.Seconds(0.6f);
        Assert.Equal(10_000f - 10f, unit.status.CurrentHealth);
        Assert.False(enemy.action.Walk);
        // A countdown of 7 − 30 × 0.1 = 4 loses 15/64 per check: 18 checks later (at 3.8 s) the second strike.
        world.Seconds(3.3f);
        Assert.Equal(10_000f - 10f, unit.status.CurrentHealth);
        world.Seconds(0.4f);
        Assert.Equal(10_000f - 20f, unit.status.CurrentHealth);
    }

    /// <summary>
    /// The interval is 7 − attackSpeed × 0.1, and never below 0.2: 30 gives 4, 70 would give 0 and
    /// 75 would give −0.5, so both of these end at the floor.
    /// </summary>
    [Theory]
    [InlineData(30f, 4f)]
    [InlineData(70f, 0.2f)]
    [InlineData(75f, 0.2f)]
    public void TheStrikeIntervalComesFromAttackSpeedWithAFloor(float attackSpeed, float expected)
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(attackSpeed: attackSpeed));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        enemy.SetTimeToAttack();
        Assert.Equal(expected, enemy.timeToAttack, 4);
    }

    [Fact]
    public void ACriticalHitCountsDoubleAndShowsItsMarker()
    {
        using var world = new CombatWorld();
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        enemy.GetHit(10f, isCrit: true);
        enemy.GetHit(10f, isCrit: false);
        Assert.Equal(100f - 20f - 10f, enemy.status.CurrentHealth);
        Assert.NotNull(Master.GetChildByName(enemy.GameObject, "Critical"));
    }

    [Fact]
    public void AFinishedCriticalMarkerIsParkedAndComesBackOnTheNextCriticalHitAsANewOneWould()
    {
        using var world = new CombatWorld();
        var first = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        first.GetHit(1f, isCrit: true);
        var marker = Master.GetChildByName(first.GameObject, "Critical")!;
        var picture = marker.GetComponentInChildren<SpriteRenderer>()!;
        world.Seconds(0.3f);
        // The rise and colour at 0.3 s are kept to compare with the marker's second run at the
        // same age. Equal values mean the animation began again from its start.
        var (firstRise, firstColor) = (picture.Transform.LocalPosition, picture.Color);
        world.Seconds(0.5f);
        // Parked means alive, inactive and no longer a child of the enemy, so the marker outlives
        // the enemy that first showed it.
        Assert.True(marker.IsAlive());
        Assert.False(marker.ActiveInHierarchy);
        Assert.NotSame(first.Transform, marker.Transform.Parent);

        // A different lane and position, so the marker has to take over the layer and place of its
        // new enemy instead of keeping the old ones.
        var second = world.SpawnEnemy(new Vector3(2f, 0.5f, 0f), lane: 2);
        second.GetHit(1f, isCrit: true);
        Assert.Same(marker, Master.GetChildByName(second.GameObject, "Critical"));
        Assert.True(marker.ActiveInHierarchy);
        Assert.Equal(second.GameObject.Layer, marker.Layer);
        // The marker's local position holds the same numbers as the enemy's world position, so
        // zero is not the value to expect here.
        Assert.Equal(second.Transform.Position, marker.Transform.LocalPosition);
        world.Seconds(0.3f);
        Assert.Equal(firstRise, picture.Transform.LocalPosition);
        Assert.Equal(firstColor, picture.Color);

        // A marker that goes with its enemy is not handed out again.
        GameObject.Destroy(second.GameObject);
        world.Seconds(0.1f);
        var third = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        third.GetHit(1f, isCrit: true);
        var fresh = Master.GetChildByName(third.GameObject, "Critical");
        Assert.True(fresh.IsAlive());
        Assert.NotSame(marker, fresh);
    }

    [Fact]
    public void TheHealthBarShowsAndSlidesDownToTheHealthLeft()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 100f));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        world.Seconds(0.1f);
        // At full health the bar stays hidden; the first loss brings it up.
        Assert.False(enemy.healthBar.GameObject.ActiveSelf);
        enemy.GetHit(40f, false);
        world.Seconds(0.2f);
        Assert.True(enemy.healthBar.GameObject.ActiveSelf);
        // Between the full bar and the target of 0.6, which shows that the bar slides and does not
        // jump.
        Assert.InRange(enemy.healthBar.Value, 0.61f, 0.9f);
        world.Seconds(0.5f);
        Assert.Equal(0.6f, enemy.healthBar.Value, 3);
    }

    [Fact]
    public void TheHealthBarFollowsEveryLaterHitAndHidesAgainOnceTheHealthIsFullAgain()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(health: 100f, moveSpeed: 0f));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        enemy.GetHit(40f, false);
        world.Seconds(1f);
        Assert.Equal(0.6f, enemy.healthBar.Value, 3);

        // Long at rest, the bar still slides down at the next hit.
        enemy.GetHit(30f, false);
        world.Seconds(0.05f);
        Assert.InRange(enemy.healthBar.Value, 0.31f, 0.59f);
        world.Seconds(0.5f);
        Assert.Equal(0.3f, enemy.healthBar.Value, 3);
        Assert.True(enemy.healthBar.GameObject.ActiveSelf);

        // Written straight into the status with no call to announce it, so the bar has to notice
        // the health by itself. It goes up to full within 0.05 s, then hides.
        enemy.status.CurrentHealth = 100f;
        world.Seconds(0.05f);
        Assert.Equal(1f, enemy.healthBar.Value);
        Assert.False(enemy.healthBar.GameObject.ActiveSelf);

        enemy.GetHit(100f, false);
        world.Seconds(0.05f);
        Assert.True(enemy.action.Dead);
    }

    [Fact]
    public void AFrozenEnemyStandsStillAndThawsAfterItsTime()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 40f));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        world.Seconds(0.3f);
        enemy.GetFreeze(1f);
        // Taken right after the freeze and compared exactly below, as even one more frame of
        // walking would change it.
        float x = enemy.Transform.Position.X;
        world.Seconds(0.9f);
        Assert.Equal(x, enemy.Transform.Position.X);
        Assert.True(enemy.freezeEffect.GameObject.ActiveSelf);
        Assert.Equal(0f, enemy.animator.Speed);
        // 1.4 s after a freeze of 1 s, long enough to have thawed and walked some way again.
        world.Seconds(0.5f);
        Assert.False(enemy.status.IsFreezing);
        Assert.True(enemy.Transform.Position.X < x);
        Assert.Equal(1, world.CountSound("snd_freeze"));
    }

    [Fact]
    public void AnEnemyKilledWhileFrozenDropsItsGoldCountsTheKillAndFadesAway()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(coinDrop: "2"));
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        // Quest progress "01" goes up with each kill. It is read beforehand so that only the
        // difference counts.
        int kills = Master.QuestData!.GetCurrentProgressValue("01");
        // Far longer than the whole test, so the death has to go through while the enemy is still
        // frozen.
        enemy.GetFreeze(10f);
        enemy.GetHit(100f, false);
        // The health check runs every 0.02 s from 0.2 s after the first frame.
        world.Seconds(0.25f);
        Assert.True(enemy.action.Dead);
        Assert.Equal(2, Coins(world));
        Assert.Equal(kills + 1, Master.QuestData!.GetCurrentProgressValue("01"));
        // The lane entry and the collider go at death, while the object itself lives on to fade
        // and is only gone after the two seconds below.
        Assert.DoesNotContain(enemy.GameObject, world.Battle.Lane.GetCharactersInLane(1));
        Assert.Null(enemy.GetComponent<BoxCollider2D>());
        // Matched by its beginning, so the ending of the sound's name is free, but exactly one
        // such sound may have played.
        Assert.Single(world.Sounds().FindAll(s => s.StartsWith("snd_zombieDead", StringComparison.Ordinal)));
        world.Seconds(2f);
        Assert.False(enemy.GameObject.IsAlive());
    }

    [Fact]
    public void ASingleCoinCountAlwaysDropsThatMany()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(coinDrop: "3"));
        // Four enemies with three coins each make 12. Several drops are added up so that a varying
        // count would be likely to show.
        for (int i = 0; i < 4; i++) world.SpawnEnemy(new Vector3(1f + i, 0f, 0f)).GetHit(1000f, false);
        world.Seconds(0.25f);
        Assert.Equal(12, Coins(world));
    }

    [Fact]
    public void AnEscapeCountsOnceDropsNothingAndEndsTheBattle()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 40f, coinDrop: "3"));
        // The edge is read from the scene, so the enemy starts half a unit before it wherever it
        // lies.
        var edge = world.Gameplay.outOfScreenPos[0].Position;
        int kills = Master.QuestData!.GetCurrentProgressValue("01");
        var enemy = world.SpawnEnemy(new Vector3(edge.X + 0.5f, 0f, 0f));
        world.Seconds(2f);
        Assert.False(enemy.GameObject.IsAlive());
        Assert.Equal(1, world.Gameplay.zombiesEscaped);
        Assert.Equal(0, Coins(world));
        // An escape is no kill: the quest count stays as it was, though the enemy is gone.
        Assert.Equal(kills, Master.QuestData!.GetCurrentProgressValue("01"));
        Assert.True(Master.isLevelComplete);
    }

    [Fact]
    public void TheFirstMeetingWithAKindIsAnnouncedOnce()
    {
        using var world = new CombatWorld();
        world.SpawnEnemy(new Vector3(3f, 0f, 0f));
        world.SpawnEnemy(new Vector3(4f, 0f, 0f));
        world.Seconds(2.6f);
        // The unlock is stored under the id of the kind, not for a single enemy, so both spawned
        // here share it.
        Assert.True(Master.EnemyData!.IsEnemyUnlock("T1"));
        Assert.Equal("T1", Master.UIGameplay!.newEnemyID);
        Assert.True(Master.UIGameplay!.newEnemy.ActiveSelf);
    }

    /// <summary>
    /// Looks under both the field and the HUD root, as a drop may be in either. It counts drop
    /// objects and not their worth, and needs Master.UIGameplay to be set.
    /// </summary>
    private static int Coins(CombatWorld world) =>
        world.Live<GoldDrop>(world.Gameplay.gameplayRoot).Count + world.Live<GoldDrop>(Master.UIGameplay!.uiRoot!).Count;
}
