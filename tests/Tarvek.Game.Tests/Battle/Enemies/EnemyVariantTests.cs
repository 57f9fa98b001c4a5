/*
 * Checks the enemy kinds that do more than walk and hit, picked by catalogue id: 03 refuses a
 * freeze, 05 throws, 06 blows itself up, 07 explodes after death and 09 blocks the placing of
 * units. WorldWith builds a battle around one kind, and each test spawns that kind and steps
 * through the stages of its ability. Waits are set against the 0.2 s check and the lengths of the
 * animations, so they have to change together with those. The jammer tests also watch one flag on
 * Gameplay that all jammers share.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Hud;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.EnemyBehaviour;

/// <summary>The enemy kinds with abilities: freeze-proof, rock thrower, bomber, bomb carrier and jammer.</summary>
public class EnemyVariantTests
{
    /// <summary>
    /// Without damage or range the unit never harms an enemy, so every death comes from the test or
    /// from the enemy itself. The health is high enough to survive each blow and show its size.
    /// </summary>
    private static readonly string harmlessUnit = Unit(health: 1000f, damage: 0f, range: 0f);

    /// <summary>A battle with the enemy kind's art, so its frame animations (rocks, signal, explosion) take their time.</summary>
    private static CombatWorld WorldWith(string kind, float damage = 10f, float range = 110f, float moveSpeed = 0f, string coinDrop = "1") =>
        new(harmlessUnit, TestEnemies.Catalog(id: kind, damage: damage, range: range, moveSpeed: moveSpeed, coinDrop: coinDrop), withArt: true);

    private static int Coins(CombatWorld world) =>
        world.Live<GoldDrop>(world.Gameplay.gameplayRoot).Count + world.Live<GoldDrop>(Master.UIGameplay!.uiRoot!).Count;

    [Fact]
    public void TheFrostbornShowsItsMarkerForTwoSecondsAndKeepsWalking()
    {
        using var world = WorldWith("03", moveSpeed: 40f);
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f), id: "03");
        var marker = Master.GetChildByName(enemy.GameObject, "CanNotEffectSkill2")!;
        Assert.False(marker.ActiveSelf);
        world.Seconds(0.3f);
        // A freeze of 5 s is asked for, but the marker is up after 1 s and gone after 2.1 s: its
        // time is its own and does not follow the freeze.
        enemy.GetFreeze(5f);
        float x = enemy.Transform.Position.X;
        world.Seconds(1f);
        Assert.True(marker.ActiveSelf);
        Assert.False(enemy.status.IsFreezing);
        Assert.True(enemy.Transform.Position.X < x);
        Assert.Equal(0, world.CountSound("snd_freeze"));
        world.Seconds(1.1f);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void TheFrostbornsBlowFreezesTheUnitItLandsOn()
    {
        using var world = WorldWith("03");
        var unit = world.PlaceUnit();
        world.SpawnEnemy(unit.Transform.Position + new Vector3(1f, -0.3f, 0f), id: "03");
        // The strike starts at the 0.2 s check and lands 0.3 s later, so exactly one blow of 10
        // has fallen: 1000 − 10 = 990.
        world.Seconds(0.6f);
        Assert.Equal(990f, unit.status.CurrentHealth);
        Assert.True(unit.status.IsFreezing);
    }

    [Fact]
    public void TheRockThrowersRockTravelsAlongTheLaneAndHitsTheUnit()
    {
        using var world = WorldWith("05", damage: 16f, range: 220f);
        var unit = world.PlaceUnit();
        // Two units away, within the reach of 2.2, so the enemy throws from where it stands.
        var enemy = world.SpawnEnemy(unit.Transform.Position + new Vector3(2f, -0.3f, 0f), id: "05");
        world.Seconds(0.6f);
        Assert.True(enemy.weapon.ActiveSelf);
        Assert.Equal(1, world.CountSound("snd_enemy05_attack"));
        // Time for the rock to cross the two units; the damage comes with its arrival and not with
        // the throw.
        world.Seconds(0.8f);
        Assert.Equal(1000f - 16f, unit.status.CurrentHealth);
        world.Seconds(0.5f);
        Assert.False(enemy.status.IsAttacking);
        Assert.False(enemy.weapon.ActiveSelf);
    }

    [Fact]
    public void ARockThrowerWhoseTargetIsGoneThrowsNothingAndWalksOn()
    {
        using var world = WorldWith("05", range: 220f, moveSpeed: 40f);
        var unit = world.PlaceUnit();
        var enemy = world.SpawnEnemy(unit.Transform.Position + new Vector3(2f, -0.3f, 0f), id: "05");
        // Just after the 0.2 s check: the attack is decided but no rock is out yet. The unit has
        // to leave its lane in this gap for the throw to be called off.
        world.Seconds(0.25f);
        Assert.True(enemy.status.IsAttacking);
        world.Battle.Lane.RemoveCharacterAtLane(1, unit.GameObject);
        world.Seconds(0.35f);
        Assert.False(enemy.status.IsAttacking);
        Assert.False(enemy.weapon.ActiveSelf);
        Assert.Equal(0, world.CountSound("snd_enemy05_attack"));
        // Longer than one check interval, so the next check has found no target and set the enemy
        // walking.
        world.Seconds(0.25f);
        Assert.True(enemy.action.Walk);
    }

    [Fact]
    public void TheBomberStrikesOnceBlastsTheUnitAndDiesWithItsGoldAndKill()
    {
        using var world = WorldWith("06", damage: 70f, range: 100f, coinDrop: "2");
        var unit = world.PlaceUnit();
        int kills = Master.QuestData!.GetCurrentProgressValue("01");
        // 0.9 units away with a reach of 1, so the bomber strikes at its first check.
        var enemy = world.SpawnEnemy(unit.Transform.Position + new Vector3(0.9f, -0.3f, 0f), id: "06");
        world.Seconds(1.5f);
        // Nobody hit the bomber, yet its own blast pays the gold and counts the kill like any
        // other death.
        Assert.True(enemy.action.Dead);
        Assert.Equal(1000f - 70f, unit.status.CurrentHealth);
        Assert.Equal(2, Coins(world));
        Assert.Equal(kills + 1, Master.QuestData!.GetCurrentProgressValue("01"));
        Assert.Equal(1, world.CountSound("snd_explosion"));
    }

    [Fact]
    public void ABomberKilledFirstDiesWithoutABlast()
    {
        using var world = WorldWith("06", damage: 70f);
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f), id: "06");
        enemy.GetHit(500f, false);
        world.Seconds(1f);
        Assert.True(enemy.action.Dead);
        // No unit was in the lane, so the weapon and the sound could only come from the death
        // itself, which must not set off the blast.
        Assert.False(enemy.weapon.ActiveSelf);
        Assert.Equal(0, world.CountSound("snd_explosion"));
    }

    [Fact]
    public void TheBombCarrierDropsGoldAtOnceThenExplodesAndHarmsTheUnitsAround()
    {
        using var world = WorldWith("07", damage: 30f, coinDrop: "3");
        var unit = world.PlaceUnit();
        // Outside its melee reach, inside its blast.
        var enemy = world.SpawnEnemy(unit.Transform.Position + new Vector3(1.2f, -0.3f, 0f), id: "07");
        enemy.GetHit(500f, false);
        world.Seconds(0.25f);
        Assert.True(enemy.action.Dead);
        // The gold is out while the explosion is still to come, so the drop doesn't wait for the
        // fuse.
        Assert.Equal(3, Coins(world));
        var explosion = Master.GetChildByName(enemy.GameObject, "Explosion")!;
        Assert.False(explosion.ActiveSelf);
        // The death animation (six frames at 8 a second), the 0.8 s fuse, then the explosion.
        world.Seconds(1.6f);
        Assert.True(explosion.ActiveSelf);
        Assert.Equal(1000f - 30f, unit.status.CurrentHealth);
        Assert.Equal(1, world.CountSound("snd_countdownBomb"));
        // Twelve explosion frames of 0.05 s, then the carrier is gone.
        world.Seconds(1f);
        Assert.False(enemy.GameObject.IsAlive());
    }

    [Fact]
    public void TheJammerBlocksPlacingFromItsSpotAndAFreezeLiftsTheBlockForItsTime()
    {
        using var world = WorldWith("09", moveSpeed: 40f);
        var enemiesRoot = world.Gameplay.enemiesRoot.Transform;
        // SpawnEnemy takes world positions, so the root turns its local 520 into one. That is 30
        // units before the spot at 490: the enemy is still walking after 0.5 s and jams after 2 s.
        var enemy = world.SpawnEnemy(enemiesRoot.TransformPoint(new Vector3(520f, 0f, 0f)), id: "09");
        world.Seconds(0.5f);
        Assert.False(world.Gameplay.isBlockUnitSelectByEnemy);
        world.Seconds(1.5f);
        Assert.True(enemy.Transform.LocalPosition.X <= 490f);
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
        Assert.True(enemy.weapon.ActiveSelf);
        Assert.False(enemy.action.Walk);

        enemy.GetFreeze(1f);
        // Longer than the 0.2 s between checks, so the freeze has had time to reach the shared
        // flag. A further second outlasts the freeze and the block is back.
        world.Seconds(0.25f);
        Assert.False(world.Gameplay.isBlockUnitSelectByEnemy);
        world.Seconds(1f);
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
    }

    [Fact]
    public void TheCardsStayBlockedWhileAnyJammerJams()
    {
        using var world = WorldWith("09", moveSpeed: 40f);
        var enemiesRoot = world.Gameplay.enemiesRoot.Transform;
        // Already past 490, so this jammer blocks from its first check on.
        var first = world.SpawnEnemy(enemiesRoot.TransformPoint(new Vector3(300f, 0f, 0f)), id: "09");
        world.Seconds(0.3f);
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);

        // A second jammer still walking in checks every 0.2 s from beyond its spot; the first one's block holds.
        var second = world.SpawnEnemy(enemiesRoot.TransformPoint(new Vector3(520f, 0f, 0f)), id: "09");
        // Tested at every frame, since a second jammer that cleared the flag at its own check
        // might open the block for a moment only.
        for (int frame = 0; frame < 32; frame++)
        {
            world.Host.Step();
            Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
        }
        // Confirms that the second jammer had not arrived during the loop, so the block was held
        // by the first alone.
        Assert.True(second.Transform.LocalPosition.X > 490f);

        // The only jammer at its spot is frozen and the other is still on its way, so nobody holds
        // the block.
        first.GetFreeze(5f);
        world.Seconds(0.25f);
        Assert.False(world.Gameplay.isBlockUnitSelectByEnemy);
        first.Dead();
        world.Seconds(2f);
        Assert.True(second.Transform.LocalPosition.X <= 490f);
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
        // The last jammer's death lifts the block within the call, with no frame in between.
        second.Dead();
        Assert.False(world.Gameplay.isBlockUnitSelectByEnemy);
    }

    [Fact]
    public void KillingOneOfTwoJammingJammersKeepsTheBlockOfTheOther()
    {
        using var world = WorldWith("09");
        var enemiesRoot = world.Gameplay.enemiesRoot.Transform;
        var first = world.SpawnEnemy(enemiesRoot.TransformPoint(new Vector3(300f, 0f, 0f)), id: "09");
        var second = world.SpawnEnemy(enemiesRoot.TransformPoint(new Vector3(350f, 0f, 0f)), id: "09");
        world.Seconds(0.3f);
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
        first.Dead();
        Assert.True(world.Gameplay.isBlockUnitSelectByEnemy);
        // Destroyed without a call to Dead, so the block must also end when a jammer simply leaves
        // the scene. The step lets the destruction take place.
        GameObject.Destroy(second.GameObject);
        world.Host.Step();
        Assert.False(world.Gameplay.isBlockUnitSelectByEnemy);
    }
}
