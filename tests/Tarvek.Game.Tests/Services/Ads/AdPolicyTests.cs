/*
 * Pins down when a level start is held up by an advert and when the offer to remove adverts falls
 * due. StartLevel passes a counting action to CheckAndShowAd and sorts the outcome into nothing,
 * interstitial or video, from the returned flag and the sample advert on screen. The pacing tests
 * set the counters in Master.Stats and the policy's modes before calling it. The offer tests call
 * CheckShowRemoveAd directly, whose answers depend on counters kept in the policy.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Tests.Services.Ads;

/// <summary>
/// Tests set the static Master state after creating their world and before asking the policy, which
/// reads it at the call.
/// </summary>
public class AdPolicyTests
{
    /// <summary>
    /// The advert a level start led to; Video means that the sample advert is on screen.
    /// </summary>
    public enum Asked { Nothing, Interstitial, Video }

    /// <summary>Starts a level through the policy; tells what was asked for and whether the level went on at once.</summary>
    private static (Asked asked, int starts) StartLevel(ServicesWorld world)
    {
        int starts = 0;
        bool requested = world.Policy.CheckAndShowAd(() => starts++);
        // The screen is checked first because CheckAndShowAd returns true for a video as well as
        // for an interstitial. A true result with no advert showing therefore counts as an
        // interstitial.
        var asked = ServicesWorld.Showing() != null ? Asked.Video : requested ? Asked.Interstitial : Asked.Nothing;
        // A video holds the level back, so the action has not run yet; in the other two cases it
        // has already run once when the call returns.
        Assert.Equal(asked == Asked.Video ? 0 : 1, starts);
        return (asked, starts);
    }

    /// <summary>
    /// Six won levels meet both rhythms: the video wins when one is ready, and the interstitial
    /// steps in when it is not. Three won levels without a video give nothing, as 3 is not a
    /// multiple of 2.
    /// </summary>
    [Theory]
    // Paced by won levels once a battle has ended in this run: interstitial every 2nd, video every 3rd (video first).
    [InlineData(0, true, true, Asked.Nothing)]
    [InlineData(1, true, true, Asked.Nothing)]
    [InlineData(2, true, true, Asked.Interstitial)]
    [InlineData(3, true, true, Asked.Video)]
    [InlineData(4, true, true, Asked.Interstitial)]
    [InlineData(6, true, true, Asked.Video)]
    [InlineData(3, true, false, Asked.Nothing)]
    [InlineData(6, true, false, Asked.Interstitial)]
    // Before the first battle of the run nothing is asked for.
    [InlineData(2, false, true, Asked.Nothing)]
    [InlineData(3, false, true, Asked.Nothing)]
    [InlineData(6, false, true, Asked.Nothing)]
    public void LevelStartsAfterWonLevelsFollowTheDefaultPacing(int timesLevelComplete, bool battleEnded, bool videoReady, Asked expected)
    {
        using var world = new ServicesWorld(videoReady ? "Ready" : SampleAdvertNetwork.NotLoaded);
        Master.Stats!.TimesLevelComplete = timesLevelComplete;
        Master.isLevelComplete = battleEnded;

        Assert.Equal(expected, StartLevel(world).asked);
    }

    /// <summary>
    /// The rows fit an interstitial every 3rd battle and a video every 5th: 7 meets neither, and 15
    /// meets both and goes to the video.
    /// </summary>
    [Theory]
    [InlineData(3, Asked.Interstitial)]
    [InlineData(5, Asked.Video)]
    [InlineData(6, Asked.Interstitial)]
    [InlineData(7, Asked.Nothing)]
    [InlineData(15, Asked.Video)]
    public void LevelStartsCanBePacedByTheBattlesStarted(int timesPlay, Asked expected)
    {
        using var world = new ServicesWorld();
        world.Policy.showVideoAdWhen = AdController.ShowVideoAdWhen.WhenStartLevel;
        world.Policy.showInterstinialAdWhen = AdController.ShowInterstinialAdWhen.WhenStartLevel;
        Master.Stats!.TimesPlay = timesPlay;

        Assert.Equal(expected, StartLevel(world).asked);
    }

    [Fact]
    public void OfflineEveryLevelStartsAtOnce()
    {
        using var world = new ServicesWorld();
        Master.Stats!.TimesLevelComplete = 3;
        Master.isLevelComplete = true;
        // Three won levels would bring a video if the policy were online, so only this replaced
        // check explains the missing advert.
        world.Policy.isOnline = () => false;

        Assert.Equal(Asked.Nothing, StartLevel(world).asked);
    }

    /// <summary>
    /// Either key alone is enough to stop the adverts, though three won levels would otherwise
    /// bring a video.
    /// </summary>
    [Theory]
    [InlineData(AdController.KeyIsRemoveAd, 1)]
    [InlineData(PelakoKeys.RemovedAds, 1)]
    public void RemovedAdsStartEveryLevelAtOnce(string key, int value)
    {
        using var world = new ServicesWorld();
        Master.Stats!.TimesLevelComplete = 3;
        Master.isLevelComplete = true;
        // Bought during the run: the next level start already honours it.
        world.Host.Settings.SetInt(key, value);

        int starts = 0;
        Assert.False(world.Policy.CheckAndShowAd(() => starts++));
        Assert.Equal(1, starts);
        Assert.Null(ServicesWorld.Showing());
    }

    /// <summary>
    /// The ways a video can finish; in each the waiting level must go on, but only the first two
    /// count as seen.
    /// </summary>
    public enum Ending { WatchedToTheEnd, Skipped, Failed, TakenOffScreen }

    [Theory]
    [InlineData(Ending.WatchedToTheEnd)]
    [InlineData(Ending.Skipped)]
    [InlineData(Ending.Failed)]
    [InlineData(Ending.TakenOffScreen)]
    public void ALevelThatWaitsForAVideoGoesOnExactlyOnceHoweverTheVideoEnds(Ending ending)
    {
        using var world = new ServicesWorld(ending == Ending.Failed ? SampleAdvertNetwork.Failing : "Ready");
        Master.Stats!.TimesLevelComplete = 3;
        Master.isLevelComplete = true;
        int starts = 0;

        Assert.True(world.Policy.CheckAndShowAd(() => starts++));
        // Failed has no case because nothing needs to happen: with the failing network the action
        // has already run before CheckAndShowAd returns, without a frame being stepped.
        switch (ending)
        {
            case Ending.WatchedToTheEnd:
                world.Seconds(SampleAdvertScreen.Duration - 0.5f);
                Assert.Equal(0, starts);
                // Half a second short of the end plus one second lands half a second past it.
                world.Seconds(1f);
                break;
            case Ending.Skipped:
                world.Seconds(SampleAdvertScreen.SkippableAfter + 0.2f);
                Assert.Equal(0, starts);
                world.Host.Click(ServicesWorld.SkipButton);
                break;
            case Ending.TakenOffScreen:
                // Destroying the advert's object bypasses both its normal end and its skip button,
                // yet must still release the level.
                GameObject.Destroy(ServicesWorld.Showing()!.GameObject);
                world.Host.Step();
                break;
        }
        Assert.Equal(1, starts);
        Assert.Null(ServicesWorld.Showing());
        // Running on past a full video's length would reveal a late second call of the action.
        world.Seconds(SampleAdvertScreen.Duration + 1f);
        Assert.Equal(1, starts);
        // Only a video that was seen counts towards the offer to remove adverts.
        Assert.Equal(ending is Ending.WatchedToTheEnd or Ending.Skipped ? 1 : 0, world.Policy.timesShowVideoAd);
    }

    [Fact]
    public void TheRemoveAdsOfferFallsDueOnEverySecondVideoWhenSoPaced()
    {
        using var world = new ServicesWorld();
        var policy = world.Policy;
        policy.showRemoveAdWhen = AdController.ShowRemoveAdWhen.AfterTimesVideoAd;

        // The order matters because each call adds to a counter. The kinds are matched without
        // regard to case or outer spaces, so the videos are numbered 1, 2, 3 and 4 and the offer
        // is due at 2 and 4; the interstitial between them has its own count.
        var answers = new[] { "videoad", " VideoAd ", "interad", "VIDEOAD", "videoad" }
            .Select(kind => policy.CheckShowRemoveAd(kind, null)).ToArray();

        Assert.Equal(new[] { false, true, false, false, true }, answers);
        Assert.Equal((1, 4), (policy.timesShowInterAd, policy.timesShowVideoAd));
    }

    /// <summary>
    /// AfterTimesInterAd is not yet due on the first interstitial, and an unknown kind such as
    /// "banner" brings no offer.
    /// </summary>
    [Theory]
    [InlineData(AdController.ShowRemoveAdWhen.AfterInterAd, "interad", true)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterInterAd, "videoad", false)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterVideoAd, "videoad", true)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterVideoAd, "interad", false)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterInterAdOrVideoAd, "interad", true)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterInterAdOrVideoAd, "videoad", true)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterTimesInterAd, "interad", false)]
    [InlineData(AdController.ShowRemoveAdWhen.AfterVideoAd, "banner", false)]
    public void TheRemoveAdsOfferFollowsTheKindOfAdvertJustShown(AdController.ShowRemoveAdWhen when, string kind, bool due)
    {
        using var world = new ServicesWorld();
        world.Policy.showRemoveAdWhen = when;

        Assert.Equal(due, world.Policy.CheckShowRemoveAd(kind, null));
    }

    [Fact]
    public void WithTheOfferSwitchedOffNothingIsCounted()
    {
        using var world = new ServicesWorld();
        world.Policy.isAutoShowRemoveAd = false;

        Assert.False(world.Policy.CheckShowRemoveAd("videoad", null));
        // The switch is checked before the counting, so the video leaves the counter at zero.
        Assert.Equal(0, world.Policy.timesShowVideoAd);
    }

    [Fact]
    public void AnInterstitialEndsAtOnceAndForgetsItsAction()
    {
        using var world = new ServicesWorld();
        var admob = world.Policy.Admob!;
        int ends = 0;

        admob.ShowInterAd(() => ends++);
        // The second call brings no action of its own; if the first were still stored it would run
        // again and make ends 2.
        admob.ShowInterAd(null);

        Assert.Equal(1, ends);
        Assert.Null(admob.onCompleteInterAd);
    }
}
