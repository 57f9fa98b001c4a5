/*
 * Follows the mine, card "01", from the drag of its card through the blast to the freeing of its
 * position. PlaceMine does the common setup: it drops the mine on a free lane position and waits
 * until it has settled, so enemies added afterwards meet an armed mine. Tests of the drag itself
 * drive the pointer by hand and don't release it. Results are read from the lane's
 * listUnitAtPosition, enemy health, quest "03" and the card's cool-down.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Battle.Skills;

public class MineTests
{
    private static SkillBattle Battle(params (string, int)[] upgrades) => new(upgrades: upgrades);

    /// <summary>Drags a mine onto the position and lets it settle there.</summary>
    private static GameObject PlaceMine(SkillBattle battle, GameObject position)
    {
        battle.Drag(battle.Card("01"), battle.ScreenOf(position));
        // Drag steps only one frame after the release, so the mine needs this extra time to
        // settle; Single then also fails if the drop left no mine or more than one.
        battle.World.Seconds(0.4f);
        return battle.SkillObjects("Skill_01").Single();
    }

    [Fact]
    public void DraggingAMineShowsTheFreePositionsAndLightsTheOneUnderTheFinger()
    {
        using var battle = Battle();
        var card = battle.Card("01");
        var over = battle.Position(2, 1);
        battle.Host.PointerDown(battle.ScreenOf(card.GameObject));
        battle.Host.Step();
        battle.Host.PointerMove(battle.ScreenOf(over));
        battle.Host.Step(2);

        Assert.True(over.ActiveSelf);
        Assert.True(battle.Position(1, 0).ActiveSelf);
        Assert.Equal(new Color(0, 1, 1, 1), Master.GetChildByName(over, "Icon")!.GetComponent<SpriteRenderer>()!.Color);
        var mine = battle.SkillObjects("Skill_01").Single();
        Assert.Equal(battle.WorldAt(battle.ScreenOf(over)).X, mine.Transform.Position.X, 3);
    }

    [Fact]
    public void AMineOnAFreePositionTakesItArmsItselfCountsAndCoolsTheCardDown()
    {
        using var battle = Battle();
        var position = battle.Position(2, 1);
        var mine = PlaceMine(battle, position);

        Assert.Same(mine, battle.World.Lane.listUnitAtPosition[position]);
        Assert.Equal(position.Transform.Position.X, mine.Transform.Position.X, 3);
        Assert.Equal(position.Transform.Position.Y, mine.Transform.Position.Y, 3);
        var behaviour = mine.GetComponentInChildren<Skill_01>()!;
        Assert.True(behaviour.isBuildInPosition);
        Assert.True(behaviour.boxCollider!.Enabled);
        Assert.Equal(1, battle.Quest("03"));
        Assert.True(battle.Card("01").isCountingdown);
        // The drop hides the markers again, free ones included, so a dark marker says nothing yet
        // about occupancy. ShowUnitPositionsAvailable below lights the free ones and must leave
        // this one dark.
        Assert.DoesNotContain(battle.World.Lane.listUnitAtPosition.Keys, p => p.ActiveSelf);

        battle.World.Lane.ShowUnitPositionsAvailable();
        Assert.False(position.ActiveSelf);
    }

    public static TheoryData<string> MissedDrops => new() { "field", "occupied" };

    [Theory]
    [MemberData(nameof(MissedDrops))]
    public void AMineReleasedOutsideEveryFreePositionIsTakenBackWithoutCoolDownOrQuest(string where)
    {
        using var battle = Battle();
        var occupied = battle.Position(1, 0);
        // Filling the position before the drag makes it count as taken, so a release right on it
        // must fail just as one on the open field does.
        battle.World.Lane.SetUnitAtPosition(occupied, new GameObject("Standing unit"));
        var drop = where == "field" ? new Vector2(1100f, 650f) : battle.ScreenOf(occupied);

        battle.Drag(battle.Card("01"), drop);

        Assert.Empty(battle.SkillObjects("Skill_01"));
        Assert.False(battle.Card("01").isCountingdown);
        Assert.False(battle.Card("01").isSelected);
        Assert.Equal(0, battle.Quest("03"));
        Assert.DoesNotContain(battle.World.Lane.listUnitAtPosition.Keys, p => p.ActiveSelf);
    }

    [Fact]
    public void AMineIgnoresEnemiesWhileItIsBeingDragged()
    {
        using var battle = Battle();
        var card = battle.Card("01");
        var at = battle.ScreenOf(battle.Position(3, 2));
        // The enemy stands exactly where the mine is held, and the pointer is not released, so
        // full health shows that contact doesn't trigger a held mine.
        var enemy = battle.Enemy(battle.WorldAt(at), lane: 3);
        battle.Host.PointerDown(battle.ScreenOf(card.GameObject));
        battle.Host.Step();
        battle.Host.PointerMove(at);
        battle.Host.Step(5);

        Assert.Equal(100f, enemy.status.CurrentHealth);
        Assert.Single(battle.SkillObjects("Skill_01"));
    }

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(3, 51.8f)]
    public void TheFirstEnemyToTouchAPlacedMineTakesItsDamageOnceAndTheMineBlowsUp(int upgrades, float damage)
    {
        using var battle = Battle(("01", upgrades));
        var position = battle.Position(2, 1);
        var mine = PlaceMine(battle, position);
        var spot = position.Transform.Position;
        var far = battle.Enemy(spot + new Vector3(2f, 0f, 0f));

        // Two enemies reach the mine in the same step: it fires once.
        var first = battle.Enemy(spot);
        var second = battle.Enemy(spot);
        battle.Host.Step(2);

        // Which of the two enemies is hit is left open: sorting the losses puts the spared one at
        // index 0 and the victim at index 1, for example 0 and 30 without upgrades.
        var lost = new[] { 100f - first.status.CurrentHealth, 100f - second.status.CurrentHealth };
        Array.Sort(lost);
        Assert.Equal(0f, lost[0]);
        Assert.Equal(damage, lost[1], 3);
        Assert.Equal(100f, far.status.CurrentHealth);
        Assert.Equal(5, Master.Effect!.cameraGetShake);
        Assert.True(Master.Effect!.shakeTime > 0f);

        // An enemy that reaches the spent mine later is left alone.
        far.Transform.Position = first.Transform.Position;
        battle.Host.Step(3);
        Assert.Equal(100f, far.status.CurrentHealth);

        // A second is enough for the blast to play out and the mine to be destroyed; its position
        // then has to be offered as free again.
        battle.World.Seconds(1f);
        Assert.False(mine.IsAlive());
        battle.World.Lane.ShowUnitPositionsAvailable();
        Assert.True(position.ActiveSelf);
    }

    /// <summary>Enemies stand where the wave scheduler puts them on their lane; the mine is laid on a lane's position.</summary>
    [Fact]
    public void AMineIsSetOffByAnEnemyOfItsOwnLaneAndNotByThoseOfTheLanesBesideIt()
    {
        using var battle = new SkillBattle(enemyLanes: new[] { 1, 2, 3 });
        // The scheduler's group is due at time 0, so one frame brings out all three enemies.
        battle.Host.Step();
        var enemies = battle.World.Enemies().ConvertAll(e => e.GetComponent<EnemyController>()!);
        Assert.Equal(3, enemies.Count);
        var position = battle.Position(2, 2);
        PlaceMine(battle, position);

        // The neighbours walk across the mine's column first, then the enemy of the mine's own lane.
        foreach (var lane in new[] { 1, 3, 2 })
        {
            // The order 1, 3, 2 matters: the mine fires only once, so if lane 2 came first it
            // would already be spent and the neighbours' full health would prove nothing.
            var enemy = enemies.Single(e => e.status.CurrentLane == lane);
            var at = enemy.Transform.Position;
            // Only X changes: the enemy keeps the height the scheduler gave it, and that height
            // decides whether its body reaches the mine.
            enemy.Transform.Position = new Vector3(position.Transform.Position.X, at.Y, at.Z);
            battle.Host.Step(2);
            Assert.Equal(lane == 2 ? 70f : 100f, enemy.status.CurrentHealth);
        }
        // Checked again at the end, with the neighbours still in the mine's column, so the blast
        // itself must not have cost them health either; 70 is 100 less the mine's 30.
        Assert.All(enemies, e => Assert.Equal(e.status.CurrentLane == 2 ? 70f : 100f, e.status.CurrentHealth));
    }

    [Fact]
    public void OnlyObjectsTaggedEnemySetAMineOff()
    {
        using var battle = Battle();
        var position = battle.Position(1, 3);
        var mine = PlaceMine(battle, position);
        var retagged = battle.Enemy(position.Transform.Position, lane: 1);
        retagged.GameObject.Tag = "Unit";
        battle.Bystander(position.Transform.Position, "WeaponEnemy");
        battle.World.Seconds(0.5f);

        Assert.Equal(100f, retagged.status.CurrentHealth);
        Assert.True(mine.IsAlive());
        Assert.True(mine.GetComponentInChildren<Skill_01>()!.boxCollider.IsAlive());
    }
}
