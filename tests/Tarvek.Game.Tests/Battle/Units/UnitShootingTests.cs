/*
 * Checks when a soldier may shoot, how often it does, how its magazine empties and refills, and
 * what its bullets carry. Most tests place one soldier, put an enemy on its lane with EnemyAhead
 * and run time, then read the shot and ammo counters. The soldier looks for targets at checks
 * about 0.2 s apart, so the spans are chosen to end between checks. Reach and bullets are also
 * tested by calling CheckIsCanShoot and CreateBullet directly. Damage is often 0 to keep the
 * target alive.
 */
using System.Numerics;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Battle.Waves;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>Finding targets, the cadence of shots, the magazine and reloading.</summary>
public class UnitShootingTests
{
    /// <summary>An enemy of the test kind standing <paramref name="dx"/> world units right of the unit, on its lane.</summary>
    private static EnemyController EnemyAhead(CombatWorld world, UnitController unit, float dx, int lane = 1)
    {
        var at = unit.Transform.Position;
        // Where the wave scheduler puts its enemies: 30 design pixels below the lane's line.
        var laneY = world.PositionAt(lane, 0).Y - LevelController.EnemyDropBelowLane / 100f;
        return world.SpawnEnemy(new Vector3(at.X + dx, laneY, 0f), lane);
    }

    /// <summary>
    /// Attack speeds 70 and 80 both end at 0.2, so beyond a point a faster soldier gains nothing
    /// from this countdown.
    /// </summary>
    [Theory]
    [InlineData(40f, 3f)]
    [InlineData(70f, 0.2f)]
    [InlineData(80f, 0.2f)]
    public void TheShotCountdownComesFromAttackSpeedWithAFloor(float attackSpeed, float expected)
    {
        using var world = new CombatWorld(Unit(attackSpeed: attackSpeed));
        var unit = world.PlaceUnit();
        Assert.Equal(expected, unit.timeToShoot, 4);
    }

    /// <summary>
    /// A range of 300 design pixels is 3 world units, and the limit itself is out of reach: 2.9
    /// hits and 3.0 does not. The other rows fail for an enemy behind the soldier and for one on
    /// another lane.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 1, true)]
    [InlineData(3.0f, 1, false)]
    [InlineData(-0.5f, 1, false)]
    [InlineData(2.0f, 2, false)]
    public void ReachIsAheadOnTheOwnLaneAndWithinRange(float dx, int enemyLane, bool expected)
    {
        using var world = new CombatWorld(Unit(range: 300f));
        var unit = world.PlaceUnit(lane: 1);
        var enemy = EnemyAhead(world, unit, dx, enemyLane);
        // Same height as the unit, so the distance is exactly dx on the own lane.
        if (enemyLane == 1) enemy.Transform.Position = new Vector3(unit.Transform.Position.X + dx, unit.Transform.Position.Y, 0f);
        // Called directly, so the result does not depend on when the next timed check falls.
        unit.CheckIsCanShoot();
        Assert.Equal(expected, unit.status.IsCanShoot);
    }

    [Fact]
    public void InALaneCrowdedWithSoldiersASoldierFindsOnlyTheEnemiesAheadOfItThatAreStillOnTheLane()
    {
        using var world = new CombatWorld(Unit(range: 300f, damage: 0f));
        var soldiers = new List<UnitController>();
        for (int place = 0; place < 4; place++) soldiers.Add(world.PlaceUnit(lane: 1, place: place));
        // The third of four soldiers has comrades on both sides, so the search must pass over
        // soldiers in the same lane.
        var shooter = soldiers[2];
        var behind = EnemyAhead(world, shooter, -0.5f);
        shooter.CheckIsCanShoot();
        Assert.False(shooter.status.IsCanShoot);

        var ahead = EnemyAhead(world, shooter, 2f);
        shooter.CheckIsCanShoot();
        Assert.True(shooter.status.IsCanShoot);
        // The soldier behind it reaches the enemy it has just passed, and that one too.
        soldiers[0].CheckIsCanShoot();
        Assert.True(soldiers[0].status.IsCanShoot);

        // The enemy object still stands in range. Only its entry in the lane is gone, which shows
        // that targets are taken from the lane's list.
        world.Battle.Lane.RemoveCharacterAtLane(1, ahead.GameObject);
        shooter.CheckIsCanShoot();
        Assert.False(shooter.status.IsCanShoot);
        // The enemy behind is still listed, so the shooter has no target because of where that
        // enemy stands, not because the lane is empty.
        Assert.Contains(behind.GameObject, world.Battle.Lane.GetEnemiesInLane(1));
    }

