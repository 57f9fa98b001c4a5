/*
 * Checks what resting the pointer does in battle: a card gets a highlight and a tooltip, and a
 * soldier gets a line showing its range. Each test starts a world, finds the hover component in
 * it, moves the pointer through the host and steps before looking, because the display changes
 * during a step. Several tests leave the pointer still and change the soldiers instead, so the
 * hover has to look again without any pointer movement.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Keys;

public class BattleHoverTests
{
    /// <summary>
    /// Finds the component by its object's name under the gameplay root, so a world must have been
    /// started first.
    /// </summary>
    private static BattleHover Hover() => Master.GetChildByName(Master.Gameplay!.gameplayRoot, "Hover")!.GetComponent<BattleHover>()!;

    [Fact]
    public void RestingOnAnOpenCardLightsItAndNamesItsPriceAndCoolDownUntilThePointerLeaves()
    {
        // The price of 120 and the cool-down of 2.5 seconds given here are the numbers expected in
        // the tooltip text below.
        using var world = new BattleWorld(Level(lanes: 2, positions: 3, gold: 300, waves: new[] { new[] { new Group(60f) } }),
            Units(120, 2.5f)).Start();
        var card = Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject;
        var hover = Hover();

        world.Host.PointerMove(world.ScreenOf(card));
        world.Host.Step(2);
        Assert.True(hover.tooltip.ActiveSelf);
        Assert.True(hover.highlight.ActiveSelf);
        Assert.Equal(("Tester", "120 gold  ·  cools 2.5 s"), (hover.tipName.Text, hover.tipDetails.Text));

        // An empty spot away from the cards; a single step there must clear both the tooltip and
        // the highlight.
        world.Host.PointerMove(new Vector2(640f, 300f));
        world.Host.Step();
        Assert.False(hover.tooltip.ActiveSelf);
        Assert.False(hover.highlight.ActiveSelf);
    }

    [Fact]
    public void ASoldierUnderThePointerShowsItsRangeAlongTheLane()
    {
        using var world = new CombatWorld(CombatWorld.Unit(range: 300f, damage: 0f));
        var unit = world.PlaceUnit();
        world.Seconds(0.3f);
        var hover = Hover();
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);

        world.Host.PointerMove(world.Battle.ScreenOf(unit.GameObject) + new Vector2(0f, 20f));
        world.Host.Step();

        Assert.True(hover.rangeLine.GameObject.ActiveSelf);
        Assert.Equal(300f, hover.rangeLine.Size.X);
        var line = hover.rangeLine.Transform.Position;
        // The line starts at the soldier and is placed by its centre: half of 300 design pixels is
        // 150, or 1.5 world units at 100 pixels to the unit.
        Assert.Equal(unit.Transform.Position.X + 1.5f, line.X, 3);
    }

    [Fact]
    public void ASoldierPlacedUnderARestingPointerShowsItsRangeAndAFallenOneNoLongerDoes()
    {
        using var world = new CombatWorld(CombatWorld.Unit(range: 300f, damage: 0f));
        var hover = Hover();
        // The pointer goes to the first position of lane 1 before anything stands there, which is
        // where PlaceUnit then puts the soldier.
        world.Host.PointerMove(world.Battle.ScreenOf(world.Battle.Lane.positionOfLane[1].GetChild(0).GameObject));
        world.Seconds(0.3f);
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);

        var unit = world.PlaceUnit();
        // The pointer has not moved since the soldier appeared, so this step alone must discover
        // it.
        world.Host.Step();
        Assert.True(hover.rangeLine.GameObject.ActiveSelf);

        GameObject.Destroy(unit.GameObject);
        world.Host.Step();
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);
    }

    [Fact]
    public void OfTwoSoldiersUnderThePointerTheOneMadeLastShowsItsRange()
    {
        using var world = new CombatWorld(CombatWorld.Unit(range: 300f, damage: 0f));
        var first = world.PlaceUnit();
        var second = world.PlaceUnit();
        // Both soldiers stand on the same spot, so a different range is what tells whose line is
        // showing.
        second.data.Range = 200f;
        var hover = Hover();
        world.Host.PointerMove(world.Battle.ScreenOf(first.GameObject) + new Vector2(0f, 20f));
        world.Host.Step();
        Assert.Equal(200f, hover.rangeLine.Size.X);

        int targets = HoverTargets.Current!.Count;
        GameObject.Destroy(second.GameObject);
        world.Host.Step();
        // With the upper soldier gone, the line falls back to the one beneath it instead of
        // disappearing.
        Assert.Equal(300f, hover.rangeLine.Size.X);
        // The fallen soldier's body and legs are no longer gone through.
        Assert.Equal(targets - 2, HoverTargets.Current.Count);
        Assert.True(hover.rangeLine.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASoldierMovedUnderARestingPointerShowsItsRangeUntilItOrItsParentMovesOnOrItsBoxIsSwitchedOff()
    {
        using var world = new CombatWorld(CombatWorld.Unit(range: 300f, damage: 0f));
        var unit = world.PlaceUnit(place: 0);
        var hover = Hover();
        var spot = world.PositionAt(1, 3);
        // Rests on the fourth position, index 3, while the soldier still stands on the first.
        world.Host.PointerMove(world.Battle.ScreenOf(world.Battle.Lane.positionOfLane[1].GetChild(3).GameObject));
        world.Seconds(0.3f);
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);

        unit.Transform.Position = spot;
        world.Host.Step();
        Assert.True(hover.rangeLine.GameObject.ActiveSelf);

        // Moves the parent and leaves the soldier's own local position alone, so a hover that
        // watched only the latter would keep showing the line.
        world.Gameplay.unitsRoot.Transform.Position += new Vector3(0f, 3f, 0f);
        world.Host.Step();
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);

        world.Gameplay.unitsRoot.Transform.Position -= new Vector3(0f, 3f, 0f);
        world.Host.Step();
        Assert.True(hover.rangeLine.GameObject.ActiveSelf);
        // The soldier can be touched through its own box and through the one on its TouchArea
        // child, so both are switched off.
        unit.boxCollider2D.Enabled = false;
        Master.GetChildByName(unit.GameObject, "TouchArea")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        world.Host.Step();
        Assert.False(hover.rangeLine.GameObject.ActiveSelf);
    }
}

