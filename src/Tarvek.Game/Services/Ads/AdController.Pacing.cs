using Tarvek.Game.Core;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Services.Ads;

public sealed partial class AdController
{
    /// <summary>Shows a video before the level when the video wrapper has one and its counter is due.</summary>
    public bool VideoAdController(Action? onCompleteShowAd)
    {
        if (!isShowVideoAd || VideoAd == null || !VideoAd.isReady()) return false;
        if (!IsDue((int)showVideoAdWhen, timesLevelCompleteToShowVideoAd, timesPlayToShowVideoAd)) return false;
        VideoAd.ShowAd(onCompleteShowAd);
        return true;
    }

    /// <summary>Shows an interstitial before the level when its counter is due.</summary>
    public bool InterstinialAdController(Action? onCompleteShowAd)
    {
        if (!isShowInterstitialAd || Admob == null) return false;
        if (!IsDue((int)showInterstinialAdWhen, timesLevelCompleteToShowInterstinialAd, timesPlayToShowInterstinialAd)) return false;
        Admob.ShowInterAd(onCompleteShowAd);
        return true;
    }

    /// <summary>
    /// Counts one advert shown, of kind "interad" or "videoad", and tells whether the offer to remove adverts is due.
    /// </summary>
    public bool CheckShowRemoveAd(string type, Action? onComplete)
    {
        if (!isAutoShowRemoveAd) return false;
        switch (type.Trim().ToLowerInvariant())
        {
            case "interad":
                timesShowInterAd++;
                return showRemoveAdWhen switch
                {
                    ShowRemoveAdWhen.AfterInterAd or ShowRemoveAdWhen.AfterInterAdOrVideoAd => true,
                    ShowRemoveAdWhen.AfterTimesInterAd => IsEveryNth(timesShowInterAd, timesShowInterAdToShowRemoveAd),
                    _ => false,
                };
            case "videoad":
                timesShowVideoAd++;
                return showRemoveAdWhen switch
                {
                    ShowRemoveAdWhen.AfterVideoAd or ShowRemoveAdWhen.AfterInterAdOrVideoAd => true,
                    ShowRemoveAdWhen.AfterTimesVideoAd => IsEveryNth(timesShowVideoAd, timesShowVideoToShowRemoveAd),
                    _ => false,
                };
            default:
                return false;
        }
    }

    /// <summary>
    /// Paced by won levels only once a battle has ended in this run, or by level starts. Both enumerations share
    /// their values, so one test serves the video and the interstitial.
    /// </summary>
    private static bool IsDue(int when, int everyLevelComplete, int everyPlay)
    {
        var stats = Master.Stats;
        if (stats == null) return false;
        if (when == (int)ShowVideoAdWhen.WhenLevelComplete && Master.isLevelComplete)
            return IsEveryNth(stats.TimesLevelComplete, everyLevelComplete);
        if (when == (int)ShowVideoAdWhen.WhenStartLevel) return IsEveryNth(stats.TimesPlay, everyPlay);
        return false;
    }
}
