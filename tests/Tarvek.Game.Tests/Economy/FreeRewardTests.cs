/*
 * Checks the two free rewards: a timed one that returns after fifteen minutes and a sharing one
 * limited to once per calendar day. The constructor opens a session, runs its first frame and
 * freezes the clock at 21:00, after which Wait moves it. Offers come from GetReward, stay in the
 * settings until the matching Set call takes them, and are then drawn afresh. In the offer tests
 * type 0 means the timed reward and type 1 the sharing one.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Economy;

/// <summary>
/// The controller works on the static Settings and Master, so these tests must not run beside
/// others of this collection.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class FreeRewardTests : IDisposable
{
    private static readonly DateTime Evening = new(2026, 3, 10, 21, 0, 0);
    private readonly TempDataFolder folder = new();
    private readonly PlayerSession session;

    public FreeRewardTests()
    {
        session = PlayerSession.Open(folder, Evening, lastLevel: 3);
        session.Host.Step();
        // The clock moves only when a test says so.
        session.Host.WallClockFollowsFrames = false;
        // Undoes whatever the first frame added to the clock, so the expected seconds are exact.
        session.Host.WallClock.Now = Evening;
    }

    public void Dispose()
    {
        session.Dispose();
        folder.Dispose();
    }

    private void Wait(TimeSpan span) => session.Host.WallClock.Advance(span);

    [Fact]
    public void TheTimedRewardComesBackAfterFifteenMinutes()
    {
        Assert.Equal(0, FreeRewardController.TimeRemainingFreeReward());
        FreeRewardController.SetDateTimeGetReward();
        Assert.Equal(900, FreeRewardController.TimeRemainingFreeReward());
        // Part seconds are dropped: 899.5 s left reads as 899, and after 899.1 s the remaining 0.9
        // s already reads as 0.
        Wait(TimeSpan.FromSeconds(0.5));
        Assert.Equal(899, FreeRewardController.TimeRemainingFreeReward());
        Wait(TimeSpan.FromSeconds(898.6));
        Assert.Equal(0, FreeRewardController.TimeRemainingFreeReward());
        Wait(TimeSpan.FromHours(3));
        Assert.Equal(0, FreeRewardController.TimeRemainingFreeReward());
    }

    /// <summary>
    /// The wait is held between 0 and 900 s: a ready time in the past gives 0, and one too far
    /// ahead gives a single full wait. Text that cannot be read makes the reward ready.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 21:10:00", 600)]
    [InlineData("2026-03-10 20:59:59", 0)]
    [InlineData("2027-03-10 21:00:00", 900)] // the clock was set back a year: one full wait, not a year
    [InlineData("9999-12-31 23:59:59", 900)]
    [InlineData("in a while", 0)]
    public void StoredReadyTimesAreReadSafely(string stored, int expectedSeconds)
    {
        Settings.SetString("DateTimeGetReward", stored);
        Assert.Equal(expectedSeconds, FreeRewardController.TimeRemainingFreeReward());
    }

    /// <summary>
    /// The day decides, not a span of 24 hours. From 21:00, 2 h 59 min reaches 23:59 on the same
    /// date, and one more minute crosses midnight.
    /// </summary>
    [Fact]
    public void TheSharingRewardCanBeTakenOncePerCalendarDay()
    {
        Assert.False(FreeRewardController.IsSharedFacebook());
        FreeRewardController.SetDatTimeGetShareFacebookReward();
        Assert.Equal("2026-03-10", Settings.GetString("DateTimeGetShareFacebookReward"));
        Wait(TimeSpan.FromMinutes(2 * 60 + 59));
        Assert.True(FreeRewardController.IsSharedFacebook());
        Wait(TimeSpan.FromMinutes(1));
        Assert.False(FreeRewardController.IsSharedFacebook());
    }

    [Fact]
    public void AskingWhetherTodaysShareIsTakenAllocatesNothingOnceTheDayIsKnown()
    {
        FreeRewardController.SetDatTimeGetShareFacebookReward();
        // This first question may allocate while the stored day is worked out; measuring starts
        // after it.
        Assert.True(FreeRewardController.IsSharedFacebook());
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) FreeRewardController.IsSharedFacebook();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void AFreeRewardIsOnOfferWhileEitherRewardIsReady(bool timedTaken, bool sharedToday, bool expected)
    {
        if (timedTaken) FreeRewardController.SetDateTimeGetReward();
        if (sharedToday) FreeRewardController.SetDatTimeGetShareFacebookReward();
        Assert.Equal(expected, FreeRewardController.IsCanGetFreeReward());
    }

    /// <summary>
    /// At level 0 the ranges are the plain ones. The level 10 figures match growth per level of 5
    /// percent for gems and 7 percent for stars, rounded down: 6 gems × 1.05 to the tenth is about
    /// 9.8, giving 9, and 40 stars × 1.07 to the tenth is about 78.7, giving 78.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 1, 2 }, 40, 60)]
    [InlineData(0, 10, new[] { 1, 3 }, 78, 118)]
    [InlineData(1, 0, new[] { 4, 5, 6 }, 100, 150)]
    [InlineData(1, 10, new[] { 6, 8, 9 }, 196, 295)]
    public void OffersAreDrawnFromTheirRangesAndGrowWithTheLevelsCompleted(int type, int lastLevel, int[] gemValues,
        int lowestStars, int highestStars)
    {
        Master.LevelData!.lastLevel = lastLevel;
        var gemsSeen = new SortedSet<int>();
        var starsSeen = new SortedSet<int>();
        for (int i = 0; i < 300; i++)
        {
            var (gems, stars) = FreeRewardController.GetReward(type);
            gemsSeen.Add(gems);
            starsSeen.Add(stars);
            // Taking the offer clears it. Without this the loop would see the same kept offer 300
            // times and never reach the ends of the ranges.
            if (type == 0) FreeRewardController.SetDateTimeGetReward();
            else FreeRewardController.SetDatTimeGetShareFacebookReward();
        }
        Assert.Equal(gemValues, gemsSeen);
        Assert.Equal((lowestStars, highestStars), (starsSeen.Min, starsSeen.Max));
    }

    [Theory]
    [InlineData(0, "CurrentRandomReward")]
    [InlineData(1, "CurrentShareFacebookReward")]
    public void AnOfferIsKeptUntilTakenAlsoAcrossRestarts(int type, string key)
    {
        var offer = FreeRewardController.GetReward(type);
        Assert.Equal(offer, FreeRewardController.GetReward(type));
        Assert.Equal($"{offer.gems}-{offer.stars}", Settings.GetString(key));
        // Reads the file while the session is still open, so the offer must be saved when drawn
        // and not only on quitting.
        using (var disk = session.ReadBackFromDisk()) Assert.Equal($"{offer.gems}-{offer.stars}", disk.GetString(key));

        // A hand-written offer shows that GetReward answers from the settings rather than from a
        // remembered draw.
        Settings.SetString(key, "3-55");
        Assert.Equal((3, 55), FreeRewardController.GetReward(type));

        if (type == 0) FreeRewardController.SetDateTimeGetReward();
        else FreeRewardController.SetDatTimeGetShareFacebookReward();
        Assert.Equal("", Settings.GetString(key));
    }

    /// <summary>
    /// The rows lack the stars, lack the gems, hold a word for a number, or have a part too many. A
    /// fresh draw at level 3 gives 1 or 2 gems, so a result of 3 would mean the stored text had
    /// been used.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("-55")]
    [InlineData("three-55")]
    [InlineData("3-55-7")]
    public void AnUnreadableKeptOfferIsReplacedByAFreshDraw(string stored)
    {
        Settings.SetString("CurrentRandomReward", stored);
        var (gems, stars) = FreeRewardController.GetReward(0);
        Assert.InRange(gems, 1, 2);
        Assert.Equal($"{gems}-{stars}", Settings.GetString("CurrentRandomReward"));
    }

    /// <summary>
    /// The ready time, 21:00 plus fifteen minutes, is on disk before the session closes, so ending
    /// the game abruptly does not bring the reward back early.
    /// </summary>
    [Fact]
    public void TakingTheTimedRewardIsOnDiskAtOnce()
    {
        FreeRewardController.SetDateTimeGetReward();
        using var disk = session.ReadBackFromDisk();
        Assert.Equal("2026-03-10 21:15:00", disk.GetString("DateTimeGetReward"));
    }
}
