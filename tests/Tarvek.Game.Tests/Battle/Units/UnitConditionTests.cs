/*
 * Checks what hurts a soldier, what freezes it, how it dies and what its bars show. Blows come
 * either from weapon objects laid over the unit, which go through the collision path, or from
 * direct calls to GetHit, GetFreeze and Dead. Time then runs in short spans, because contacts, the
 * death that follows lost health and the bars are handled as frames pass. Battle-wide results are
 * read from the gameplay controller, the lane and Master.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>Blows from enemy weapons, freezing and death.</summary>
public class UnitConditionTests
{
    /// <summary>An enemy well out of reach whose extra weapon objects a test can lay over a unit.</summary>
    private static EnemyController DistantEnemy(CombatWorld world) => world.SpawnEnemy(world.PositionAt(1, 0) + new Vector3(6f, 0f, 0f));

    /// <summary>A weapon of the enemy (a direct child tagged "WeaponEnemy" with a trigger) laid over the unit.</summary>
    private static GameObject WeaponOver(UnitController unit, EnemyController enemy, string name = "Weapon")
    {
        // The contact is recognised by the tag, and the weapon hangs directly under the enemy
        // whose damage it deals. It takes the enemy's layer so that it collides as the enemy does.
        var weapon = new GameObject(name, enemy.Transform) { Tag = UnitController.WeaponEnemyTag, Layer = enemy.GameObject.Layer };
        weapon.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(40f, 40f) });
        // Set in world space after parenting, so the weapon lies over the unit however far away
        // its enemy stands.
        weapon.Transform.Position = unit.Transform.Position + new Vector3(0f, 0.5f, 0f);
        return weapon;
    }

    [Fact]
    public void EachWeaponContactIsOneBlowOfTheEnemysDamage()
    {
        using var world = new CombatWorld(Unit(health: 100f));
        var unit = world.PlaceUnit();
        var enemy = DistantEnemy(world);
        WeaponOver(unit, enemy);
        WeaponOver(unit, enemy);
        world.Seconds(0.1f);
        // Two weapons make two contacts of 10 damage each: 100 - 2 * 10 = 80.
        Assert.Equal(80f, unit.status.CurrentHealth);
        Assert.False(unit.status.IsFreezing);
        // Contacts count when they begin: staying in touch costs nothing more.
        world.Seconds(0.5f);
        Assert.Equal(80f, unit.status.CurrentHealth);
    }

    [Fact]
    public void AFreezingWeaponHitsAndFreezesForTwoSeconds()
    {
        // With no damage the enemy survives, so the soldier would go on firing and any pause in
        // its shots is due to the freeze. Attack speed 70 gives the shortest countdown, which
        // makes such a pause plain.
        using var world = new CombatWorld(Unit(attackSpeed: 70f, damage: 0f));
        var unit = world.PlaceUnit();
        var enemy = world.SpawnEnemy(world.PositionAt(1, 0) + new Vector3(2f, 0f, 0f));
        world.Seconds(0.5f);
        int shots = unit.status.CurrentShoot;
        // Only the name differs from an ordinary weapon, and it is what adds the freeze to the
        // blow.
        WeaponOver(unit, enemy, UnitController.FreezingWeaponName);
        world.Seconds(0.1f);
        Assert.Equal(90f, unit.status.CurrentHealth);
        Assert.True(unit.status.IsFreezing);
        Assert.True(unit.freezeEffect.GameObject.ActiveSelf);
        Assert.Equal(0f, unit.animator.Speed);
        // This ends about 1.8 s after contact, still inside the 2 s freeze, so the shot count must
        // not have moved. The next 0.4 s goes past its end.
        world.Seconds(1.7f);
        Assert.Equal(shots, unit.status.CurrentShoot);
        world.Seconds(0.4f);
        Assert.False(unit.status.IsFreezing);
        Assert.False(unit.freezeEffect.GameObject.ActiveSelf);
        world.Seconds(0.5f);
        Assert.True(unit.status.CurrentShoot > shots);
    }

    [Fact]
    public void AFrozenUnitWithoutHealthStillDiesAndDeathEndsTheFreeze()
    {
        using var world = new CombatWorld();
        var unit = world.PlaceUnit();
        // The freeze of 10 s far outlasts the test, so only death can end it here.
        unit.GetFreeze(10f);
        unit.GetHit(150f);
        world.Seconds(0.05f);
        Assert.True(unit.action.Dead);
        Assert.False(unit.status.IsFreezing);
        Assert.Equal(1, world.Gameplay.unitsDead);
    }

    [Fact]
    public void DeathIsCountedOnceLeavesTheLaneAndTheUnitFadesAway()
    {
        using var world = new CombatWorld(allowedDead: 3);
        var unit = world.PlaceUnit();
        unit.GetHit(100f);
        world.Seconds(0.05f);
        // A second death and a hit on a dead unit must change nothing: the death count, and the
        // sound checked below, stay at one.
        unit.Dead();
        unit.GetHit(50f);
        world.Seconds(0.1f);
        Assert.Equal(1, world.Gameplay.unitsDead);
        Assert.DoesNotContain(unit.GameObject, world.Battle.Lane.GetCharactersInLane(1));
        Assert.False(unit.general.ActiveSelf);
        Assert.Equal(1, world.CountSound("snd_unitDead"));
        Assert.False(Master.isLevelComplete);
        // The dead unit remains for its fade and is destroyed afterwards, so the object is checked
        // only after this wait.
        world.Seconds(1.5f);
        Assert.False(unit.GameObject.IsAlive());
    }

    [Fact]
    public void TheLastAllowedDeathEndsTheBattleInTheSameFrame()
    {
        using var world = new CombatWorld(allowedDead: 2);
        var first = world.PlaceUnit(place: 0);
        var second = world.PlaceUnit(place: 1);
        first.GetHit(100f);
        world.Seconds(0.05f);
        Assert.False(Master.isLevelComplete);
        // Dead is called directly and no frame is stepped before the assertions, so the battle
        // must end within the call itself.
        second.Dead();
        Assert.Equal(2, world.Gameplay.unitsDead);
        Assert.True(Master.isLevelComplete);
        Assert.False(Master.isGameStart);
    }

    [Fact]
    public void TheHealthBarDrainsTowardsTheHealthLeftAndShowsWhileHurt()
    {
        using var world = new CombatWorld(Unit(health: 100f));
        var unit = world.PlaceUnit();
        world.Seconds(0.1f);
        Assert.False(unit.healthShootBar.ActiveSelf);
        unit.GetHit(50f);
        // Read in mid-drain: the bar has left 1 but not yet reached the 0.5 that matches the
        // health left.
        world.Seconds(0.2f);
        Assert.True(unit.healthBar.Value > 0.5f && unit.healthBar.Value < 1f);
        Assert.True(unit.healthShootBar.ActiveSelf);
        world.Seconds(0.5f);
        Assert.Equal(0.5f, unit.healthBar.Value, 3);
    }

    [Fact]
    public void TheBarsAtRestStillFollowALaterHitAShotAndATouchThatShowedThem()
    {
        using var world = new CombatWorld(Unit(health: 100f, shotsToUpgrade: 10));
        var unit = world.PlaceUnit();
        // Lets the bars settle first, so that the steps below prove they wake up again after being
        // at rest.
        world.Seconds(0.5f);

        // A finger resting on a soldier at full health shows the bars; without a hold the next check hides them.
        unit.OnTouching();
        Assert.True(unit.healthShootBar.ActiveSelf);
        world.Seconds(0.05f);
        Assert.False(unit.healthShootBar.ActiveSelf);

        // 5 shots of the 10 needed for the upgrade fill half of the shoot bar.
        unit.status.CurrentShoot = 5;
        world.Seconds(1f);
        Assert.Equal(0.5f, unit.shootBar.Value, 3);
        unit.GetHit(50f);
        world.Seconds(1f);
        Assert.Equal(0.5f, unit.healthBar.Value, 3);
        // 50 and 25 lost out of 100 leave a quarter. The final hit of 25 further down brings
        // health to exactly 0, which already counts as dead.
        unit.GetHit(25f);
        world.Seconds(1f);
        Assert.Equal(0.25f, unit.healthBar.Value, 3);
        Assert.True(unit.healthShootBar.ActiveSelf);

        // Let go anywhere at less than full health: the bars stay up, as the check keeps them.
        unit.OnTouchUp();
        world.Seconds(0.05f);
        Assert.True(unit.healthShootBar.ActiveSelf);
        unit.GetHit(25f);
        world.Seconds(0.05f);
        Assert.True(unit.action.Dead);
    }
}

