/*
 * Checks how energy refills over time, both while the game runs and while it is closed. Tests seed
 * a settings store with energy, seconds left and a leaving time, open a PlayerSession on the same
 * folder at a later clock time, and step its host so the time away is credited on the first frame.
 * Closing a session writes the leaving state back, which the restart tests then read. The bar
 * holds 5 points, and the period per point is five minutes at level 0, growing with the level.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Economy;

public class EnergyRefillTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Seeds a game left at Noon, unless another leaving time is given, and returns it with its
    /// first frame already run. The store must be seeded before the session opens on the folder.
    /// </summary>
    private PlayerSession ResumeAfter(TimeSpan away, int energy, int secondsLeft, int lastLevel = 0, string? storedLeavingTime = null)
    {
        PlayerSession.Seed(folder, store =>
        {
            store.SetInt("Energy", energy);
            store.SetInt("lastTimeRemainingEnergy", secondsLeft);
            store.SetString("lastTimeInGame", storedLeavingTime ?? StoredTime.FormatDateTime(Noon));
        });
        var session = PlayerSession.Open(folder, Noon + away, lastLevel);
        // First frame: the time away is credited, exactly as long as asked for.
        session.Host.WallClockFollowsFrames = false;
        session.Host.Step();
        session.Host.WallClockFollowsFrames = true;
        return session;
    }

    /// <summary>
    /// Whole periods become points and the odd remainder comes off the countdown. 690 s is two
    /// periods of 300 and 90 over, so 59 - 90 = -31. At level 10 a period is 420 s: 920 s gives two
    /// points and 80 over, so 90 - 80 = 10. A day is exactly 288 periods, so the bar stops at 5
    /// with the countdown unchanged. With the clock set back 90 s, the 30 odd seconds are added:
    /// 100 + 30 = 130.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, int> TimeAwayCases => new()
    {
        // name, seconds away, energy at leaving, seconds left at leaving, lastLevel, energy after, countdown after
        { "11 min 30 s at 5 min per point", 690, 2, 59, 0, 4, -31 },
        { "30 s with 100 s left", 30, 3, 100, 0, 3, 70 },
        { "just under one minute", 59, 3, 100, 0, 3, 41 },
        { "exactly one minute", 60, 3, 100, 0, 3, 40 },
        { "exactly one period", 300, 1, 200, 0, 2, 200 },
        { "a day away fills the bar and no more", 86400, 0, 10, 0, 5, 10 },
        { "7 min per point at level 10", 15 * 60 + 20, 0, 90, 10, 2, 90 - 20 - 60 },
        { "clock set back 90 s: nothing credited, countdown grows", -90, 2, 100, 0, 2, 130 },
        { "clock set back a whole day", -86400, 2, 100, 0, 2, 100 },
    };

    [Theory]
    [MemberData(nameof(TimeAwayCases))]
    public void TimeAwayIsCreditedAtStart(string name, int secondsAway, int energy, int secondsLeft, int lastLevel,
        int expectedEnergy, int expectedCountdown)
    {
        using var session = ResumeAfter(TimeSpan.FromSeconds(secondsAway), energy, secondsLeft, lastLevel);
        // The case name is passed as the failure message, because the bare numbers would not say
        // which row failed.
        Assert.True(expectedEnergy == session.Stats.Energy, name);
        Assert.True(expectedCountdown == session.Stats.timeRemainingCountdownEnergy,
            $"{name}: countdown {session.Stats.timeRemainingCountdownEnergy}");
    }

    /// <summary>
    /// With no leaving time stored the game counts as a first run, so the stored Energy of 1 is
    /// ignored and the bar starts full.
    /// </summary>
    [Fact]
    public void FirstRunEverStartsWithAFullBarWhateverEnergyHeld()
    {
        PlayerSession.Seed(folder, store => store.SetInt("Energy", 1));
        using var session = PlayerSession.Open(folder, Noon);
        session.Host.Step();
        Assert.Equal(5, session.Stats.Energy);
    }

    /// <summary>
    /// The time away leaves the countdown at -31, as traced in the first case above. The next
    /// one-second tick turns it into a point and restarts a full 300, without carrying over the
    /// overshoot.
    /// </summary>
    [Fact]
    public void ANegativeCountdownCompletesThePointAtTheNextTick()
    {
        using var session = ResumeAfter(TimeSpan.FromSeconds(690), energy: 2, secondsLeft: 59);
        Assert.Equal(4, session.Stats.Energy);
        session.Host.StepSeconds(1f);
        Assert.Equal(5, session.Stats.Energy);
        Assert.Equal(300, session.Stats.timeRemainingCountdownEnergy);
    }

    [Fact]
    public void APointArrivesWhenTheCountdownRunsOutAndNotBefore()
    {
        using var session = ResumeAfter(TimeSpan.Zero, energy: 3, secondsLeft: 3);
        Assert.Equal(3, session.Stats.timeRemainingCountdownEnergy);
        session.Host.StepSeconds(1f);
        Assert.Equal(2, session.Stats.timeRemainingCountdownEnergy);
        // Stops at 2.9 s, just short of the third tick, so the point must still be missing; the
        // 0.2 s that follow cross it.
        session.Host.StepSeconds(1.9f);
        Assert.Equal(3, session.Stats.Energy);
        Assert.Equal(1, session.Stats.timeRemainingCountdownEnergy);
        session.Host.StepSeconds(0.2f);
        Assert.Equal(4, session.Stats.Energy);
        Assert.Equal(300, session.Stats.timeRemainingCountdownEnergy);
    }

    /// <summary>
    /// The countdown runs on unscaled time. From 3 energy, one point comes after the 10 s left and
    /// another after a full period of 300 s; the extra 0.1 s keeps the last tick clear of the
    /// boundary.
    /// </summary>
    [Fact]
    public void RefillKeepsCountingWhileTheBattleIsPaused()
    {
        using var session = ResumeAfter(TimeSpan.Zero, energy: 3, secondsLeft: 10);
        Time.timeScale = 0f;
        session.Host.StepSeconds(10.1f + 300f);
        Assert.Equal(5, session.Stats.Energy);
    }

    [Fact]
    public void AFullBarHoldsItsCountdownAtOnePeriodUntilAPointIsSpent()
    {
        // Level 6 has a period of 360 s, so the stored countdown of 10 has to be replaced by 360
        // while the bar is full.
        using var session = ResumeAfter(TimeSpan.Zero, energy: 5, secondsLeft: 10, lastLevel: 6);
        session.Host.StepSeconds(30f);
        Assert.Equal(5, session.Stats.Energy);
        Assert.Equal(6 * 60, session.Stats.timeRemainingCountdownEnergy);

        session.Stats.Energy -= 1;
        // A spent point takes a whole period to return: 358.5 s is too short, and the 2 s after
        // that pass 360.
        session.Host.StepSeconds(6 * 60 - 1.5f);
        Assert.Equal(4, session.Stats.Energy);
        session.Host.StepSeconds(2f);
        Assert.Equal(5, session.Stats.Energy);
    }

    /// <summary>
    /// Three points spent from a full bar leave 2, and 100 s of play leave about 200 s on the
    /// countdown. Eleven minutes away are two periods and 60 s, giving 4 energy and about 140 s.
    /// </summary>
    [Fact]
    public void EnergyRefillsAcrossAClosedGame()
    {
        DateTime leftAt;
        using (var first = PlayerSession.Open(folder, Noon))
        {
            first.Host.StepSeconds(2f);
            first.Stats.Energy -= 3;
            first.Host.StepSeconds(100f); // about 200 s left on the running point when the game quits
            // Taken before the session closes, so the second session can be opened exactly eleven
            // minutes later.
            leftAt = first.Now;
        }
        using var second = PlayerSession.Open(folder, leftAt + TimeSpan.FromMinutes(11));
        second.Host.Step();
        // 11 min away: two points, and the odd minute comes off the running point.
        Assert.Equal(4, second.Stats.Energy);
        Assert.InRange(second.Stats.timeRemainingCountdownEnergy, 139, 141);
    }

    /// <summary>
    /// The first frame credits ten minutes as two points. Loading the scene again must not credit
    /// them a second time, so energy set to 0 stays 0.
    /// </summary>
    [Fact]
    public void ReloadingTheSceneCreditsOnlyTheTimeSinceTheLastScene()
    {
        using var session = ResumeAfter(TimeSpan.FromMinutes(10), energy: 0, secondsLeft: 120);
        Assert.Equal(2, session.Stats.Energy);
        session.Stats.Energy = 0;
        session.Host.StepSeconds(5f);
        int countdown = session.Stats.timeRemainingCountdownEnergy;

        session.Host.LoadScene(PlayerSession.SceneName);
        // Set before the first frame of the new scene, so that frame works with the five-minute
        // period.
        Master.LevelData!.lastLevel = 0;
        session.Host.Step();
        Assert.Equal(0, session.Stats.Energy);
        Assert.InRange(session.Stats.timeRemainingCountdownEnergy, countdown - 1, countdown);
    }

    /// <summary>
    /// The time away is credited on the first frame, not when the scene loads. Replacing the scene
    /// before it has stepped must therefore leave the stored leaving time unspent: 2 energy and two
    /// periods make 4.
    /// </summary>
    [Fact]
    public void ASceneLeftBeforeItsFirstFrameKeepsTheTimeAwayForTheNextOne()
    {
        PlayerSession.Seed(folder, store =>
        {
            store.SetInt("Energy", 2);
            store.SetInt("lastTimeRemainingEnergy", 100);
            store.SetString("lastTimeInGame", StoredTime.FormatDateTime(Noon));
        });
        using var session = PlayerSession.Open(folder, Noon + TimeSpan.FromMinutes(10));
        session.Host.LoadScene(PlayerSession.SceneName);
        session.Host.Step();
        Assert.Equal(4, session.Stats.Energy);
    }

    [Fact]
    public void QuittingStoresTheLeavingTimeAndTheSecondsLeft()
    {
        // Leaving this block closes the session, which is what writes the values checked below, so
        // the store is opened only afterwards.
        using (var session = ResumeAfter(TimeSpan.Zero, energy: 2, secondsLeft: 250))
        {
            session.Host.StepSeconds(10f);
        }
        using var store = SettingsStore.Open(folder);
        Assert.True(StoredTime.TryParseDateTime(store.GetString("lastTimeInGame"), out var leftAt));
        Assert.InRange(leftAt, Noon + TimeSpan.FromSeconds(9), Noon + TimeSpan.FromSeconds(11));
        Assert.InRange(store.GetInt("lastTimeRemainingEnergy"), 239, 241);
    }

    /// <summary>
    /// An unreadable leaving time credits nothing and keeps the energy, unlike a missing one. Year
    /// one is readable, so it fills the bar, and the span divides evenly into periods, leaving the
    /// countdown at 100. Extreme seconds are limited to one period either way, 300 or -300.
    /// </summary>
    public static TheoryData<string, string, int, int, int> DamagedStoreCases => new()
    {
        // name, stored leaving time, stored seconds left, expected energy, expected countdown
        { "unreadable leaving time", "10/03/2026 12:00", 100, 1, 100 },
        { "leaving time without seconds", "2026-03-10 12:00", 100, 1, 100 },
        { "leaving time in year one", "0001-01-01 00:00:00", 100, 5, 100 },
        { "seconds left far beyond a period", StoredTime.FormatDateTime(Noon), int.MaxValue, 1, 300 },
        { "seconds left hugely negative", StoredTime.FormatDateTime(Noon), int.MinValue, 1, -300 },
    };

    [Theory]
    [MemberData(nameof(DamagedStoreCases))]
    public void ADamagedStoreNeitherCrashesNorGrantsMoreThanTheBar(string name, string leavingTime, int secondsLeft,
        int expectedEnergy, int expectedCountdown)
    {
        using var session = ResumeAfter(TimeSpan.Zero, energy: 1, secondsLeft: secondsLeft, storedLeavingTime: leavingTime);
        Assert.True(expectedEnergy == session.Stats.Energy, $"{name}: energy {session.Stats.Energy}");
        Assert.True(expectedCountdown == session.Stats.timeRemainingCountdownEnergy,
            $"{name}: countdown {session.Stats.timeRemainingCountdownEnergy}");
        // One more tick shows that play goes on from the repaired values with the countdown still
        // within one period.
        session.Host.StepSeconds(1.1f);
        Assert.InRange(session.Stats.timeRemainingCountdownEnergy, -300, 300);
    }
}
