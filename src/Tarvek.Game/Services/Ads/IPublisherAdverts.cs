namespace Tarvek.Game.Services.Ads;

/// <summary>
/// The publisher's adverts as the game's ad policy and <see cref="Adverts"/> ask for them: the plain video before a
/// level, the advert after some results and the rewarded video. The publisher's ad manager answers; it takes the
/// slot <c>Master.PublisherAdverts</c> when it registers.
/// </summary>
public interface IPublisherAdverts
{
    bool IsPlainVideoReady { get; }

    /// <summary>A plain video whose end <paramref name="onResult"/> hears; false when none could be shown.</summary>
    bool ShowPlainVideo(Action<ShowResult> onResult);

    /// <summary>The advert after some results, unless the player removed adverts.</summary>
    void ShowGameOverAds();

    /// <summary>A rewarded video; <paramref name="onFinishedReward"/> runs once if it is watched to its end.</summary>
    void ShowVideoRewardedAd(Action? onFinishedReward);
}
