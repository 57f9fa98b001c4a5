/*
 * Drives a battle from the keyboard: digits pick soldier cards, Q, W and E pick skills, Escape and
 * the right button cancel, and Space doubles the speed. Input goes through the host, so key
 * handling, touch dispatch and placement run together. A pick creates its unit at once, which lets
 * the tests count live units to see whether one was made or taken back. Gold is charged on
 * placement only, and Escape serves a pick first, pausing only when there is none.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Keys;

/// <summary>Picking cards with the keys, dropping them with a click through the real touch dispatch, and cancelling.</summary>
public class BattleKeysTests
{
    /// <summary>
    /// The defaults let a card be picked: units cost 100 against 300 gold and are unlocked from
    /// level 1. Tests of a refusal change just one of these.
    /// </summary>
    private static BattleWorld World(int gold = 300, int unlockAtLevel = 1) =>
        new BattleWorld(Level(lanes: 2, positions: 3, gold: gold, waves: new[] { new[] { new Group(60f) } }),
            Units(100, 0.1f, unlockAtLevel)).Start();

    /// <summary>
    /// The first child of the grid is the card that Digit1 picks.
    /// </summary>
    private static UnitSelect Card(BattleWorld world) =>
        Master.GetChildByName(world.Gameplay.gameplayRoot, "UnitSelectGrid")!.Transform.GetChild(0).GameObject.GetComponent<UnitSelect>()!;

    /// <summary>
    /// Skips children that are already destroyed, so a cancelled unit is not counted even if it is
    /// still listed under the root.
    /// </summary>
    private static int UnitCount(BattleWorld world)
    {
        int alive = 0;
        var units = world.Gameplay.unitsRoot.Transform;
        for (int i = 0; i < units.ChildCount; i++) if (units.GetChild(i).GameObject.IsAlive()) alive++;
        return alive;
    }

    [Fact]
    public void ADigitPicksItsCardTheUnitFollowsThePointerAndAClickOnAPositionPlacesIt()
    {
        using var world = World();
        world.Seconds(0.25f);
        var card = Card(world);
        var target = world.Lane.positionOfLane[2].GetChild(1).GameObject;

        world.Host.PointerMove(new Vector2(900f, 200f));
        world.Host.KeyPress(Key.Digit1);
        Assert.True(card.isSelected);
        // Held here so that the unit placed later can be shown to be the very one that followed
        // the pointer.
        var unit = card.unit!;
        world.Host.PointerMove(world.ScreenOf(target));
        world.Host.Step(2);
        Assert.Equal(target.Transform.Position.X, unit.Transform.Position.X, 2);

        world.Host.Click(world.ScreenOf(target));

        Assert.Same(unit, world.Lane.listUnitAtPosition[target]);
        // 300 minus the price of 100.
        Assert.Equal(200, world.Gameplay.gold);
        Assert.False(card.isSelected);
        Assert.True(card.isCountingdown);
    }

    public enum Cancel { RightClick, Escape }

    [Theory]
    [InlineData(Cancel.RightClick)]
    [InlineData(Cancel.Escape)]
    public void ACancelTakesThePickBackAtNoCostAndEscThenDoesNotPause(Cancel cancel)
    {
        using var world = World();
        world.Seconds(0.25f);
        var card = Card(world);
        world.Host.PointerMove(new Vector2(700f, 300f));
        world.Host.KeyPress(Key.Digit1);
        // The unit exists as soon as the key is pressed, so the zero after the cancel proves that
        // it was removed.
        Assert.Equal(1, UnitCount(world));

        if (cancel == Cancel.RightClick) world.Host.SecondaryClick(new Vector2(700f, 300f));
        else world.Host.KeyPress(Key.Escape);
        world.Host.Step();

        Assert.Equal(0, UnitCount(world));
        Assert.False(card.isSelected);
        Assert.Equal(300, world.Gameplay.gold);
        // A time scale of 1 shows that Escape was spent on the pick and did not reach the pause.
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(Key.Digit1, 9)] // a locked card
    [InlineData(Key.Digit8, 1)] // no card there at all
    public void AKeyWithoutAnOpenCardPicksNothing(Key key, int unlockAtLevel)
    {
        using var world = World(unlockAtLevel: unlockAtLevel);
        world.Seconds(0.25f);
        world.Host.KeyPress(key);
        Assert.Equal(0, UnitCount(world));
    }

    [Fact]
    public void ACardThatCannotBePaidIsNotPicked()
    {
        // 20 gold is below the price of 100, so neither a selection nor a unit may result.
        using var world = World(gold: 20);
        world.Seconds(0.25f);
        world.Host.KeyPress(Key.Digit1);
        Assert.False(Card(world).isSelected);
        Assert.Equal(0, UnitCount(world));
    }

    [Fact]
    public void QPicksTheMineWhichAClickLaysOnAPositionAndEThenWSwapThePick()
    {
        using var battle = new Skills.SkillBattle(lastLevel: 9);
        var position = battle.Position(2, 1);
        battle.Host.PointerMove(new Vector2(640f, 300f));

        battle.Host.KeyPress(Key.E);
        // A skill's object appears with the key press. Each further key must remove the previous
        // one, so two picks are never held together.
        Assert.Single(battle.SkillObjects("Skill_03"));
        battle.Host.KeyPress(Key.W);
        Assert.Empty(battle.SkillObjects("Skill_03"));
        Assert.True(battle.Card("02").isSelected);
        battle.Host.KeyPress(Key.Q);
        Assert.False(battle.Card("02").isSelected);
        Assert.Empty(battle.SkillObjects("Skill_02"));

        battle.Host.PointerMove(battle.ScreenOf(position));
        battle.Host.Step(2);
        battle.Host.Click(battle.ScreenOf(position));

        Assert.True(battle.Card("01").isCountingdown);
        // The mine takes the position in the same table that soldiers use, so the position counts
        // as occupied.
        Assert.Same(battle.SkillObjects("Skill_01")[0], battle.World.Lane.listUnitAtPosition[position]);
    }

    [Fact]
    public void SpaceSwitchesDoubleSpeedWhichHoldsThroughAPauseAndEndsWithTheBattle()
    {
        // Disposed by hand so that the speed choice can be reset in the same finally block, even
        // when an assertion fails.
        var world = World();
        try
        {
            world.Seconds(0.25f);
            world.Host.KeyPress(Key.Space);
            Assert.Equal(GameSpeed.Double, Time.gameSpeed);
            // Nothing is picked here, so Escape pauses the game.
            world.Host.KeyPress(Key.Escape);
            Assert.Equal(0f, Time.timeScale);
            world.Gameplay.ResumeGame();
            world.Host.Step();
            Assert.Equal(GameSpeed.Double, Time.gameSpeed);

            SceneManager.Register("Keys Test Empty Scene", () => { });
            world.Host.LoadScene("Keys Test Empty Scene");
            Assert.Equal(GameSpeed.Normal, Time.gameSpeed);
            // Leaving the battle returns the running speed to normal but keeps the player's
            // choice.
            Assert.True(GameSpeed.IsDouble);
        }
        finally
        {
            // The choice is static and outlives the world, so it would otherwise carry over into
            // other tests.
            GameSpeed.chosen = GameSpeed.Normal;
            world.Dispose();
        }
    }
}
