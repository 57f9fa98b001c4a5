namespace Tarvek.Game.Services.Ads;

/// <summary>
/// Where the advert banner a dialog may ask for while it is on screen is shown: the banner network of the ads
/// installs itself in <see cref="Current"/>, and the dialogs ask it.
/// </summary>
public static class BannerAds
{
    public static IBannerAds Current { get => Core.GameServices.Current.Get<IBannerAds>() ?? NoBannerAds.Instance; set => Core.GameServices.Current.Set(value); }
}

/// <summary>The advert banner a dialog may ask for while it is on screen.</summary>
public interface IBannerAds
{
    void HideBanner();
    void ShowTopBanner();
    void ShowBottomBanner();
}

/// <summary>Until an advertising service is plugged in, banners are simply never shown.</summary>
public sealed class NoBannerAds : IBannerAds
{
    public static readonly NoBannerAds Instance = new();
    public void HideBanner() { }
    public void ShowTopBanner() { }
    public void ShowBottomBanner() { }
}
