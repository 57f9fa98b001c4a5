/*
 * Plays the first lesson from the home map into the first battle with simulated touches and keys.
 * The step index tells the story: 0 points at level one, 1 follows the tap on it, 2 points at the
 * unit card while the battle waits, 3 asks for the drop, and 4 comes when a held pointer rests on
 * the build position. Placing the soldier ends the lesson and starts the battle. LessonWorld
 * exposes the running tutorial and its step, and LessonTargets finds the card and a free position.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

/// <summary>
/// xUnit runs classes of one collection one after another, so these tests do not overlap with
/// others that carry the same collection name.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class FirstBattleLessonTests
{
    private const int BuildUnit = TutorialController.TutorialsIndex.BuildUnitInGameplay;

    [Fact]
    public void AFreshPlayerIsPointedAtLevelOneWithTheRestOfTheScreenDimmed()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        world.Seconds(0.1f);

        Assert.Equal(BuildUnit, LessonWorld.Tutorial.currentTutorialIndex);
        Assert.Equal(0, LessonWorld.Tutorial.currentStepIndex);
        Assert.Same(world.Menu.Level(1).GameObject, LessonWorld.Step.Target);
        var root = GameObject.Find(TutorialController.RootName)!;
        // The lesson begins in the menu and goes on in the battle, so its root has to outlive the
        // scene change between them.
        Assert.True(root.SurvivesSceneLoad);
        Assert.Equal(1, ActiveChildren(Master.GetChildByName(root, "Tutorials")!));
        LessonWorld.AssertCaptionClear();

        // The four dark bands cover the screen but the lit control, without overlapping.
        var hole = LessonWorld.Step.Hole;
        float dimmed = 0f;
        foreach (var band in LessonWorld.Step.dim)
        {
            Assert.True(band.GameObject.ActiveInHierarchy);
            dimmed += band.Size.X * band.Size.Y;
        }
        // An overlap would make the sum too large and a gap too small. With a hole of 100 by 100,
        // for instance, the bands must cover 921,600 - 10,000 = 911,600.
        Assert.Equal(1280f * 720f - hole.Width * hole.Height, dimmed, 0);
        // The tutorial takes no touch: the level under the hand still starts.
        world.Menu.Tap(world.Menu.Level(1).GameObject);
        Assert.Equal(1, LessonWorld.Tutorial.currentStepIndex);
    }

    /// <summary>
    /// Drag holds the pointer down from the card to the position. Key and Click pick the unit up
    /// first and place it with a separate click.
    /// </summary>
    public enum Placing { Drag, Key, Click }

    [Theory]
    [InlineData(Placing.Drag)]
    [InlineData(Placing.Key)]
    [InlineData(Placing.Click)]
    public void TheFirstBattleWaitsForTheLessonsSoldierAndStartsWhenHeIsPlaced(Placing placing)
    {
        using var world = new LessonWorld();
        world.EnterFirstBattle();
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(2, LessonWorld.Tutorial.currentStepIndex);
        var card = LessonTargets.FirstUnitCard()!;
        Assert.Same(card, LessonWorld.Step.Target);
        LessonWorld.AssertCaptionClear();

        int gold = Master.Gameplay!.gold;
        // Eight seconds pass with the battle held: no start, no gold earned, no wave begun and no
        // enemy on the field.
        world.Seconds(8f);
        Assert.False(Master.isGameStart);
        Assert.Equal(gold, Master.Gameplay!.gold);
        Assert.Equal(0, Master.Level!.totalSequenceIndex);
        Assert.Equal(0, Master.Gameplay!.enemiesRoot.Transform.ChildCount);

        var position = LessonTargets.FreeBuildPosition()!;
        var to = LessonWorld.BattleScreenOf(position);
        if (placing == Placing.Drag)
        {
            world.Host.PointerDown(LessonWorld.BattleScreenOf(card));
            world.Host.Step();
            // Pressing the card is enough to move on; the pointer has not left it yet.
            Assert.Equal(3, LessonWorld.Tutorial.currentStepIndex);
            world.Host.PointerMove(to);
            world.Seconds(0.8f);
            Assert.Equal(4, LessonWorld.Tutorial.currentStepIndex);
            Assert.Same(position, LessonWorld.Step.Target);
            LessonWorld.AssertCaptionClear();
            world.Host.PointerUp(to);
            world.Host.Step();
        }
        else
        {
            // A click picks the unit up at the card, before the pointer moves. The key picks it up
            // when the pointer is already over the position.
            if (placing == Placing.Click) world.Host.Click(LessonWorld.BattleScreenOf(card));
            world.Host.PointerMove(to);
            if (placing == Placing.Key) world.Host.KeyPress(Key.Digit1);
            world.Seconds(0.8f);
            // No finger is down, so the lesson keeps asking for the drop.
            Assert.Equal(3, LessonWorld.Tutorial.currentStepIndex);
            world.Host.Click(to);
        }

        Assert.True(Master.isGameStart);
        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
        Assert.Equal(1, world.Host.Settings.GetInt("isTutorialDone_0", 0));
        world.Host.Step();
        // The root is looked for one step after the drop, which leaves the tutorial a frame to
        // take it down.
        Assert.Null(GameObject.Find(TutorialController.RootName));
        world.Seconds(1.3f);
        // Buying the unit alone would leave exactly gold minus its price. Anything above that was
        // earned since, so the income held back earlier is now running.
        Assert.True(Master.Gameplay!.gold > gold - card.GetComponent<UnitSelect>()!.unitData.Price);
    }

    [Fact]
    public void PressingTheCardSlidesTheArrowToABuildPositionAndBackOnce()
    {
        using var world = new LessonWorld();
        world.EnterFirstBattle();
        var card = LessonTargets.FirstUnitCard()!;
        var destination = LessonTargets.FreeBuildPosition()!.Transform.Position;
        world.Host.PointerDown(LessonWorld.BattleScreenOf(card));
        world.Host.Step();
        var arrows = LessonWorld.Step.arrows.Transform;
        // The hole is measured in units of which 100 make one world unit. Its centre is where the
        // arrow rests before it slides.
        var start = new Vector3(LessonWorld.Step.Hole.Center / 100f, 0f);
        float distance = Vector3.Distance(start, destination);

        world.Seconds(0.4f);
        // At 0.4 s the arrow must be on its way: at least a tenth of the distance is behind it,
        // but it has not arrived.
        Assert.InRange(Vector3.Distance(arrows.Position, destination), 0.01f, distance * 0.9f);
        world.Seconds(0.5f);
        Assert.Equal(start.X, arrows.Position.X, 2);
        Assert.Equal(start.Y, arrows.Position.Y, 2);
        world.Host.PointerUp(LessonWorld.BattleScreenOf(card));
        world.Host.Step();
        // Let go off the field: the unit goes back and the lesson asks for the card again.
        Assert.Equal(2, LessonWorld.Tutorial.currentStepIndex);
        Assert.False(Master.isGameStart);
    }

    [Fact]
    public void ASoldierPlacedWhileTheTitleStillFliesStartsTheBattleAndTheTitlesEndDoesNotHoldItAgain()
    {
        using var world = new LessonWorld();
        world.Menu.Home.OnOpen();
        world.Menu.Tap(world.Menu.Level(1).GameObject);
        // The doors swallow touches while they open; the title flies in once they are open.
        world.Host.StepUntil(() => Master.Gameplay.IsAlive() && Menu.MenuWorld.Doors() == 0, 5f);
        world.Seconds(0.1f);
        // The title is still flying, so the lesson has not reached the card step and the soldier
        // is placed ahead of it.
        Assert.Equal(1, LessonWorld.Tutorial.currentStepIndex);
        var card = LessonTargets.FirstUnitCard()!;
        var position = LessonTargets.FreeBuildPosition()!;
        world.Host.PointerDown(LessonWorld.BattleScreenOf(card));
        world.Host.Step();
        world.Host.PointerMove(LessonWorld.BattleScreenOf(position));
        world.Host.Step();
        world.Host.PointerUp(LessonWorld.BattleScreenOf(position));
        world.Host.Step();
        Assert.True(Master.isGameStart);
        Assert.True(LessonWorld.Tutorial.IsTutorialDone(BuildUnit));

        // Long enough for the title to finish and be removed. Its end must not put the started
        // battle back on hold.
        world.Seconds(3f);
        Assert.Null(GameObject.Find("LevelTitle"));
        Assert.True(Master.isGameStart);
        Assert.False(LessonWorld.Tutorial.isDoingTutorial);
    }

    [Fact]
    public void AStepOnTheScreenAllocatesNothingPerFrame()
    {
        using var world = new LessonWorld();
        world.EnterFirstBattle();
        // The energy refill schedules its own tick every second; it is not the lesson's.
        Master.Stats!.GameObject.SetActive(false);
        // A second of running lets one-time allocations happen before the counter is read.
        world.Seconds(1f);
        // The counter covers the current thread, which is the one that steps the host, so work on
        // other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The card step is still showing, so the zero was measured with a lesson on the screen and
        // not after it had ended.
        Assert.Equal(2, LessonWorld.Tutorial.currentStepIndex);
    }

    /// <summary>
    /// Counts direct children by their own switch, whether or not the parent is active;
    /// grandchildren are left out.
    /// </summary>
    private static int ActiveChildren(GameObject parent)
    {
        int count = 0;
        for (int i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).GameObject.ActiveSelf) count++;
        return count;
    }
}
