/*
 * Checks that rewards are paid once and only for videos watched to the end, and how game-over
 * adverts and sound behave around them. Some tests replace the manager's network with a scripted
 * one, which records requests and lets the test choose the result. The others use the sample
 * network, whose readiness setting decides whether an advert appears, and step time past its
 * constants. Calls go either to Adverts.Current or straight to world.Ads, the manager that holds
 * the pending reward.
 */
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Tests.Services.Ads;

/// <summary>
/// Networks are swapped after the world is built, so a test must assign its own before asking for a
/// video.
/// </summary>
public class PublisherAdsTests
{
    /// <summary>A video network whose videos end when the test says so.</summary>
    private sealed class ScriptedNetwork : IAdNetwork
    {
        /// <summary>
        /// Can be changed in mid-test, to make videos available after a refused request.
        /// </summary>
        public bool ready = true;
        /// <summary>
        /// Keeps each callback beside its placement, so that a result can be delivered later.
        /// </summary>
        public readonly List<(string? placement, Action<ShowResult>? onResult)> shown = new();
        public void Initialize(string gameId, bool testMode) { }
        public bool IsReady(string? placementId) => ready;
        public void Show(string? placementId, Action<ShowResult>? onResult) => shown.Add((placementId, onResult));
        /// <summary>
        /// Delivers the result to the latest request only, and throws if nothing has been shown.
        /// Nothing is removed, so calling it twice would report twice.
        /// </summary>
        public void End(ShowResult result) => shown[^1].onResult?.Invoke(result);
    }

    [Fact]
    public void ARewardedVideoSkippedHalfwayPaysNothingAndTheNextOneWatchedToTheEndPaysOnce()
    {
        using var world = new ServicesWorld();
        var network = new ScriptedNetwork();
        world.Ads.network = network;
        int paid = 0;

        world.Ads.ShowVideoRewardedAd(() => paid++);
        // A skipped result must also drop the reward, or the next finished video could pay for
        // this one.
        network.End(ShowResult.Skipped);
        Assert.Equal(0, paid);

        world.Ads.ShowVideoRewardedAd(() => paid++);
        network.End(ShowResult.Finished);
        Assert.Equal(1, paid);

        // A later video watched to the end, with no reward of its own, must not pay the last one again.
        world.Ads.OnClickVideoRewardAds();
        network.End(ShowResult.Finished);
        Assert.Equal(1, paid);
        // The reward is cleared once used, which is what keeps the plain reward video above from
        // paying it again.
        Assert.Null(world.Ads.rewardAction);
        Assert.All(network.shown, s => Assert.Equal(Pelako_Ads_Manager.RewardedVideoPlacement, s.placement));
    }

    /// <summary>
    /// A refused request must forget its reward: the later video finishes normally, and paid would
    /// become 1 if the action had been kept.
    /// </summary>
    [Fact]
    public void ARewardAskedForWhileNoVideoIsReadyIsNotKeptForALaterVideo()
    {
        using var world = new ServicesWorld();
        var network = new ScriptedNetwork { ready = false };
        world.Ads.network = network;
        int paid = 0;

        world.Ads.ShowVideoRewardedAd(() => paid++);
        Assert.Empty(network.shown);
        network.ready = true;
        world.Ads.OnClickVideoRewardAds();
        network.End(ShowResult.Finished);

        Assert.Equal(0, paid);
    }

    /// <summary>
    /// What the sample network does with the request; only the first puts an advert on screen.
    /// </summary>
    public enum Video { WatchedToTheEnd, Failing, NotLoaded }

    [Theory]
    [InlineData(Video.WatchedToTheEnd, 1)]
    [InlineData(Video.Failing, 0)]
    [InlineData(Video.NotLoaded, 0)]
    public void TheFreeRewardIsPaidOnlyAfterTheSampleAdvertRanToItsEnd(Video video, int payments)
    {
        using var world = new ServicesWorld(video switch
        {
            Video.Failing => SampleAdvertNetwork.Failing,
            Video.NotLoaded => SampleAdvertNetwork.NotLoaded,
            _ => "Ready",
        });
        int paid = 0;

        Adverts.Current.ShowVideoRewardedAd(() => paid++);
        Assert.Equal(video == Video.WatchedToTheEnd, ServicesWorld.Showing() != null);
        // Checks a quarter of a second before the end, then a quarter of a second after it, so a
        // payment made at the start or midway is caught.
        world.Seconds(SampleAdvertScreen.Duration - 0.25f);
        Assert.Equal(0, paid);
        world.Seconds(0.5f);

        Assert.Equal(payments, paid);
        Assert.Null(ServicesWorld.Showing());
    }

