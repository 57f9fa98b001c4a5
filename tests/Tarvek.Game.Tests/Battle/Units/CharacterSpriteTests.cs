/*
 * Checks which sprite a soldier or enemy shows and which of them is drawn in front, using a
 * CombatWorld stepped frame by frame. The frame tests load the expected folder's sprite by the
 * shown name and compare references. The order tests compare sorting orders after moving
 * characters or their parent, and a last test measures that a running battle allocates nothing.
 * State is changed first and the host stepped afterwards, since the renderer follows at the next
 * frame.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Content.Templates.Characters;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.Battle.EnemyBehaviour;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>Characters show the frames of their state and look, served from a cache every frame.</summary>
[Collection(ProcessWideSettings.Name)]
public class CharacterSpriteTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitShowsTheFrameOfItsStateFromTheFolderOfItsLook(bool upgraded)
    {
        using var world = new CombatWorld(Unit(id: "03"), withArt: true);
        var unit = world.PlaceUnit(id: "03");
        unit.status.IsUpgraded = upgraded;
        world.Host.Step();
        var shown = unit.spriteRenderer.Sprite!;
        // Frames in the normal and upgraded folders can share a name, so the name alone proves
        // nothing. Loading that name from the expected folder and asking for the same instance
        // shows that the sprite came from there.
        Assert.Same(Resources.Load<Sprite>(ArtPaths.UnitFrames("03", upgraded, "Idle") + "/" + shown.Name), shown);
    }

    [Fact]
    public void ASoldierUpgradedWhileItStandsShowsTheSameFrameFromTheUpgradedFolderAtOnce()
    {
        using var world = new CombatWorld(Unit(id: "03"), withArt: true);
        var unit = world.PlaceUnit(id: "03");
        // Lets the soldier stand for a while, so the upgrade has to replace a frame that is
        // already being shown.
        world.Seconds(0.5f);
        unit.status.IsUpgraded = true;
        world.Host.Step();
        var shown = unit.spriteRenderer.Sprite!;
        // One step is enough: the look must change at once and not wait for the animation's next
        // frame.
        Assert.Same(Resources.Load<Sprite>(ArtPaths.UnitFrames("03", true, "Idle") + "/" + shown.Name), shown);
        // Going back must work as well, and with the same frame name, so only the folder changes.
        unit.status.IsUpgraded = false;
        world.Host.Step();
        Assert.Same(Resources.Load<Sprite>(ArtPaths.UnitFrames("03", false, "Idle") + "/" + shown.Name), unit.spriteRenderer.Sprite);
    }

    [Fact]
    public void AStandingEnemyMovedAboveOrBelowASoldierOrCarriedByItsParentIsDrawnBehindOrInFrontAtTheNextFrame()
    {
        // A speed of 0 keeps the enemy where the test puts it, so only the moves below can change
        // the order.
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 0f), withArt: true);
        var unit = world.PlaceUnit(lane: 2);
        world.Host.Step();
        // Taken from the renderer's transform and not the unit's own, because the soldier is drawn
        // lower than the lane line it stands on.
        var soldierFeet = unit.spriteRenderer.Transform.Position;
        var enemy = world.SpawnEnemy(new Vector3(3f, soldierFeet.Y + 0.2f, 0f), lane: 2);
        world.Seconds(0.5f);
        Assert.True(unit.spriteRenderer.SortingOrder > enemy.spriteRenderer.SortingOrder);

        // From 0.2 above the soldier's feet the enemy goes to 0.2 below them, so it must now be in
        // front.
        enemy.Transform.Position -= new Vector3(0f, 0.4f, 0f);
        world.Host.Step();
        Assert.True(enemy.spriteRenderer.SortingOrder > unit.spriteRenderer.SortingOrder);

        // Only the parent moves here, which carries the enemy back to 0.2 above the feet while its
        // local position stays the same. An order refreshed only on local changes would miss this.
        world.Gameplay.enemiesRoot.Transform.Position += new Vector3(0f, 0.4f, 0f);
        world.Host.Step();
        Assert.True(unit.spriteRenderer.SortingOrder > enemy.spriteRenderer.SortingOrder);
    }

    [Fact]
    public void ASoldierIsDrawnOnTheGroundLineOfItsLanesEnemiesWhileItStandsAndShootsFromItsLanesLine()
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 0f));
        var unit = world.PlaceUnit(lane: 2);
        var line = world.PositionAt(2, 0);
        // Where the wave scheduler puts an enemy of the same lane.
        var enemy = world.SpawnEnemy(line + new Vector3(3f, -LevelController.EnemyDropBelowLane / 100f, 0f), lane: 2);
        world.Host.Step();

        // The unit's own position stays exactly on the lane line, and only its renderer is lowered
        // to the height of the enemy's feet.
        Assert.Equal(line, unit.Transform.Position);
        Assert.Equal(enemy.spriteRenderer.Transform.Position.Y, unit.spriteRenderer.Transform.Position.Y, 3);
        // The template gives the body box in design pixels around the enemy's position, so offset
        // and size are divided by 100 to get world units. Half the height below the box's centre
        // is its bottom, and a full height above that is its top.
        float enemyBoxBottom = enemy.Transform.Position.Y + (EnemyTemplates.BodyOffset.Y - EnemyTemplates.BodySize.Y / 2f) / 100f;
        float enemyBoxTop = enemyBoxBottom + EnemyTemplates.BodySize.Y / 100f;
        // Both muzzles are checked, since the soldier has one for each look. The margin of 0.1
        // keeps shots from merely grazing the edge of the box.
        foreach (var muzzle in new[] { unit.normalSpawnBullet, unit.upgradeSpawnBullet })
            Assert.InRange(muzzle.Position.Y, enemyBoxBottom + 0.1f, enemyBoxTop - 0.1f);
    }

    /// <summary>Heights in world units of the enemy's feet over the soldier's drawn feet, and moves of the enemies' parent.</summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.05f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.05f, 0f)]
    [InlineData(0.05f, 0.4f)]
    [InlineData(0.2f, -1.5f)]
    [InlineData(-0.2f, 1.5f)]
    [InlineData(0f, 1.5f)]
    public void WhicheverOfASoldierAndAnEnemyStandsLowerOnTheScreenIsDrawnInFrontWhereverTheirParentsLie(
        float enemyAboveSoldier, float enemiesParentShift)
    {
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(moveSpeed: 0f), withArt: true);
        // The parent is shifted before the enemy is spawned, and SpawnEnemy then sets a world
        // position. The shift therefore changes only the enemy's local offset: with 0.05 and 0.4
        // it still stands 0.05 above the soldier, and the soldier must be in front.
        world.Gameplay.enemiesRoot.Transform.Position += new Vector3(0f, enemiesParentShift, 0f);
        var unit = world.PlaceUnit(lane: 2);
        // The soldier needs a frame before its drawn feet are read, as the enemy is placed
        // relative to them.
        world.Host.Step();
        var soldierFeet = unit.spriteRenderer.Transform.Position;
        var enemy = world.SpawnEnemy(new Vector3(3f, soldierFeet.Y + enemyAboveSoldier, 0f), lane: 2);
        world.Host.Step();

        int soldier = unit.spriteRenderer.SortingOrder, foe = enemy.spriteRenderer.SortingOrder;
        // On the same ground line the enemy is drawn over the soldier it fights.
        if (enemyAboveSoldier > 0f) Assert.True(soldier > foe, $"soldier {soldier} behind the higher enemy {foe}");
        else Assert.True(foe > soldier, $"enemy {foe} behind the soldier {soldier} standing no lower");
    }

    [Fact]
    public void AnEnemyShowsTheFrameOfItsState()
    {
        // A speed above 0 makes the enemy walk, so its frame must come from the "Walk" folder.
        using var world = new CombatWorld(enemies: TestEnemies.Catalog(id: "04", moveSpeed: 30f), withArt: true);
        var enemy = world.SpawnEnemy(new Vector3(3f, 0f, 0f), id: "04");
        world.Seconds(0.3f);
        var shown = enemy.spriteRenderer.Sprite!;
        Assert.Same(Resources.Load<Sprite>(ArtPaths.EnemyFrames("04", "Walk") + "/" + shown.Name), shown);
    }

    [Fact]
    public void ABattleOfStandingUnitsAndWalkingEnemiesAllocatesNothingPerFrame()
    {
        using var world = new CombatWorld(Unit(id: "01"), TestEnemies.Catalog(id: "02", moveSpeed: 10f), withArt: true);
        // Soldiers hold lane 1 and the enemies below walk on lane 2. A soldier reaches only its
        // own lane, so no shots or bullets enter the measurement.
        for (int place = 0; place < 3; place++) world.PlaceUnit(lane: 1, place: place, id: "01");
        for (int i = 0; i < 4; i++) world.SpawnEnemy(world.PositionAt(2, 0) + new Vector3(3f + i, -0.3f, 0f), lane: 2, id: "02");
        // Past the first meeting's announcement and every first lookup.
        world.Seconds(3f);
        // The energy refill schedules its own tick every second; it is not part of the fight.
        Master.Stats!.GameObject.SetActive(false);
        // The counter covers the current thread only, so work on other threads does not disturb
        // it. It is read before the second of frames begins, and a single allocation in any of
        // them makes the difference non-zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Seconds(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
