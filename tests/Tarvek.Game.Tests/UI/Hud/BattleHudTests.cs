/*
 * Checks the battle's heads-up display against a real play scene: counters, progress bar, level
 * title, pausing, the lost-units flash and the new-enemy alert. The tests write to the gameplay
 * and level objects or press a control, let the ScreensWorld run for a time, then read the
 * widgets. Frames last 1/64 s, so durations are tested by looking shortly before and shortly after
 * the expected moment. Pausing works through the static Time.timeScale, which the world resets
 * when it is disposed.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Hud;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Hud;

/// <summary>
/// Clock, window focus and the Master objects are process-wide, so these tests must not run beside
/// others in the same collection.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class BattleHudTests
{
    private static string TwoSequences(int allowedDead = 3) =>
        Level(allowedDead: allowedDead, gold: 120, waves: new[] { new Group(30f, ("T1", 1)), new Group(30f, ("T1", 2)) });

    /// <summary>
    /// Looks the title up afresh on each call, so null means that it is no longer in the scene.
    /// </summary>
    private static GameObject? Title() => GameObject.Find("LevelTitle");

    [Fact]
    public void CountersFollowTheBattleAndTheProgressBarCatchesUpAtHalfABarPerSecondWithoutFalling()
    {
        using var world = new ScreensWorld(TwoSequences(), currentLevel: 2);
        world.Host.Step();
        Assert.Equal("120", world.Hud.totalGoldLabel.Text);
        Assert.Equal("0/3", world.Hud.unitsDeadLabel.Text);
        Assert.Equal("Level 2", world.Hud.levelIndexLabel.Text);

        world.Gameplay.gold = 75;
        world.Gameplay.unitsDead = 1;
        var level = Master.Level!;
        // An index equal to the total asks for a full bar, so the bar has far to go and its speed
        // can be measured.
        level.totalSequenceIndex = level.totalSequences;
        world.Host.Step();
        Assert.Equal(("75", "1/3"), (world.Hud.totalGoldLabel.Text, world.Hud.unitsDeadLabel.Text));

        var slider = world.Hud.zombieProgressSlider;
        world.Seconds(1f);
        // One frame plus one second at half a bar per second gives about 0.51, which the range
        // encloses.
        Assert.InRange(slider.Value, 0.49f, 0.53f);
        // The icon travels against the bar over 330 units: x is 165 when empty, 0 at half and -165
        // when full.
        Assert.Equal(165f - 330f * slider.Value, world.Hud.zombieIconProgress.Transform.LocalPosition.X, 3);

        // The target drops back to the start, yet the bar must hold the value it had reached.
        level.totalSequenceIndex = 0;
        float reached = slider.Value;
        world.Seconds(0.5f);
        Assert.Equal(reached, slider.Value);
    }

    [Fact]
    public void TheHudAllocatesNothingPerFrameWhileGoldTicksAndTheBarRises()
    {
        using var world = new ScreensWorld(TwoSequences());
        // The first seconds let the title go and the battle start, and the next half second sets
        // the bar moving, so one-time allocations are over before the measurement.
        world.Seconds(3f);
        Master.Level!.totalSequenceIndex = 1;
        world.Seconds(0.5f);
        // The energy refill schedules its own tick every second; it is not the HUD's.
        Master.Stats!.GameObject.SetActive(false);
        float barBefore = world.Hud.zombieProgressSlider.Value;
        int goldBefore = world.Gameplay.gold;

        // Nothing but the 90 frames may stand between the two readings. The last check calls
        // ToString, which allocates, and so has to come after them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(90);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(world.Gameplay.gold > goldBefore);
        Assert.True(world.Hud.zombieProgressSlider.Value > barBefore);
        Assert.Equal(world.Gameplay.gold.ToString(), world.Hud.totalGoldLabel.Text);
    }

    [Fact]
    public void TheLevelTitleFliesThroughIn1point77SecondsAndThenTheWavesStart()
    {
        using var world = new ScreensWorld(TwoSequences());
        world.Host.Step();
        var title = Title();
        Assert.NotNull(title);
        Assert.Equal("Level 1", title!.GetComponent<Label>()!.Text);
        // It has just left the anchor off the right edge.
        Assert.InRange(title.Transform.Position.X, 6.4f, world.Hud.pos[2].Position.X);

        // The title is at the centre about half a second in, still there at about 1.67 s and gone
        // by 1.87 s; the start flag changes with its removal, not before.
        world.Seconds(0.5f);
        Assert.Equal(0f, title.Transform.Position.X, 2);
        world.Seconds(1.15f);
        Assert.False(Master.isGameStart);
        Assert.NotNull(Title());

        world.Seconds(0.2f);
        Assert.Null(Title());
        Assert.True(Master.isGameStart);
    }

    [Fact]
    public void PauseStopsTheBattleBeforeTheDialogOpensAndTheDialogStillSlidesIn()
    {
        using var world = new ScreensWorld(TwoSequences());
        world.Seconds(2f);
        int gold = world.Gameplay.gold;

        // The pause button sits at the top right corner of the screen.
        world.Host.Click(new Vector2(1235f, 38f));
        // No frame is stepped after the click, so the clock has to be stopped by the click itself.
        Assert.Equal(0f, Time.timeScale);
        var pause = world.Dialog<PauseGameDialog>();
        Assert.NotNull(pause);

        world.Seconds(0.45f);
        // The dialog reached its place while timeScale was 0, so its slide cannot depend on scaled
        // time. The gold, which does, stays unchanged over the same wait.
        Assert.Equal(Vector3.Zero, pause!.Transform.Position);
        world.Seconds(3f);
        Assert.Equal(gold, world.Gameplay.gold);

        pause.ResumeButton_OnClick();
        world.Seconds(0.45f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(ScreensWorld.Showing);
    }

    [Fact]
    public void ARunningBattlePausesWhenTheWindowLosesTheFocusOrOnEscapeAndEscapeOnThePauseMenuResumes()
    {
        using var world = new ScreensWorld(TwoSequences());
        world.Seconds(2f);
        try
        {
            Application.ReportFocus(false);
            world.Host.Step();
            Assert.Equal(0f, Time.timeScale);
            Assert.NotNull(world.Dialog<PauseGameDialog>());
            // The focus is still away in this second frame, and it must not open another pause
            // dialog.
            world.Host.Step();
            Assert.Single(ScreensWorld.Showing);
        }
        finally { Application.ReportFocus(true); }

        world.Seconds(0.5f);
        // Getting the focus back has not resumed the battle by itself. If it had, this Esc would
        // pause it and the clock would read 0 below.
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(ScreensWorld.Showing);

        world.Host.KeyPress(Key.Escape);
        Assert.NotNull(world.Dialog<PauseGameDialog>());
        Assert.Equal(0f, Time.timeScale);
        Assert.Single(ScreensWorld.Showing);
    }

    [Fact]
    public void TheLostUnitsFlashEndsOneSecondAfterTheFirstDeathEvenWhenASecondFollows()
    {
        using var world = new ScreensWorld(TwoSequences());
        world.Host.Step();
        var label = world.Hud.unitsDeadLabel;
        var flash = label.GetComponent<ColorPingPong>()!;
        var swell = label.GetComponent<ScalePingPong>()!;
        Assert.False(flash.Enabled || swell.Enabled);

        world.Hud.HightlightUnitDeadLabel();
        world.Seconds(0.5f);
        Assert.True(flash.Enabled && swell.Enabled);
        Assert.NotEqual(Color.White, label.Color);
        world.Hud.HightlightUnitDeadLabel();

        // This is 1.02 s after the first call but only 0.52 s after the second, so the end proves
        // that the second did not restart the second-long count. Colour and scale must be back at
        // their resting values too.
        world.Seconds(0.52f);
        Assert.False(flash.Enabled || swell.Enabled);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }

    [Fact]
    public void TheNewEnemyAlertOpensThatEnemysInformationAndHidesItselfAfterTenSeconds()
    {
        using var world = new ScreensWorld(TwoSequences());
        world.Host.Step();
        Assert.False(world.Hud.newEnemy.ActiveSelf);

        world.Hud.SetNewEnemy("03");
        Assert.True(world.Hud.newEnemy.ActiveSelf);
        // The checks at 9.9 s and 10.1 s enclose the ten seconds.
        world.Seconds(9.9f);
        Assert.True(world.Hud.newEnemy.ActiveSelf);
        world.Seconds(0.2f);
        Assert.False(world.Hud.newEnemy.ActiveSelf);

        world.Hud.SetNewEnemy("05");
        // A press hides the alert at once instead of waiting for the timer, and the enemy's id
        // remains readable afterwards.
        world.Hud.NewEnemyButton_OnClick();
        Assert.False(world.Hud.newEnemy.ActiveSelf);
        Assert.Equal("05", world.Hud.newEnemyID);
    }
}