    [Fact]
    public void TheFirstShotIsAtOnceAndTheNextWaitsForTheCountdown()
    {
        using var world = new CombatWorld(Unit(attackSpeed: 40f, damage: 0f));
        var unit = world.PlaceUnit();
        EnemyAhead(world, unit, 2f);
        // Just long enough for the first check to fire.
        world.Seconds(0.25f);
        Assert.Equal(1, unit.status.CurrentShoot);
        // A countdown of 3 loses 15 frame times (15/64) per check of 0.2 s: 13 checks later the second shot comes.
        world.Seconds(2.45f);
        // 2.7 s have passed and the 13th check has not come yet. 3 / (15/64) is 12.8, so 12 checks
        // leave a small rest of the countdown.
        Assert.Equal(1, unit.status.CurrentShoot);
        world.Seconds(0.2f);
        Assert.Equal(2, unit.status.CurrentShoot);
    }

    [Fact]
    public void AnEnemyComingIntoReachIsFiredAtOnceEvenMidCountdown()
    {
        using var world = new CombatWorld(Unit(attackSpeed: 40f, damage: 0f, range: 300f));
        var unit = world.PlaceUnit();
        var enemy = EnemyAhead(world, unit, 2f);
        world.Seconds(0.25f);
        // At 7 units the enemy is beyond the range of 3, so the soldier loses its target while the
        // countdown is still running.
        enemy.Transform.Position += new Vector3(5f, 0f, 0f);
        world.Seconds(0.5f);
        enemy.Transform.Position -= new Vector3(5f, 0f, 0f);
        world.Seconds(0.25f);
        // Only 1 s has passed in all, while an unbroken countdown would hold the second shot back
        // until about 2.8 s. Losing and regaining a target therefore lets the soldier fire at
        // once.
        Assert.Equal(2, unit.status.CurrentShoot);
    }

    [Fact]
    public void AnEmptyMagazineAlertsOnceWaitsForATapAndFiresRightAfterTheReload()
    {
        using var world = new CombatWorld(Unit(attackSpeed: 40f, ammo: 3, damage: 0f));
        var unit = world.PlaceUnit();
        EnemyAhead(world, unit, 2f);
        // Shots fall at about 0.2, 2.8 and 5.5 s, so this span just covers the three rounds of the
        // magazine.
        world.Seconds(5.6f);
        Assert.Equal(3, unit.status.CurrentShoot);
        Assert.Equal(0, unit.status.CurrentAmmo);
        Assert.True(unit.reloadAlert.ActiveSelf);

        // Several more checks find the magazine empty, yet no shot is fired and the alert sound is
        // not repeated.
        world.Seconds(2f);
        Assert.Equal(3, unit.status.CurrentShoot);
        Assert.Equal(1, world.CountSound("snd_unitNeedReload"));

        unit.OnTouchIn();
        Assert.True(unit.action.Reload);
        Assert.Equal(1, world.CountSound("snd_unitReload"));
        // The reload animation, then the very next check fires, long before a 3 s countdown could run out.
        world.Seconds(0.6f);
        Assert.Equal(4, unit.status.CurrentShoot);
        // The reload fills the magazine to 3 and the shot that follows takes one.
        Assert.Equal(2, unit.status.CurrentAmmo);
        Assert.False(unit.reloadAlert.ActiveSelf);
    }

    /// <summary>Screen heights above (negative) or below the soldier's lane line: its head, its chest and its feet.</summary>
    [Theory]
    [InlineData(-55f)]
    [InlineData(-25f)]
    [InlineData(24f)]
    public void ATapAnywhereOnTheDrawnSoldierReloadsIt(float heightOnScreen)
    {
        using var world = new CombatWorld(Unit(ammo: 2, damage: 0f));
        var unit = world.PlaceUnit();
        world.Seconds(0.3f);
        // Emptied by hand, as there is no enemy to shoot at. The wait after it gives a check time
        // to notice before the tap.
        unit.status.CurrentAmmo = 0;
        world.Seconds(0.25f);
        // Goes through the real pointer path, so the soldier's touch area must cover the given
        // height. Screen Y grows downwards, which makes -55 a point above the lane line.
        world.Host.Click(world.Battle.ScreenOf(unit.GameObject) + new Vector2(0f, heightOnScreen));
        Assert.True(unit.action.Reload);
        world.Seconds(0.5f);
        Assert.Equal(2, unit.status.CurrentAmmo);
        Assert.False(unit.isHoldingTouch);
    }

