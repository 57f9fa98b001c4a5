using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Placement;

/// <summary>
/// Cards picked and dropped faster than the card bar refreshes its look (every 0.2 s): the price and the cool-down
/// are decided when the card is pressed and again when the unit is placed, not by what the card last showed.
/// </summary>
public class FastPlacingTests
{
    private static BattleWorld World(int gold, float countdown) =>
        new BattleWorld(Level(lanes: 2, positions: 3, gold: gold, waves: new[] { new[] { new Group(60f) } }),
            Units(100, countdown)).Start();

    private static UnitSelect Card(BattleWorld world) =>
        Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject.GetComponent<UnitSelect>()!;

    /// <summary>Key 1, then a click on the position: three times on three free positions, all within 0.4 s.</summary>
    private static void PlaceThreeQuickly(BattleWorld world)
    {
        for (int i = 0; i < 3; i++)
        {
            var target = world.ScreenOf(world.Lane.positionOfLane[1].GetChild(i).GameObject);
            world.Host.PointerMove(target);
            world.Host.KeyPress(Key.Digit1);
            world.Host.Click(target);
        }
    }

    private static int PlacedUnits(BattleWorld world)
    {
        int placed = 0;
        foreach (var unit in world.Lane.listUnitAtPosition.Values) if (unit.IsAlive()) placed++;
        return placed;
    }

    [Theory]
    [InlineData(250, 0.01f, 2, 50)] // the gold covers two: the third press finds it short
    [InlineData(1000, 2f, 1, 900)]  // the card cools down after the first
    public void CardsPlacedFasterThanTheBarRefreshesPayOnlyWhatTheGoldAndTheCoolDownAllow(int gold, float countdown,
        int placed, int goldLeft)
    {
        using var world = World(gold, countdown);
        world.Seconds(0.25f);
        float start = Time.time;

        PlaceThreeQuickly(world);

        Assert.True(Time.time - start < 0.4f);
        Assert.Equal(placed, PlacedUnits(world));
        Assert.Equal(goldLeft, world.Gameplay.gold);
        Assert.False(Card(world).isSelected);
        Assert.Equal(placed, world.Gameplay.unitsRoot.Transform.ChildCount);
    }
}
