/*
 * Checks the faint markers on free build positions as gold, occupied positions and a card drag
 * change them. Both tests start a battle of two lanes with three positions each and units priced
 * at 100, then let some time pass between a change and its check so that the markers can follow
 * it.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Placement;

public class BuildPositionHintsTests
{
    private static BattleWorld World(int gold) =>
        new BattleWorld(Level(lanes: 2, positions: 3, gold: gold, waves: new[] { new[] { new Group(60f) } }), Units(100, 2f)).Start();

    /// <summary>
    /// Hidden hints are listed too, so the count stays at 6 and an index keeps naming the same
    /// hint; Shown filters by ActiveSelf.
    /// </summary>
    private static List<GameObject> Hints(BattleWorld world)
    {
        var root = Master.GetChildByName(world.Gameplay.gameplayRoot, BuildPositionHints.HintsRootName)!;
        var hints = new List<GameObject>();
        for (int i = 0; i < root.Transform.ChildCount; i++) hints.Add(root.Transform.GetChild(i).GameObject);
        return hints;
    }

    private static int Shown(BattleWorld world) => Hints(world).Count(h => h.ActiveSelf);

    [Fact]
    public void FreePositionsShowFaintlyOnlyWhileACardCanBeDraggedOntoThem()
    {
        using var world = World(gold: 100);
        world.Seconds(0.5f);
        var hints = Hints(world);
        Assert.Equal(6, hints.Count);
        Assert.Equal(6, Shown(world));
        // Each hint lies on its position and takes no touches.
        var first = world.Lane.positionOfLane[1].GetChild(0);
        Assert.Equal(first.Position, hints[0].Transform.Position);
        Assert.Null(hints[0].GetComponent<Collider2D>());
        Assert.True(hints[0].GetComponent<SpriteRenderer>()!.Color.a < 0.5f);

        // A taken position has no hint; gold below every price hides them all.
        var unit = new GameObject("Unit") { Tag = "Unit" };
        world.Lane.SetUnitAtPosition(first.GameObject, unit);
        world.Seconds(0.25f);
        Assert.Equal(5, Shown(world));
        Assert.False(hints[0].ActiveSelf);

        // One gold short of the price of 100, so no card can be paid for and the five remaining
        // hints must go.
        world.Gameplay.gold = 99;
        world.Seconds(0.45f);
        Assert.Equal(0, Shown(world));
    }

    [Fact]
    public void WhileACardIsDraggedTheRealPositionsShowAndTheHintsStandAside()
    {
        using var world = World(gold: 500);
        world.Seconds(0.5f);
        var card = Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject;
        // The pointer stays down through the checks, which keeps the drag going. With 500 gold the
        // card is affordable, so lack of gold cannot be what hides the hints.
        world.Host.PointerDown(world.ScreenOf(card));
        world.Seconds(0.25f);
        Assert.True(world.Lane.positionOfLane[1].GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(0, Shown(world));
    }
}
