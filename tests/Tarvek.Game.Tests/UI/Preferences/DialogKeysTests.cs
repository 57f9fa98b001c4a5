/*
 * Runs a battle in a ScreensWorld and checks which dialog answers Enter and Esc, and what follows
 * from it. Each test builds its own world, lets two seconds pass before the first input, and waits
 * again after an action before it looks at the dialogs. Results are read from the open dialogs and
 * Time.timeScale, or, for the result dialog, from the level and scene that come up next.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Preferences;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Preferences;

/// <summary>Enter presses the top dialog's main button; Esc backs out of the top dialog only.</summary>
public class DialogKeysTests
{
    private static string OneWave() => Level(gold: 120, waves: new[] { new Group(30f, ("T1", 1)) });

    [Fact]
    public void TheKeysLegendStandsBesideThePauseMenuOnlyWhileTheMenuIsOnTop()
    {
        using var world = new ScreensWorld(OneWave());
        world.Seconds(2f);
        world.Hud.PauseButton_OnClick();
        world.Seconds(0.5f);
        var pause = world.Dialog<PauseGameDialog>()!;
        var legend = Master.GetChildByName(pause.GameObject, PauseGameDialog.KeyLegendName)!;
        // ActiveSelf is the legend's own switch, so the checks show the legend itself being turned
        // off and on, not merely a hidden parent.
        Assert.True(legend.ActiveSelf);

        pause.SettingsButton_OnClick();
        world.Seconds(0.5f);
        Assert.False(legend.ActiveSelf);

        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.Null(world.Dialog<SettingsDialog>());
        Assert.True(legend.ActiveSelf);
    }

    [Fact]
    public void EscClosesTheSettingsOverThePauseMenuAndEnterThenResumesTheBattle()
    {
        using var world = new ScreensWorld(OneWave());
        world.Seconds(2f);
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        world.Dialog<PauseGameDialog>()!.SettingsButton_OnClick();
        world.Seconds(0.5f);
        Assert.NotNull(world.Dialog<SettingsDialog>());

        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.Null(world.Dialog<SettingsDialog>());
        Assert.NotNull(world.Dialog<PauseGameDialog>());
        // The first Esc may take away the settings but not the pause under them, so game time
        // still stands at 0 until Enter resumes it.
        Assert.Equal(0f, Time.timeScale);

        world.Host.KeyPress(Key.Enter);
        world.Seconds(0.5f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AltWithEnterBelongsToTheWindowAndLeavesTheDialogOpen()
    {
        using var world = new ScreensWorld(OneWave());
        world.Seconds(2f);
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        // Alt goes down before Enter and comes up after it, so the Enter press arrives while Alt
        // is held.
        Input.FeedKey(Key.LeftAlt, true);
        world.Host.KeyPress(Key.Enter);
        Input.FeedKey(Key.LeftAlt, false);
        world.Seconds(0.5f);
        Assert.NotNull(world.Dialog<PauseGameDialog>());
    }

    [Theory]
    [InlineData(0, "Next")]
    [InlineData(1, "Replay")]
    public void EnterOnTheResultTakesNextAfterAVictoryAndReplayAfterADefeat(int escaped, string expected)
    {
        // A replay of a level won before: nothing new is unlocked over the result.
        using var world = new ScreensWorld(OneWave(), lastLevel: 2, currentLevel: 1);
        world.Seconds(2f);
        var dialog = world.FinishBattle(unitsDead: 0, zombiesEscaped: escaped);
        // The result does not accept clicks at once, so the key waits for isCanClick, for at most
        // 15 seconds.
        world.Host.StepUntil(() => dialog.isCanClick, 15f);
        int before = Master.LevelData!.currentLevel;

        world.Host.KeyPress(Key.Enter);
        world.Host.StepSeconds(3f);

        // Both buttons lead to the Play scene, so the level number tells them apart: from level 1,
        // Next gives 2 and Replay stays at 1.
        Assert.Equal(expected == "Next" ? before + 1 : before, Master.LevelData!.currentLevel);
        Assert.Equal("Play", SceneManager.ActiveSceneName);
    }
}
