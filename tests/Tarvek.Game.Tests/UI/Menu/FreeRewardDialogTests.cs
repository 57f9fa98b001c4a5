/*
 * Drives the free reward dialog from the home screen and checks its two offers: a timed one paid
 * for a watched video and one paid for sharing. Open() taps the way a player does, and the tests
 * then compare balances, stored times and the dialogs showing with what was noted beforehand.
 * Adverts, reminders and lessons are static services, so a test that needs special behaviour
 * replaces them before it taps the reward. An offer is an array with gems at index 0 and stars at
 * index 1.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

public class FreeRewardDialogTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the count starts from zero
    /// each time.
    /// </summary>
    private readonly TitleScreenTests.CountingReminders reminders = new();

    /// <summary>The menu after three cleared levels, its reminders counted.</summary>
    private MenuWorld World()
    {
        var world = new MenuWorld(lastLevel: 3);
        Reminders.Current = reminders;
        return world;
    }

    private static FreeRewardDialog Open(MenuWorld world)
    {
        // Goes through the home button and then waits 0.6 seconds for the dialog to open; tests
        // with a running countdown must allow for that time.
        world.Tap(world.Home.freeReward);
        world.Seconds(0.6f);
        return world.Dialog<FreeRewardDialog>()!;
    }

    [Theory]
    [InlineData(0, "Get", true)]
    [InlineData(59, "00:59", false)]
    [InlineData(75, "01:15", false)]
    [InlineData(599, "09:59", false)]
    [InlineData(600, "10:00", false)]
    public void TheTimedRewardShowsItsCountdownUntilItIsReadyAndOnlyThenCanBeTaken(int secondsLeft, string status, bool takeable)
    {
        using var world = World();
        // Opened before the time is stored, so the opening wait does not eat into the countdown.
        var dialog = Open(world);
        // The store keeps whole seconds; just under one more lands on the count asked for.
        if (secondsLeft > 0)
            world.Host.Settings.SetString(FreeRewardController.KeyDateTimeGetReward,
                StoredTime.FormatDateTime(WallClock.Now.AddSeconds(secondsLeft + 0.999)));
        // Called directly, with no game time in between: 75 seconds left is stored as 75.999 ahead
        // and still reads 01:15. For 0 nothing is stored, which counts as ready.
        dialog.CheckTime();
        Assert.Equal(status, dialog.getRandomRewardStatusLabel.Text);
        Assert.Equal(takeable, dialog.getRandomRewardButton.IsEnabled);
        // The collider must follow the button's state, so that a waiting button does not catch
        // taps either.
        Assert.Equal(takeable, dialog.getRandomRewardButton.GetComponent<Collider2D>()!.Enabled);
        // The amounts stay visible during the wait; only the button and its status change.
        Assert.True(dialog.valuesRandomReward.ActiveSelf);
        Assert.False(dialog.titleRandomReward.ActiveSelf);
    }

    [Fact]
    public void TheCountdownTicksOnWhileTheDialogIsOpenAndTheButtonWakesWhenItEnds()
    {
        using var world = World();
        world.Host.Settings.SetString(FreeRewardController.KeyDateTimeGetReward, StoredTime.FormatDateTime(WallClock.Now.AddSeconds(3.5)));
        var dialog = Open(world);
        // Of the 3.5 seconds, opening used 0.6; the 2.9 left are shown without their fraction.
        Assert.Equal("00:02", dialog.getRandomRewardStatusLabel.Text);
        // Outlasts the rest of the countdown without reopening the dialog, so the button must wake
        // by itself.
        world.Seconds(3.5f);
        Assert.Equal("Get", dialog.getRandomRewardStatusLabel.Text);
        Assert.True(dialog.getRandomRewardButton.IsEnabled);
    }

    [Fact]
    public void AWatchedVideoPaysTheShownRewardOnceStartsTheNextWaitAndConfirmsIt()
    {
        using var world = World();
        var stats = Master.Stats!;
        // Balances are noted first and later checks add the offer to them, so the starting amounts
        // do not matter.
        int gems = stats.Gem, stars = stats.Star;
        // A lesson waiting for this very reward is set as running, to see that taking the reward
        // completes it.
        var lessons = new RecordingLessons { running = TutorialLessons.GetFreeReward };
        TutorialLessons.Current = lessons;
        var dialog = Open(world);
        // A copy keeps the amounts that were shown, even if the dialog changes its array after
        // paying.
        int[] offer = (int[])dialog.currentRandomReward.Clone();
        Assert.Equal(offer[0].ToString(), dialog.randomRewardGemLabel.Text);
        Assert.Equal(offer[1].ToString(), dialog.randomRewardStarLabel.Text);

        world.Tap(dialog.getRandomRewardButton.GameObject);
        // A second tap while the dialog slides away finds the reward already paid.
        dialog.GetRewardButton_OnClick();
        world.Seconds(0.8f);
        Assert.Contains(TutorialLessons.GetFreeReward, lessons.done);
        Assert.Equal(gems + offer[0], stats.Gem);
        Assert.Equal(stars + offer[1], stats.Star);
        // The next wait is 900 seconds; up to two may be gone through the 0.8 seconds that passed
        // and the rounding to whole seconds.
        Assert.InRange(FreeRewardController.TimeRemainingFreeReward(), 898, 900);
        Assert.Equal(1, QuestProgress(world, FreeRewardDialog.QuestID));
        Assert.Equal(1, reminders.freeReward);

        var got = world.Dialog<GotRewardDialog>()!;
        Assert.Equal(offer[0].ToString(), got.gemValueLabel.Text);
        Assert.Equal(offer[1].ToString(), got.starValueLabel.Text);
        // The confirmation takes the place of the offer, so a single Esc must leave no dialog
        // open.
        Assert.Null(world.Dialog<FreeRewardDialog>());
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.6f);
        Assert.Empty(ScreensWorld.Showing);
        // Checked again after closing, so that dismissing the confirmation does not pay a second
        // time.
        Assert.Equal(gems + offer[0], stats.Gem);
    }

    /// <summary>The keys go to the advert alone while it plays: the dialog below neither closes nor takes them.</summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void ARewardedAdvertWatchedToItsEndPaysEvenIfAKeyWasPressedWhileItPlayed(Key key)
    {
        using var world = World();
        // Replaces the world's adverts with the game's own, which put a sample advert on screen
        // for a while.
        Adverts.Current = new Adverts.GameAdverts();
        var stats = Master.Stats!;
        int gems = stats.Gem;
        var dialog = Open(world);
        int offer = dialog.currentRandomReward[0];

        world.Tap(dialog.getRandomRewardButton.GameObject);
        world.Seconds(1f);
        // The key means something only while the advert is up, so that is established first.
        Assert.NotNull(GameObject.Find("SampleAdvert"));
        world.Host.KeyPress(key);
        world.Seconds(0.6f);
        // The key must neither close the dialog below nor bring the payment forward.
        Assert.Same(dialog, world.Dialog<FreeRewardDialog>());
        Assert.Equal(gems, stats.Gem);
        // Waits a full advert length on top of the 1.6 seconds already played, so the advert has
        // surely ended.
        world.Seconds(SampleAdvertScreen.Duration);

        Assert.Null(GameObject.Find("SampleAdvert"));
        Assert.Equal(gems + offer, stats.Gem);
        Assert.NotNull(world.Dialog<GotRewardDialog>());
    }

    [Fact]
    public void AVideoNotWatchedToItsEndPaysNothingAndTheDialogStays()
    {
        using var world = World();
        Adverts.Current = new UnwatchedVideos();
        var stats = Master.Stats!;
        int gems = stats.Gem;
        var dialog = Open(world);
        dialog.GetRewardButton_OnClick();
        world.Seconds(1f);
        Assert.Same(dialog, world.Dialog<FreeRewardDialog>());
        Assert.Equal(gems, stats.Gem);
        // No wait has begun either, so the player can try the video again at once.
        Assert.Equal(0, FreeRewardController.TimeRemainingFreeReward());
    }

    /// <summary>
    /// Never calls the reward callback, which is how an unfinished video looks to the dialog; the
    /// ordinary advert check still continues at once.
    /// </summary>
    private sealed class UnwatchedVideos : IAdverts
    {
        public void CheckAndShowAd(Action onDone) => onDone();
        public void ShowGameOverAds() { }
        public void ShowVideoRewardedAd(Action onFinishedReward) { }
    }

    [Fact]
    public void SharingPaysAtOnceMarksTodayAndThenShowsTheShareAsTaken()
    {
        using var world = World();
        var stats = Master.Stats!;
        int stars = stats.Star;
        var dialog = Open(world);
        int[] offer = (int[])dialog.currentShareFacebookReward.Clone();
        // The star offer varies, so the test checks its range and then uses the drawn amount.
        Assert.InRange(offer[1], 100, 200);
        world.Tap(dialog.shareFacebookButton.GameObject);
        // Checked right after the tap with no time passed: sharing pays without waiting for an
        // advert or an animation.
        Assert.Equal(stars + offer[1], stats.Star);
        Assert.Equal(1, ScreensWorld.Prompts.shares);
        world.Seconds(0.8f);
        Assert.True(FreeRewardController.IsSharedFacebook());
        Assert.Equal(offer[1].ToString(), world.Dialog<GotRewardDialog>()!.starValueLabel.Text);
        world.Dialog<GotRewardDialog>()!.CloseButton_OnClick();
        world.Seconds(0.6f);

        // A freshly opened dialog has to learn from the stored mark that today's share is used:
        // title instead of amounts, button off.
        var again = Open(world);
        Assert.False(again.valuesShareFacebookReward.ActiveSelf);
        Assert.True(again.titleShareFacbookReward.ActiveSelf);
        Assert.False(again.shareFacebookButton.IsEnabled);
        // The timed reward keeps its own state: still ready.
        Assert.Equal("Get", again.getRandomRewardStatusLabel.Text);
        Assert.Equal(stars + offer[1], stats.Star);
    }

    [Fact]
    public void TheCloseButtonAndEscOnlyClose()
    {
        using var world = World();
        int gems = Master.Stats!.Gem;
        // First way out is the Esc key, the second is the close button; the balance is compared
        // once after both.
        Open(world);
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.6f);
        Assert.Empty(ScreensWorld.Showing);
        // Esc must be spent on the dialog and leave the home panel showing beneath it.
        Assert.Equal(MenuPanelContent.Home, world.ShownPanel());
        Open(world).CloseButton_OnClick();
        world.Seconds(0.6f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal(gems, Master.Stats!.Gem);
    }

    /// <summary>
    /// Reads the stored progress directly from the settings; a quest without an entry counts as 0.
    /// </summary>
    private static int QuestProgress(MenuWorld world, string questID) =>
        world.Host.Settings.GetInt("CurrentProgressValueQuest_" + questID, 0);
}
