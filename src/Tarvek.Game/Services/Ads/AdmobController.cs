using Tarvek.Engine;

namespace Tarvek.Game.Services.Ads;

/// <summary>
/// The banner and interstitial service. The desktop has none: banners show nothing and an interstitial ends at
/// once, so the level it stands before starts without delay.
/// </summary>
public sealed class AdmobController : Component, IBannerAds
{
    /// <summary>What runs when the interstitial on screen ends; cleared as it runs, so it never runs twice.</summary>
    public Action? onCompleteInterAd;

    public void ShowTopBanner() { }
    public void ShowBottomBanner() { }
    public void HideBanner() { }

    public void ShowInterAd(Action? onCompleteInterAd)
    {
        this.onCompleteInterAd = onCompleteInterAd;
        var onEnd = this.onCompleteInterAd;
        this.onCompleteInterAd = null;
        onEnd?.Invoke();
    }
}
