using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Placement;

/// <summary>The soldiers placed from the cards come from the battle's pool and go back to it when they fall or are taken back.</summary>
[Collection(ProcessWideSettings.Name)]
public class UnitReuseTests
{
    // Gold the interface shows from its table of made numbers, as a battle's gold mostly is.
    private const int Gold = 3000;

    private static BattleWorld World() =>
        new BattleWorld(Level(lanes: 2, positions: 3, gold: Gold, waves: new[] { new[] { new Group(60f) } }), Units(100, 0.1f)).Start();

    private static UnitSelect Card(BattleWorld world) =>
        Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject.GetComponent<UnitSelect>()!;

    private static GameObject Position(BattleWorld world, int lane, int index) => world.Lane.positionOfLane[lane].GetChild(index).GameObject;

    /// <summary>Presses the card, drags to the point and lets go there; returns the main thread's allocations meanwhile.</summary>
    private static long Drag(BattleWorld world, Vector2 to)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.PointerDown(world.ScreenOf(Card(world).GameObject));
        world.Host.Step();
        world.Host.PointerMove(to);
        world.Host.Step(3);
        world.Host.PointerUp(to);
        world.Host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Places a soldier on the position and lets it fall and fade away; returns it.</summary>
    private static UnitController PlaceAndLose(BattleWorld world, GameObject position)
    {
        Drag(world, world.ScreenOf(position));
        var unit = world.Lane.listUnitAtPosition[position]!.GetComponent<UnitController>()!;
        world.Seconds(0.5f);
        unit.GetHit(1_000_000f);
        world.Seconds(3f);
        return unit;
    }

    [Fact]
    public void PlacingASoldierAllocatesNothingOnceOneOfItsKindHasBeenPlacedAndLost()
    {
        using var world = World();
        world.Seconds(0.25f);
        var position = Position(world, 1, 0);
        // The first soldier's life and fall fill the pools and lists a battle keeps; the second's is measured.
        PlaceAndLose(world, position);
        PlaceAndLose(world, position);

        long allocated = Drag(world, world.ScreenOf(position));

        Assert.True(world.Lane.listUnitAtPosition[position].IsAlive());
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ASoldierBackFromThePoolStartsWholeOnItsNewPositionAndFreesTheOldOne()
    {
        using var world = World();
        world.Seconds(0.25f);
        var first = Position(world, 1, 0);
        var fallen = PlaceAndLose(world, first);
        Assert.False(world.Lane.listUnitAtPosition[first].IsAlive() && world.Lane.listUnitAtPosition[first]!.ActiveInHierarchy);

        var second = Position(world, 2, 1);
        Drag(world, world.ScreenOf(second));
        world.Seconds(0.5f);

        var unit = world.Lane.listUnitAtPosition[second]!.GetComponent<UnitController>()!;
        Assert.Same(fallen, unit);
        Assert.Null(world.Lane.listUnitAtPosition[first]);
        Assert.Equal(unit.data.Health, unit.status.CurrentHealth);
        Assert.False(unit.action.Dead);
        Assert.True(unit.status.IsActive);
        Assert.False(unit.status.IsUpgraded);
        Assert.Equal(2, unit.status.CurrentLane);
        Assert.Equal(1f, unit.spriteRenderer.Color.a);
        Assert.True(unit.general.ActiveSelf);
        Assert.Contains(unit.GameObject, world.Lane.GetCharactersInLane(2));
    }

    [Fact]
    public void ASoldierTakenBackIsTheOneTheNextPressOfItsCardPicksUp()
    {
        using var world = World();
        world.Seconds(0.25f);
        Drag(world, new Vector2(1100f, 300f));
        var takenBack = Card(world);
        Assert.Null(takenBack.unit);

        var position = Position(world, 1, 2);
        Drag(world, world.ScreenOf(position));

        var unit = world.Lane.listUnitAtPosition[position]!;
        Assert.True(unit.ActiveInHierarchy);
        Assert.Equal(world.Gameplay.unitsRoot.Transform, unit.Transform.Parent);
        Assert.Equal(Gold - 100, world.Gameplay.gold);
    }
}
