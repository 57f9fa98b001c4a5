using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services.Ads;

/// <summary>
/// Decides whether an advert is due when the player starts a level, paced by the won levels or the level starts of
/// this run, and counts the adverts shown for the offer to remove them. The banners and interstitials of
/// <see cref="Admob"/> show nothing; the videos of <see cref="VideoAd"/> are the publisher's.
/// </summary>
public sealed partial class AdController : Component
{
    public enum ShowInterstinialAdWhen { WhenLevelComplete = 0, WhenStartLevel = 1 }
    public enum ShowVideoAdWhen { WhenLevelComplete = 0, WhenStartLevel = 1 }
    public enum ShowRemoveAdWhen { AfterInterAd = 0, AfterVideoAd = 1, AfterInterAdOrVideoAd = 2, AfterTimesInterAd = 3, AfterTimesVideoAd = 4 }

    public const string KeyIsRemoveAd = "isRemoveAd";
    /// <summary>The publisher's flag that a store purchase removed the adverts (1 when set); the publisher writes it.</summary>
    public const string KeyPublisherRemovedAds = "RemovedAds";

    public AdmobController? Admob;
    public VideoAdController? VideoAd;
    public bool isRemoveAd;
    public bool isShowInterstitialAd = true;
    public ShowInterstinialAdWhen showInterstinialAdWhen = ShowInterstinialAdWhen.WhenLevelComplete;
    public int timesPlayToShowInterstinialAd = 3;
    public int timesLevelCompleteToShowInterstinialAd = 2;
    public bool isShowVideoAd = true;
    public ShowVideoAdWhen showVideoAdWhen = ShowVideoAdWhen.WhenLevelComplete;
    public int timesPlayToShowVideoAd = 5;
    public int timesLevelCompleteToShowVideoAd = 3;
    public bool isAutoShowRemoveAd = true;
    public ShowRemoveAdWhen showRemoveAdWhen = ShowRemoveAdWhen.AfterVideoAd;
    public int timesShowInterAdToShowRemoveAd = 2;
    public int timesShowVideoToShowRemoveAd = 2;

    /// <summary>Adverts shown in this run, for the remove-ads offer; never stored.</summary>
    public int timesShowInterAd, timesShowVideoAd;

    /// <summary>
    /// Whether the network seems to be there: the registry's quick probe. Only a hint; a video that cannot load
    /// reports a failure and the level goes on.
    /// </summary>
    public Func<bool> isOnline = static () => Master.instance.IsAlive() && Master.instance!.isInternetConnected();

    protected override void Awake()
    {
        bool registered = Master.RegisterPersistent(this);
        CheckRemoveAd();
        if (!registered) return;
        Admob ??= GetComponent<AdmobController>();
        VideoAd ??= GetComponent<VideoAdController>();
        if (Admob != null) BannerAds.Current = Admob;
    }

    /// <summary>
    /// Asks for an advert before a level when one is due; <paramref name="onCompleteShowAd"/> runs exactly once, when
    /// the advert ends or at once when none is due. Returns whether an advert was asked for.
    /// </summary>
    public bool CheckAndShowAd(Action? onCompleteShowAd)
    {
        // The remove-ads purchase may have been made since the last check.
        CheckRemoveAd();
        if (!isRemoveAd && isOnline()
            && (VideoAdController(onCompleteShowAd) || InterstinialAdController(onCompleteShowAd)))
            return true;
        onCompleteShowAd?.Invoke();
        return false;
    }

    /// <summary>
    /// Ads are removed by the policy's own key or by the publisher's remove-ads purchase: a player who paid to
    /// remove them sees none before a level either.
    /// </summary>
    public void CheckRemoveAd() =>
        isRemoveAd = Settings.GetInt(KeyIsRemoveAd, 0) != 0 || Settings.GetInt(KeyPublisherRemovedAds, 0) == 1;

    /// <summary>An event is due when its counter is positive and a multiple of <paramref name="every"/>; 0 is never due.</summary>
    public static bool IsEveryNth(int counter, int every) => counter > 0 && every > 0 && counter % every == 0;
}
