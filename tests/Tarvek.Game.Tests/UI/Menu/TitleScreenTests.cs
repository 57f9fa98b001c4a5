/*
 * Tests the title screen through a TitleWorld: the pulsing play button, the way to the menu, the
 * publisher and ranking buttons, the audio switches and the exit dialog. Input goes in as pointer
 * taps and key presses through the host, or as direct handler calls, and results are read from the
 * active scene, the scene's objects and counters. The ranking and the reminders sit in static
 * slots, so a test that replaces one puts the earlier value back in a finally block. The class
 * belongs to the ProcessWideSettings collection, so xUnit does not run it in parallel with other
 * classes of that collection.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

[Collection(ProcessWideSettings.Name)]
public class TitleScreenTests
{
    [Fact]
    public void ThePlayButtonSwellsFromOnePointOneToOnePointTwoInHalfASecondAndBack()
    {
        using var world = new TitleWorld();
        float smallest = float.MaxValue, largest = float.MinValue;
        // A frame need not land exactly on a turning point of the pulse, so the extremes are
        // gathered over 64 frames and may miss 1.1 and 1.2 by up to 0.005.
        for (int frame = 0; frame < 64; frame++)
        {
            world.Host.Step();
            float scale = world.Title.btnPlay.LocalScale.X;
            Assert.Equal(scale, world.Title.btnPlay.LocalScale.Y);
            smallest = Math.Min(smallest, scale);
            largest = Math.Max(largest, scale);
        }
        Assert.InRange(smallest, 1.1f, 1.105f);
        Assert.InRange(largest, 1.195f, 1.2f);

        // With length 0.1 the value climbs to 0.1 and then falls back to 0 at 0.2, so 0.15 gives
        // 0.1 - 0.05 = 0.05.
        Assert.Equal(0.05f, UIControllerFirstMenu.PingPong(0.05f, 0.1f), 5);
        Assert.Equal(0.1f, UIControllerFirstMenu.PingPong(0.1f, 0.1f), 5);
        Assert.Equal(0.05f, UIControllerFirstMenu.PingPong(0.15f, 0.1f), 5);
        Assert.Equal(0f, UIControllerFirstMenu.PingPong(0.2f, 0.1f), 5);
    }

    [Fact]
    public void TheTitleScreenAllocatesNothingPerFrame()
    {
        using var world = new TitleWorld();
        world.Seconds(1f);
        // The stats object schedules its own energy tick, which would otherwise be counted against
        // the screen.
        Master.Stats!.GameObject.SetActive(false);
        // This counter only grows, so a garbage collection during the 120 frames cannot hide an
        // allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void PlayLeadsToTheMenuThroughTheDoorsOnceEvenWhenPressedTwice()
    {
        using var world = new TitleWorld();
        var title = world.Title;
        title.Button_OnClick(world.Named(UIControllerFirstMenu.PlayButtonName));
        // No frame runs between the two presses, so the second must be refused while the first is
        // still waiting for its doors.
        title.Button_OnClick(world.Named(UIControllerFirstMenu.PlayButtonName));
        Assert.Equal(1, MenuWorld.Doors());
        world.Seconds(0.3f);
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
        world.Seconds(2f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        // FindIndex returns the first active panel, so Home must be active and no panel before it
        // may be.
        Assert.Equal(MenuPanelContent.Home, Array.FindIndex(Master.UIMenu!.panels, p => p.ActiveSelf));
    }

    [Fact]
    public void TheOtherButtonsReachThePublisherAndTheRanking()
    {
        var ranking = new CountingRanking();
        var before = LeaderboardPrompt.Current;
        using var world = new TitleWorld();
        LeaderboardPrompt.Current = ranking;
        try
        {
            foreach (var name in new[] { UIControllerFirstMenu.RateButtonName, UIControllerFirstMenu.MoreButtonName, "Button_Leaderboard", "Button_Restore" })
                world.Tap(world.Named(name));
            var prompts = ScreensWorld.Prompts;
            Assert.Equal(1, prompts.rateUs);
            Assert.Equal(1, prompts.moreGames);
            Assert.Equal(1, prompts.restores);
            Assert.Equal(1, ranking.shown);
            // Calling the handler directly raises rateUsPrompts, a counter apart from the rateUs
            // one read after the taps.
            world.Title.onClickRateUs();
            Assert.Equal(1, prompts.rateUsPrompts);
            Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
        }
        finally
        {
            LeaderboardPrompt.Current = before;
        }
    }

    private sealed class CountingRanking : ILeaderboardPrompt
    {
        public int shown;
        public void ShowRanking() => shown++;
    }

    [Fact]
    public void EachSwitchTogglesOnlyItsOwnChannelAndItsMarkFollowsIt()
    {
        using var world = new TitleWorld();
        var audio = Master.Audio!;
        // Looks the mark up on each call, because loading the scene again replaces the title
        // screen and its marks. A mark is active while its channel is off.
        GameObject Mark(UITexture button) => Master.GetChildByName(button.GameObject, AudioSwitches.MarkName)!;
        world.Tap(world.Title.musicTexture.GameObject);
        Assert.True(audio.isSoundOn);
        Assert.False(audio.isBackgroundMusicOn);
        Assert.False(Mark(world.Title.soundTexture).ActiveSelf);
        Assert.True(Mark(world.Title.musicTexture).ActiveSelf);

        // A new title screen shows the stored choice.
        world.Host.LoadScene(FirstMenuScene.Name);
        world.Host.Step();
        Assert.True(Mark(world.Title.musicTexture).ActiveSelf);
        Assert.False(Mark(world.Title.soundTexture).ActiveSelf);
    }

    [Fact]
    public void ExitAsksFirstAndOnlyYesQuitsOneSecondLaterWithTheRemindersSetWhenItWasShown()
    {
        var reminders = new CountingReminders();
        var before = Reminders.Current;
        using var world = new TitleWorld();
        Reminders.Current = reminders;
        try
        {
            world.Tap(world.Named(UIControllerFirstMenu.ExitButtonName));
            world.Seconds(0.5f);
            Assert.NotNull(world.Dialog<ExitGameDialog>());
            // The reminders are set as the dialog appears, before any answer: the count is 1 here
            // and 2 after the second showing, whichever button follows.
            Assert.Equal(1, reminders.all);
            world.Tap(Master.GetChildByName(world.Dialog<ExitGameDialog>()!.GameObject, "Button_No")!);
            world.Seconds(0.6f);
            Assert.Null(world.Dialog<ExitGameDialog>());
            Assert.False(Application.IsQuitRequested);

            world.Host.KeyPress(Key.Escape);
            world.Seconds(0.5f);
            var exit = world.Dialog<ExitGameDialog>()!;
            Assert.Equal(2, reminders.all);
            world.Tap(Master.GetChildByName(exit.GameObject, ExitGameDialog.YesButtonName)!);
            // At 0.9 s after Yes the dialog is still up and nothing has quit; the next 0.2 s
            // crosses the one-second delay.
            world.Seconds(0.9f);
            Assert.False(Application.IsQuitRequested);
            Assert.NotNull(world.Dialog<ExitGameDialog>());
            world.Seconds(0.2f);
            Assert.True(Application.IsQuitRequested);
        }
        finally
        {
            Reminders.Current = before;
        }
    }

    [Fact]
    public void EscOnTheExitDialogAnswersNo()
    {
        using var world = new TitleWorld();
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        Assert.NotNull(world.Dialog<ExitGameDialog>());
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.6f);
        Assert.Null(world.Dialog<ExitGameDialog>());
        // Waits longer than the second a Yes takes, so a quit that was wrongly scheduled would
        // show.
        world.Seconds(1.5f);
        Assert.False(Application.IsQuitRequested);
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// Counts the two kinds of request separately, so a call to the wrong one does not raise the
    /// number the exit test reads.
    /// </summary>
    internal sealed class CountingReminders : IReminders
    {
        public int all, freeReward;
        public void SetAllNotification() => all++;
        public void SetGetFreeRewardNotification() => freeReward++;
    }
}
