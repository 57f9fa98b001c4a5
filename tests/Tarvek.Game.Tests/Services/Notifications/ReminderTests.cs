/*
 * Checks when the energy, free reward, long absence and hourly reminders are set, replaced, shown
 * or dropped. Most tests start from Still, whose wall clock stands until it is advanced, so due
 * times can be compared to the second. Changing the energy, starting a scene or losing the
 * window's focus sets reminders, which wait in world.Reminders. Running frames lets the due ones
 * be noticed, and whether the window has focus decides if they reach world.Shown. The last test
 * reads the list back from the settings store.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Notifications;

namespace Tarvek.Game.Tests.Services.Notifications;

public class ReminderTests
{
    /// <summary>
    /// The number after the prefix is also the one in the "Set Notification" log lines: 0 for
    /// energy, 1 for the free reward, 2 for the long absence.
    /// </summary>
    private const string Energy = PushNotificationController.TagPrefix + "0";
    private const string FreeReward = PushNotificationController.TagPrefix + "1";
    private const string LongAbsence = PushNotificationController.TagPrefix + "2";

    /// <summary>
    /// The game with that many levels completed and an empty energy bar (so its reminder is due in 1499 s), on a
    /// wall clock that moves only when the test moves it.
    /// </summary>
    private static ServicesWorld Still(int lastLevel = 0) =>
        new(seed: store =>
        {
            store.SetInt(LevelDataController.LastLevelKey, lastLevel);
            store.SetInt(StatsKeys.Energy, 0);
            store.SetInt(StatsKeys.LastTimeRemainingEnergy, 299);
            // The last time in the game is now, so no time away is counted that would refill
            // energy before the test begins.
            store.SetString(StatsKeys.LastTimeInGame, StoredTime.FormatDateTime(WallClock.Now));
        }, wallClockStill: true);

    /// <summary>
    /// The delay is the seconds to the next point plus a full countdown for each further point
    /// missing from a bar of five. Energy 3 with 120 s left gives 120 + 300 = 420; energy 2 at
    /// level 10 gives 60 + 2 × 420 = 900.
    /// </summary>
    [Theory]
    // energy, levels completed (5 minutes a point up to level 5, 7 at level 10), seconds to the next point, delay
    [InlineData(3, 0, 120, 420)]
    [InlineData(0, 0, 300, 1500)]
    [InlineData(4, 0, 1, 1)]
    [InlineData(4, 10, 60, 60)]
    [InlineData(2, 10, 60, 900)]
    public void TheEnergyReminderIsDueWhenTheBarIsFullAgain(int energy, int lastLevel, int secondsToNextPoint, int delay)
    {
        using var world = Still(lastLevel);
        var stats = Master.Stats!;
        // Set before the energy, because assigning the energy is what computes the reminder from
        // this countdown.
        stats.timeRemainingCountdownEnergy = secondsToNextPoint;
        var lines = new List<string>();
        void Keep(LogLevel level, string line) => lines.Add(line);
        var capture = Log.Capture(Keep);
        try { stats.Energy = energy; }
        finally { capture.Dispose(); }

        Assert.Equal(delay, world.SecondsUntil(Energy), 3);
        Assert.Contains($"Set Notification: 0 | {delay} | Tarvek | Your energy is fully charged. Let's kill all the Vorraks!", lines);
        // The scene start had already set a reminder with this tag, so the new one must replace it
        // and not join it.
        Assert.Single(world.Reminders.Pending, r => r.Tag == Energy);
    }

    /// <summary>A full bar ("fully charged" is already true) takes back the energy reminder and sets none.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AFullBarHasNoEnergyReminder(int lastLevel)
    {
        using var world = Still(lastLevel);
        var stats = Master.Stats!;
        // Leaves the bar short first, so that there is a reminder to take back.
        stats.Energy = 3;
        Assert.NotNull(world.Pending(Energy));
        using var log = new LogLines();

        stats.Energy = stats.MaxEnergy;
        // Setting everything again must not bring the energy reminder back either.
        Reminders.Current.SetAllNotification();

        Assert.Null(world.Pending(Energy));
        Assert.DoesNotContain(log.All, line => line.Contains(PushNotificationController.FullEnergyText));
    }

    [Fact]
    public void EachReminderIsSetOncePerChangeAndNotAgainWhileNothingHasChanged()
    {
        using var world = Still(lastLevel: 3);
        var stats = Master.Stats!;
        // Opened after the start, so the lines logged when the scene first set the reminders are
        // not counted.
        using var log = new LogLines();

        stats.Energy = 2;
        stats.Energy = 2;
        Reminders.Current.SetAllNotification();
        Reminders.Current.SetAllNotification();

        Assert.Single(log.All, line => line.StartsWith("Set Notification: 0 ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.All, line => line.StartsWith("Set Notification: 1 ", StringComparison.Ordinal));
        Assert.DoesNotContain(log.All, line => line.StartsWith("Set Notification: 2 ", StringComparison.Ordinal));
        // The absence reminder is counted from now, so five seconds on the clock change its due
        // time and it is set once more.
        world.Host.WallClock.Advance(TimeSpan.FromSeconds(5));
        Reminders.Current.SetAllNotification();
        Assert.Single(log.All, line => line.StartsWith("Set Notification: 2 ", StringComparison.Ordinal));
    }

    [Fact]
    public void APointRefilledByTheClockSetsTheReminderFromTheNextPointsFullCountdown()
    {
        using var world = Still();
        var stats = Master.Stats!;
        // Frames run this countdown even though the wall clock stands still. After 1.05 s the
        // fourth point arrives, one is still missing, and the reminder is due a full 300 s from
        // the unmoved clock.
        stats.timeRemainingCountdownEnergy = 1;
        stats.Energy = 3;

        world.Seconds(1.05f);

        Assert.Equal(4, stats.Energy);
        Assert.Equal(300, world.SecondsUntil(Energy), 3);
    }

    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 900)]
    [InlineData(3, false, 800)]
    public void TheFreeRewardReminderWaitsForTheNextRewardOnceThePlayerHasReachedIt(int lastLevel, bool readyNow, int delay)
    {
        using var world = Still(lastLevel);
        // With no reward taken yet the full wait of 900 s applies. Otherwise one is taken now and
        // 100 s pass, which leaves 800.
        if (!readyNow)
        {
            FreeRewardController.SetDateTimeGetReward();
            world.Host.WallClock.Advance(TimeSpan.FromSeconds(100));
        }

        Reminders.Current.SetGetFreeRewardNotification();

        // A delay of 0 in the cases stands for no reminder at all, as at level 2.
        if (delay == 0) Assert.Null(world.Pending(FreeReward));
        else Assert.Equal(delay, world.SecondsUntil(FreeReward), 3);
    }

    [Fact]
    public void AllThreeAreSetInOrderWhenTheSceneStartsAndAgainWhenTheWindowLosesTheFocus()
    {
        using var world = Still(lastLevel: 3);
        world.Host.WallClock.Advance(TimeSpan.FromHours(1));
        // An hour has passed since the start, so the absence reminder can only be a full period
        // away if losing the focus set it again.
        Application.ReportFocus(false);
        world.Host.Step();

        Assert.Equal(PushNotificationController.LongTimeNoLoginSeconds, world.SecondsUntil(LongAbsence), 3);
        var game = world.Reminders.Pending.Where(r => r.Tag.StartsWith(PushNotificationController.TagPrefix)).ToList();
        Assert.Equal(new[] { Energy, FreeReward, LongAbsence }, game.Select(r => r.Tag));
        Assert.Equal(new[] { PushNotificationController.FullEnergyText, PushNotificationController.GetFreeRewardText,
            PushNotificationController.LongTimeNoLoginText }, game.Select(r => r.Body));
    }

    [Fact]
    public void EachStartLeavesOneHourlyReminderAndTheGamesOwnThree()
    {
        using var world = Still(lastLevel: 3);
        // Building the world was the first start, so this is the second, and its reminders must
        // replace the earlier ones.
        world.Host.LoadScene(ServicesWorld.SceneName);
        world.Host.Step();

        var hourly = Assert.Single(world.Reminders.Pending, r => r.Tag == NotificationManager.HourlyTag);
        Assert.Equal((NotificationManager.HourlyBody, 3600L), (hourly.Body, hourly.RepeatSeconds));
        // The first hourly reminder comes half an hour after the start, and the hour applies from
        // then on.
        Assert.Equal(1800, (hourly.DueAt - world.Host.WallClock.Now).TotalSeconds, 3);
        Assert.Equal(4, world.Reminders.Pending.Count);
    }

    [Fact]
    public void AReminderThatFallsDueWhileTheWindowIsInTheBackgroundIsShownOnce()
    {
        using var world = Still();
        Application.ReportFocus(false);
        world.Host.Step();
        // The energy reminder is due at 1499 s and the hourly one at 1800 s, so just the first has
        // fallen due.
        world.Host.WallClock.Advance(TimeSpan.FromSeconds(1500));
        world.Seconds(1.1f);

        Assert.Equal(new[] { (PushNotificationController.Title, PushNotificationController.FullEnergyText) }, world.Shown.shown);
        Assert.Null(world.Pending(Energy));
        world.Seconds(2f);
        Assert.Single(world.Shown.shown);
    }

    [Fact]
    public void AReminderThatFallsDueWhileThePlayerIsPlayingIsLetGo()
    {
        using var world = Still();
        // The focus was not lost this time, so the due reminder leaves the list without being
        // shown.
        world.Host.WallClock.Advance(TimeSpan.FromSeconds(1500));
        world.Seconds(1.1f);

        Assert.Empty(world.Shown.shown);
        Assert.Null(world.Pending(Energy));
    }

    [Fact]
    public void TheHourlyReminderAfterHoursAwayIsShownOnceAndMovesOnToTheNextHour()
    {
        using var world = Still();
        var manager = GameObject.Find("Notifications")!.GetComponent<NotificationManager>()!;
        Application.ReportFocus(false);
        // The reminder fell due at 1800, 5400, 9000 and 12600 s, and the clock now stands at
        // 13200. The four missed times give one message, and the next is due at 16200, 3000 s
        // ahead.
        world.Host.WallClock.Advance(TimeSpan.FromSeconds(1800 + 3 * 3600 + 600));
        world.Seconds(1.1f);

        Assert.Single(world.Shown.shown, s => s.body == NotificationManager.HourlyBody);
        Assert.Equal(3000, world.SecondsUntil(NotificationManager.HourlyTag), 3);
        Assert.Equal("data : custom data\n", manager.lastNotificationData);
    }

    [Fact]
    public void RemindersAreKeptInTheSettingsStoreWithTheirDueTimeAndADamagedListIsDropped()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tarvek-reminders-" + Guid.NewGuid().ToString("N"));
        try
        {
            DateTime due;
            // The first world is flushed and disposed before the folder is opened again, so the
            // text below is what was really saved.
            using (var first = new ServicesWorld(dataFolder: folder))
            {
                due = first.Pending(LongAbsence)!.DueAt;
                first.Host.Settings.Flush();
            }
            using (var store = SettingsStore.Open(folder))
            {
                var kept = store.GetString(DesktopReminders.KeyScheduled);
                Assert.Contains("\"Tag\":\"" + LongAbsence + "\",\"DueAt\":\"" + StoredTime.FormatDateTime(due) + "\"", kept);
                // Cuts the list off in the middle of an entry, so that it cannot be parsed at the
                // next start.
                store.SetString(DesktopReminders.KeyScheduled, "[{\"Id\":");
                store.Flush();
            }
            // The damaged list goes (with a warning) and the start sets the game's reminders anew.
            using var damaged = new ServicesWorld(dataFolder: folder);
            Assert.Single(damaged.Reminders.Pending, r => r.Tag == LongAbsence);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
