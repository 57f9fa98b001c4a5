/*
 * Checks how a unit gets from a card in the bar onto a lane position, and what that costs. Most
 * tests start a small battle, wait 0.25 s so the card has refreshed its look, and then drive the
 * pointer through the host, either by Drag or by single clicks. Results are read from the gold,
 * the lane's map of positions to units, the children of unitsRoot and the card's own flags. The
 * last tests check which cards the bar holds and how a locked one looks.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Placement;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests here do not overlap with
/// others that share the process-wide settings.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class UnitPlacementTests
{
    /// <summary>
    /// Tint of the icon while the card cannot be afforded; a usable card's icon is plain white.
    /// </summary>
    private static readonly Color grey = new(159 / 255f, 159 / 255f, 159 / 255f, 1);
    private static readonly Color yellow = new(1, 237 / 255f, 0, 1);

    /// <summary>
    /// The defaults give one unit type at 100 gold with a countdown of 2. With holdTitle the level
    /// title stays up until the test calls EndTitle.
    /// </summary>
    private static BattleWorld World(int gold, int price = 100, float countdown = 2f, bool holdTitle = false) =>
        new BattleWorld(Level(lanes: 2, positions: 3, gold: gold, waves: new[] { new[] { new Group(60f) } }),
            Units(price, countdown), holdTitle: holdTitle).Start();

    private static UnitSelect Card(BattleWorld world) =>
        Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject.GetComponent<UnitSelect>()!;

    private static GameObject Position(BattleWorld world, int lane, int index) =>
        world.Lane.positionOfLane[lane].GetChild(index).GameObject;

    /// <summary>
    /// A unit still carried by the pointer counts as well, because it is under unitsRoot from the
    /// press of the card on.
    /// </summary>
    private static int UnitCount(BattleWorld world)
    {
        int alive = 0;
        var units = world.Gameplay.unitsRoot.Transform;
        for (int i = 0; i < units.ChildCount; i++) if (units.GetChild(i).GameObject.IsAlive()) alive++;
        return alive;
    }

    /// <summary>Presses the card, drags to the point and lets go there.</summary>
    private static void Drag(BattleWorld world, UnitSelect card, System.Numerics.Vector2 to)
    {
        // Frames are stepped between the pointer events so that the press, the move and the
        // release are each handled in turn; the whole drag takes five frames, about 0.08 s at 64
        // per second.
        world.Host.PointerDown(world.ScreenOf(card.GameObject));
        world.Host.Step();
        world.Host.PointerMove(to);
        world.Host.Step(3);
        world.Host.PointerUp(to);
        world.Host.Step();
    }

    [Fact]
    public void ACardIsGreyBelowItsPriceAndUsableAFifthOfASecondAfterGoldReachesIt()
    {
        using var world = World(gold: 99);
        world.Seconds(0.25f);
        var card = Card(world);
        Assert.False(card.isCanSelect);
        Assert.Equal(grey, card.iconSprite.Color);
        Assert.Equal(new Color(1, 0, 0, 1), card.priceLabel.Color);
        Assert.Equal("100", card.priceLabel.Text);

        // A press on a card that is one gold short must not even create a unit to carry.
        world.Host.Click(world.ScreenOf(card.GameObject));
        Assert.Equal(0, UnitCount(world));

        world.Gameplay.gold = 100;
        // The look is refreshed every 0.2 s, so the change may take that long to show; the extra
        // frame covers rounding to whole frames.
        world.Seconds(0.2f + BattleWorld.Frame);
        Assert.True(card.isCanSelect);
        Assert.Equal(Color.White, card.iconSprite.Color);
        Assert.Equal(yellow, card.priceLabel.Color);
    }

    [Fact]
    public void ADropOnAFreePositionPaysPlacesTheUnitAndCoolsTheCardDown()
    {
        using var world = World(gold: 300, countdown: 2f);
        world.Seconds(0.25f);
        var card = Card(world);
        var target = Position(world, 2, 1);

        Drag(world, card, world.ScreenOf(target));

        Assert.Equal(200, world.Gameplay.gold);
        Assert.Equal(1, UnitCount(world));
        // The map is keyed by the position object itself, so this also proves that the unit was
        // booked on the position under the pointer.
        var unit = world.Lane.listUnitAtPosition[target]!;
        var controller = unit.GetComponent<UnitController>()!;
        Assert.True(controller.status.IsActive);
        Assert.Equal(2, controller.status.CurrentLane);
        Assert.Contains(unit, world.Lane.GetCharactersInLane(2));
        // The positions show only during a drag; after the drop those of both lanes must be hidden
        // again.
        Assert.DoesNotContain(world.Lane.listUnitAtPosition.Keys, p => p.ActiveSelf);

        // The unit gets 0.35 s to come to rest before its place is compared with the position's.
        world.Seconds(0.35f);
        Assert.Equal(target.Transform.Position.X, unit.Transform.Position.X, 3);
        Assert.Equal(target.Transform.Position.Y, unit.Transform.Position.Y, 3);

        // Each 0.02 s fill step takes two frames at 64 per second, so the nominal 1 s fill lasts about 1.56 s.
        Assert.True(card.isCountingdown);
        Assert.True(card.countdown.GameObject.ActiveSelf);
        // About 1.35 s after the drop the fill of 1.56 s is still running; the next wait brings
        // the total to about 2.55 s, well past its end.
        world.Seconds(1f);
        Assert.False(card.isCanSelect);
        world.Seconds(1.2f);
        Assert.False(card.isCountingdown);
        Assert.False(card.countdown.GameObject.ActiveSelf);
        Assert.Equal(1f, card.countdown.FillAmount);
        // The end of the countdown does not show in isCanSelect until the next refresh, so another
        // 0.25 s is allowed.
        world.Seconds(0.25f);
        Assert.True(card.isCanSelect);
    }

    [Fact]
    public void ADropAnywhereElseOrOnAnOccupiedPositionDestroysTheUnitAtNoCost()
    {
        // The short countdown lets the card recover within the 0.5 s wait below, and the 200 gold
        // left covers a second unit, so neither cool-down nor price can explain the refusals.
        using var world = World(gold: 300, countdown: 0.1f);
        world.Seconds(0.25f);
        var card = Card(world);
        var taken = Position(world, 1, 0);
        Drag(world, card, world.ScreenOf(taken));
        world.Seconds(0.5f);
        Assert.Equal(200, world.Gameplay.gold);

        Drag(world, card, world.ScreenOf(taken));
        Drag(world, card, new System.Numerics.Vector2(1100f, 300f));

        // Only the first of the three drops was paid: 300 - 100 = 200. The refused ones leave no
        // unit behind and start no cool-down.
        Assert.Equal(200, world.Gameplay.gold);
        Assert.Equal(1, UnitCount(world));
        Assert.False(card.isCountingdown);
        Assert.False(card.isSelected);
    }

    [Fact]
    public void AClickOnACardPicksItTheUnitFollowsThePointerAndAClickOnAPositionPlacesIt()
    {
        using var world = World(gold: 300);
        world.Seconds(0.25f);
        var card = Card(world);
        var target = Position(world, 2, 1);

        world.Host.Click(world.ScreenOf(card.GameObject));
        Assert.True(card.isSelected);
        // Kept here so that the check after the second click can prove that this very unit, not a
        // new one, was placed.
        var unit = card.unit!;
        world.Host.PointerMove(world.ScreenOf(target));
        world.Host.Step(2);
        Assert.Equal(target.Transform.Position.X, unit.Transform.Position.X, 2);

        world.Host.Click(world.ScreenOf(target));
        Assert.Same(unit, world.Lane.listUnitAtPosition[target]);
        Assert.Equal(200, world.Gameplay.gold);
        Assert.False(card.isSelected);
        Assert.Equal(1, UnitCount(world));
    }

    [Fact]
    public void ASecondClickOnAPickedCardPutsItsUnitBackAtNoCost()
    {
        using var world = World(gold: 300);
        world.Seconds(0.25f);
        var card = Card(world);
        world.Host.Click(world.ScreenOf(card.GameObject));
        Assert.Equal(1, UnitCount(world));

        // This click lands on the card instead of a position, which cancels the pick; the frame
        // after it lets the unit's removal take effect before the count.
        world.Host.Click(world.ScreenOf(card.GameObject));
        world.Host.Step();

        Assert.False(card.isSelected);
        Assert.Equal(0, UnitCount(world));
        Assert.Equal(300, world.Gameplay.gold);
        Assert.False(card.isCountingdown);
    }

    [Fact]
    public void CardsCannotBePressedDuringTheTitleOrWhileAnEnemyJamsThem()
    {
        using var world = World(gold: 300, holdTitle: true);
        world.Seconds(0.25f);
        var card = Card(world);
        world.Host.Click(world.ScreenOf(card.GameObject));
        Assert.Equal(0, UnitCount(world));

        // The title is ended before the jam is tested, so that the jam alone can be what stops the
        // second click.
        world.Screens.EndTitle();
        world.Gameplay.isBlockUnitSelectByEnemy = true;
        world.Seconds(0.25f);
        Assert.True(card.blockByZombie.ActiveSelf);
        world.Host.Click(world.ScreenOf(card.GameObject));
        Assert.Equal(0, UnitCount(world));

        world.Gameplay.isBlockUnitSelectByEnemy = false;
        world.Seconds(0.25f);
        Assert.False(card.blockByZombie.ActiveSelf);
        // A press without a release is enough to bring out the unit, which shows that the card
        // works again once both blocks are gone.
        world.Host.PointerDown(world.ScreenOf(card.GameObject));
        world.Host.Step();
        Assert.Equal(1, UnitCount(world));
    }

    [Fact]
    public void DraggingAUnitAcrossTheGridAllocatesNothingPerFrame()
    {
        using var world = World(gold: 300);
        world.Seconds(0.25f);
        var card = Card(world);
        world.Host.PointerDown(world.ScreenOf(card.GameObject));
        world.Host.Step();
        var over = world.ScreenOf(Position(world, 1, 0));
        var beside = world.ScreenOf(Position(world, 1, 1));
        // These unmeasured rounds make the same moves as the measured ones, so that first-use
        // costs such as compiling methods and growing lists are paid before counting starts.
        for (int i = 0; i < 20; i++)
        {
            world.Host.PointerMove(i % 2 == 0 ? over : beside);
            world.Host.Step();
        }

        // The energy refill schedules its tick once a second of its own accord; it is not part of the drag.
        Master.Stats!.GameObject.SetActive(false);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // Switching between two neighbouring positions makes the unit under the pointer change
            // its target in each measured frame, rather than rest on one spot.
            world.Host.PointerMove(i % 2 == 0 ? over : beside);
            world.Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the drag was still going on, so the zero was not measured on an idle card.
        Assert.True(card.isSelected);
    }

    /// <summary>A catalog of soldiers "T1", "T2", ... opening at the given levels.</summary>
    private static string UnitsOpeningAt(params int[] levels)
    {
        // Units returns a whole document holding one soldier T1. Its outer tags are cut off and
        // its ID is numbered, so that the pieces can be joined in one collection; the replaced
        // strings must match the output of Units exactly, or the text is left as it was.
        string one(int i) => Units(unlockAtLevel: levels[i]).Replace("<UnitDataCollection><Units>", "")
            .Replace("</Units></UnitDataCollection>", "").Replace("<UnitID>T1</UnitID>", $"<UnitID>T{i + 1}</UnitID>");
        return "<UnitDataCollection><Units>" + string.Concat(Enumerable.Range(0, levels.Length).Select(one)) + "</Units></UnitDataCollection>";
    }

    [Fact]
    public void TheBarHoldsTheOpenCardsAndOnlyTheNextLockedOneWhichNamesTheLevelThatOpensIt()
    {
        using var world = new BattleWorld(Level(waves: new[] { new[] { new Group(60f) } }), UnitsOpeningAt(1, 1, 3, 5)).Start();
        var grid = Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform;
        var cards = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).GameObject.GetComponent<UnitSelect>()!).ToList();

        // Levels 1, 1, 3 and 5 make T1 to T4. T1 and T2 are open, T3 is the next locked one, and
        // T4 gets no card at all.
        Assert.Equal(new[] { "T1", "T2", "T3" }, cards.Select(c => c.unitData.UnitID));
        Assert.Equal(new[] { false, false, true }, cards.Select(c => c.isLock));
        var level = Master.GetChildByName(cards[2].GameObject, LockedCardLook.UnlockLevelName)!;
        Assert.True(level.ActiveSelf);
        Assert.Equal("Level 3", level.GetComponent<Label>()!.Text);
        Assert.False(Master.GetChildByName(cards[0].GameObject, LockedCardLook.UnlockLevelName)!.ActiveSelf);
    }

    [Fact]
    public void ALockedCardShowsThePadlockAndNoPrice()
    {
        using var world = new BattleWorld(Level(waves: new[] { new[] { new Group(60f) } }), Units(unlockAtLevel: 5)).Start();
        var card = Card(world);
        Assert.True(card.isLock);
        Assert.False(card.priceRoot.ActiveSelf);
        Assert.Equal(0.7f, card.iconSprite.Color.a);
        // A locked card has no touch-up handler registered, so releasing a touch on it cannot pick
        // a unit.
        Assert.Empty(Master.Touch!.TouchUpEvents.FindAll(e => e.Target == card));
    }
}
