using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services.Ads;

/// <summary>
/// The video advert before a level: the publisher's plain video. Whatever becomes of the video (watched, skipped or
/// failed), the level it stands before goes on.
/// </summary>
public sealed class VideoAdController : Component
{
    /// <summary>What runs when the video on screen ends; cleared as it runs, so it never runs twice.</summary>
    public Action? onComplete;

    public bool isReady()
    {
        var ads = Master.PublisherAdverts;
        return ads != null && ads.IsPlainVideoReady;
    }

    public void ShowAd(Action? onComplete)
    {
        this.onComplete = onComplete;
        var ads = Master.PublisherAdverts;
        if (ads == null || !ads.ShowPlainVideo(OnVideoEnded)) RunOnComplete();
    }

    /// <summary>The end of a video that was seen: runs the kept action once, then counts it for the remove-ads offer.</summary>
    public void EventAd()
    {
        RunOnComplete();
        Master.Ad?.CheckShowRemoveAd("videoad", null);
    }

    /// <summary>A video that failed to play was never seen, so it is not counted; the level goes on all the same.</summary>
    private void OnVideoEnded(ShowResult result)
    {
        if (result == ShowResult.Failed) RunOnComplete();
        else EventAd();
    }

    private void RunOnComplete()
    {
        var onEnd = onComplete;
        onComplete = null;
        onEnd?.Invoke();
    }
}
