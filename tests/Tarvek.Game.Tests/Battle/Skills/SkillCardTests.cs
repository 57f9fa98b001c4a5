/*
 * Covers the skill cards: which can be pressed, how a used one cools down, and what a drag costs
 * in memory. Tests press, move and release through the headless host and then read the card's
 * isLock, isSelected and isCountingdown, while the quest counters tell how often a skill was
 * really used. A press selects an open card, a release that uses the skill deselects it and starts
 * the cool-down, and further drags of that card do nothing until the overlay has emptied.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Battle.Skills;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these don't run in parallel with
/// others that join the same collection.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class SkillCardTests
{
    private static readonly Vector2 openField = new(640f, 300f);

    [Theory]
    [InlineData(0, false, "01", true)]   // the mine opens at level 2
    [InlineData(5, false, "03", true)]   // the air strike at level 7
    [InlineData(9, true, "02", false)]   // available, but the level title is still playing
    public void PressingALockedCardOrAnyCardBeforeTheBattleHasBegunCreatesNothing(int lastLevel, bool holdTitle,
        string skillID, bool locked)
    {
        using var battle = new SkillBattle(lastLevel, holdTitle);
        var card = battle.Card(skillID);
        Assert.Equal(locked, card.isLock);

        battle.Drag(card, openField);

        Assert.Empty(battle.SkillObjects("Skill_" + skillID));
        Assert.False(card.isSelected);
        Assert.False(card.isCountingdown);
        Assert.Equal(0, battle.Quest("04"));
    }

    [Fact]
    public void ALockedCardShowsThePadlockAndHearsNoDrags()
    {
        using var battle = new SkillBattle(lastLevel: 3);
        var locked = battle.Card("03");
        var open = battle.Card("02");
        Assert.Equal(new Color(1, 1, 1, 0.7f), locked.icon.Color);
        Assert.Empty(Master.Touch!.TouchUpEvents.FindAll(e => e.Target == locked));
        Assert.Single(Master.Touch!.TouchUpEvents.FindAll(e => e.Target == open));
        Assert.Single(Master.Touch!.TouchingEvents.FindAll(e => e.Target == open));
        Assert.False(locked.countdown.GameObject.ActiveSelf);
        Assert.False(open.countdown.GameObject.ActiveSelf);
    }

    [Fact]
    public void AUsedSkillCoolsItsCardDownAndTheCardTakesNoDragUntilTheOverlayHasEmptied()
    {
        using var battle = new SkillBattle();
        var card = battle.Card("02");

        battle.Drag(card, openField);
        Assert.True(card.isCountingdown);
        Assert.True(card.countdown.GameObject.ActiveSelf);
        Assert.False(card.isSelected);

        battle.World.Seconds(1f);
        Assert.InRange(card.countdown.FillAmount, 0.01f, 0.99f);
        // This drag comes in mid cool-down and must be ignored, so quest "04" stays at 1; only the
        // drag after the overlay is gone takes it to 2.
        battle.Drag(card, openField);
        Assert.Equal(1, battle.Quest("04"));
        Assert.False(card.isSelected);

        Assert.True(battle.Host.StepUntil(() => !card.isCountingdown, 40f));
        Assert.False(card.countdown.GameObject.ActiveSelf);
        Assert.Equal(1f, card.countdown.FillAmount);
        battle.Drag(card, openField);
        Assert.Equal(2, battle.Quest("04"));
        Assert.True(card.isCountingdown);
    }

    [Fact]
    public void EachCardCoolsDownOnItsOwn()
    {
        using var battle = new SkillBattle();
        battle.Drag(battle.Card("02"), openField);
        Assert.True(battle.Card("02").isCountingdown);
        Assert.False(battle.Card("03").isCountingdown);

        battle.Drag(battle.Card("03"), openField);
        Assert.True(battle.Card("03").isCountingdown);
        Assert.Equal(1, battle.Quest("05"));
    }

    /// <summary>W and a click on the field, three times within 0.4 s: the card's cool-down is its state of that moment.</summary>
    [Fact]
    public void SkillsPickedAndDroppedFasterThanTheBarRefreshesAreUsedOncePerCoolDown()
    {
        using var battle = new SkillBattle();
        var card = battle.Card("02");
        float start = Time.time;
        for (int i = 0; i < 3; i++)
        {
            battle.Host.PointerMove(openField);
            battle.Host.KeyPress(Key.W);
            battle.Host.Click(openField);
        }

        // Guards the premise: only if all three rounds fit into 0.4 s of game time does the count
        // below show what quick repeats do.
        Assert.True(Time.time - start < 0.4f);
        Assert.Equal(1, battle.Quest("04"));
        Assert.True(card.isCountingdown);
        Assert.False(card.isSelected);
    }

    /// <summary>A quick tap presses and releases in one frame, before the new skill object has had a frame of its own.</summary>
    [Theory]
    [InlineData("01", false)]
    [InlineData("02", true)]
    [InlineData("03", true)]
    public void APressAndReleaseInOneFrameDropsTheSkillOnTheCardItself(string skillID, bool used)
    {
        using var battle = new SkillBattle();
        var card = battle.Card(skillID);
        var at = battle.ScreenOf(card.GameObject);
        battle.Host.PointerDown(at);
        // No step comes between press and release, so both reach the game in the same frame, with
        // the pointer still on the card.
        battle.Host.PointerUp(at);
        battle.Host.Step(2);

        // The mine finds no lane position under the card, so it is taken back without a cool-down;
        // the other two need none and are used on the spot, the air strike leaving its airplane
        // behind.
        Assert.Equal(used, card.isCountingdown);
        Assert.False(card.isSelected);
        Assert.Equal(skillID == "03" ? 1 : 0, battle.SkillObjects("Skill_03_Airplane").Count);
        Assert.Empty(battle.SkillObjects("Skill_01"));
    }

    /// <summary>The mine is left out: its looping frame animation schedules a fresh step every 0.06 s.</summary>
    [Theory]
    [InlineData("02")]
    [InlineData("03")]
    public void DraggingASkillAllocatesNothingPerFrame(string skillID)
    {
        using var battle = new SkillBattle();
        battle.Host.PointerDown(battle.ScreenOf(battle.Card(skillID).GameObject));
        battle.Host.Step();
        var over = battle.ScreenOf(battle.Position(1, 0));
        var beside = battle.ScreenOf(battle.Position(2, 1));
        // Twenty warm-up moves over the same two points let one-time allocations, such as growing
        // lists or lazily built objects, happen before the counting starts.
        for (int i = 0; i < 20; i++)
        {
            battle.Host.PointerMove(i % 2 == 0 ? over : beside);
            battle.Host.Step();
        }

        // The energy refill schedules its tick once a second of its own accord; it is not part of the drag.
        Master.Stats!.GameObject.SetActive(false);
        // Counts managed bytes allocated by the calling thread alone, so work on other threads
        // doesn't disturb the expected zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            battle.Host.PointerMove(i % 2 == 0 ? over : beside);
            battle.Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A drag that had ended early could also allocate nothing; the card still being selected
        // shows that it lasted through the measured frames.
        Assert.True(battle.Card(skillID).isSelected);
    }
}