    [Fact]
    public void AUnitThatNeverReloadsNeverAlertsAndATapStartsAHoldInstead()
    {
        // An ammo value of -1 marks a soldier without a magazine. Attack speed 70 gives it many
        // shots within 3 s, enough to show that none are counted against it.
        using var world = new CombatWorld(Unit(attackSpeed: 70f, ammo: -1, damage: 0f));
        var unit = world.PlaceUnit();
        EnemyAhead(world, unit, 2f);
        world.Seconds(3f);
        Assert.True(unit.status.CurrentShoot > 5);
        Assert.False(unit.reloadAlert.ActiveSelf);
        unit.OnTouchIn();
        Assert.False(unit.action.Reload);
        Assert.True(unit.isHoldingTouch);
        Assert.Equal(0, world.CountSound("snd_unitNeedReload") + world.CountSound("snd_unitReload"));
    }

    [Fact]
    public void TheFlamerNeverRunsOutWhateverItsMagazine()
    {
        // The unit id "02" makes the difference here: the magazine holds 3 like that of a
        // reloading soldier, yet more than 3 shots leave the count at 3.
        using var world = new CombatWorld(Unit(id: "02", attackSpeed: 70f, ammo: 3, damage: 0f));
        var unit = world.PlaceUnit(id: "02");
        EnemyAhead(world, unit, 2f);
        world.Seconds(3f);
        Assert.True(unit.status.CurrentShoot > 3);
        Assert.Equal(3, unit.status.CurrentAmmo);
        Assert.False(unit.reloadAlert.ActiveSelf);
    }

    [Fact]
    public void ABulletLeavesFromTheMuzzleWithTheUnitsDamageAndTheShotSound()
    {
        using var world = new CombatWorld(Unit(id: "05", damage: 11f, critical: 0f));
        var unit = world.PlaceUnit(id: "05");
        var bullet = unit.CreateBullet(-1f).GetComponent<BulletController>()!;
        Assert.Equal(11f, bullet.damage);
        Assert.True(Vector3.Distance(unit.normalSpawnBullet.Position, bullet.Transform.Position) < 1e-4f);
        // The bullet hangs under the gameplay root and not under the soldier, so it does not move
        // or vanish with the one who fired it.
        Assert.Same(world.Gameplay.gameplayRoot.Transform, bullet.Transform.Parent);
        Assert.Equal(1, world.CountSound("UnitShoots/snd_unitShoot_05"));
    }

    /// <summary>
    /// 100 and -1 lie at the top of the roll's range and below it, so the outcome is certain in
    /// both cases and twenty random rolls must all agree.
    /// </summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(-1f, false)]
    public void TheCriticalRollCompareswithAWholeNumberFrom0To100(float critical, bool alwaysCritical)
    {
        using var world = new CombatWorld(Unit(critical: critical));
        var unit = world.PlaceUnit();
        for (int i = 0; i < 20; i++)
            Assert.Equal(alwaysCritical, unit.CreateBullet(-1f).GetComponent<BulletController>()!.isCrit);
    }

    [Fact]
    public void TheRiflemansBurstIsTwoHalfDamageRoundsThatBothHitTheEnemy()
    {
        // Attack speed 10 keeps the next burst out of the time measured here, so every round seen
        // belongs to the first one.
        using var world = new CombatWorld(Unit(id: "01", damage: 24f, attackSpeed: 10f));
        var unit = world.PlaceUnit(id: "01");
        var enemy = EnemyAhead(world, unit, 2f);
        world.Seconds(0.2f + 0.15f + 0.05f);
        // Searched from the gameplay root because bullets are parented there, and only living ones
        // are returned.
        var rounds = world.Live<Bullet01>(world.Gameplay.gameplayRoot);
        Assert.Single(rounds);
        Assert.Equal(12f, rounds[0].damage);
        world.Seconds(1f);
        // Two rounds of 12 take 24 in all, the unit's full damage, and leave 76. A round that
        // missed or a second burst would give another number.
        Assert.Equal(100f - 2 * 12f, enemy.status.CurrentHealth);
    }
}