    [Fact]
    public void ARewardedSampleAdvertNeverOffersSkipAndAPlainOneDoesAfterTwoSeconds()
    {
        using var world = new ServicesWorld();
        Adverts.Current.ShowVideoRewardedAd(() => { });
        world.Seconds(SampleAdvertScreen.SkippableAfter + 1f);
        Assert.False(ServicesWorld.Showing()!.skipButton.ActiveInHierarchy);
        // Together with the wait above this exceeds the full duration, so the rewarded advert is
        // gone before the plain one is opened.
        world.Seconds(SampleAdvertScreen.Duration);

        world.Ads.ShowVideoAd();
        // The skip button is looked for a quarter of a second before and after SkippableAfter,
        // which pins down the moment it appears.
        world.Seconds(SampleAdvertScreen.SkippableAfter - 0.25f);
        Assert.False(ServicesWorld.Showing()!.skipButton.ActiveInHierarchy);
        world.Seconds(0.5f);
        Assert.True(ServicesWorld.Showing()!.skipButton.ActiveInHierarchy);
    }

    [Fact]
    public void RemovedAdsStopTheGameOverAdvertButNotTheRewardedVideo()
    {
        // The setting is seeded through the world's constructor, as if the purchase had been made
        // in an earlier run.
        using var world = new ServicesWorld(seed: store => store.SetInt(PelakoKeys.RemovedAds, 1));

        Adverts.Current.ShowGameOverAds();
        Assert.Null(ServicesWorld.Showing());

        Adverts.Current.ShowVideoRewardedAd(() => { });
        Assert.NotNull(ServicesWorld.Showing());
    }

    [Fact]
    public void WithNoVideoLoadedTheGameOverAdvertShowsNothing()
    {
        using var world = new ServicesWorld(SampleAdvertNetwork.NotLoaded);

        Adverts.Current.ShowGameOverAds();

        Assert.Null(ServicesWorld.Showing());
    }

    [Fact]
    public void AGameOverAdvertFallsBackToARewardedVideoWithoutRewardWhenNoPlainVideoIsReady()
    {
        using var world = new ServicesWorld();
        var network = new FussyNetwork();
        world.Ads.network = network;

        world.Ads.ShowGameOverAds();

        // Exactly one request is expected, for the rewarded placement, so the plain video must be
        // ruled out by IsReady rather than tried first.
        Assert.Equal(new[] { Pelako_Ads_Manager.RewardedVideoPlacement }, network.shown);
    }

    /// <summary>Has rewarded videos only.</summary>
    private sealed class FussyNetwork : IAdNetwork
    {
        public readonly List<string?> shown = new();
        public void Initialize(string gameId, bool testMode) { }
        /// <summary>
        /// Refuses a null placement too, as it accepts the rewarded one alone.
        /// </summary>
        public bool IsReady(string? placementId) => placementId == Pelako_Ads_Manager.RewardedVideoPlacement;
        public void Show(string? placementId, Action<ShowResult>? onResult) => shown.Add(placementId);
    }

    /// <summary>
    /// The rows include a player who had already switched music or sound off, where simply unmuting
    /// both sources afterwards would be wrong.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARewardedVideoHoldsTheGameSilentAndGivesThePlayersSwitchesBackAfterwards(bool musicOn, bool soundOn)
    {
        using var world = new ServicesWorld(seed: store =>
        {
            store.SetInt(AudioController.KeyIsBackgroundMusicOn, musicOn ? 1 : 0);
            store.SetInt(AudioController.KeyIsSoundOn, soundOn ? 1 : 0);
        });
        var audio = Master.Audio!;

        Adverts.Current.ShowVideoRewardedAd(() => { });
        world.Seconds(1f);
        Assert.True(audio.audioSource_Background!.Mute);
        Assert.True(audio.audioSource_OneShot!.Mute);
        // Silence comes from muting the sources; the player's switches keep their values
        // meanwhile.
        Assert.Equal((musicOn, soundOn), (audio.isBackgroundMusicOn, audio.isSoundOn));

        world.Seconds(SampleAdvertScreen.Duration);
        // Each source returns to the opposite of its switch: with music off and sound on, the
        // background stays muted and the one-shot source is heard.
        Assert.Equal(!musicOn, audio.audioSource_Background.Mute);
        Assert.Equal(!soundOn, audio.audioSource_OneShot.Mute);
    }
}
