using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Services;

/// <summary>
/// The adverts as the screens ask for them: the check before a level, the advert after some results, and the
/// rewarded video of the free reward. <see cref="Current"/> is the game's ad policy and the publisher's adverts;
/// tests put a stand-in of their own there.
/// </summary>
public interface IAdverts
{
    /// <summary>Shows an advert before a level when one is due, then runs <paramref name="onDone"/> (always, once).</summary>
    void CheckAndShowAd(Action onDone);
    /// <summary>The full-screen advert shown after some battle results.</summary>
    void ShowGameOverAds();
    /// <summary>Runs <paramref name="onFinishedReward"/> once if a rewarded video is watched to its end; never otherwise.</summary>
    void ShowVideoRewardedAd(Action onFinishedReward);
}

public static class Adverts
{
    public static IAdverts Current { get => Tarvek.Game.Core.GameServices.Current.Own<IAdverts>(static () => new GameAdverts()); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    /// <summary>The level-start check is the game's ad policy; the other two are the publisher's adverts.</summary>
    public sealed class GameAdverts : IAdverts
    {
        public void CheckAndShowAd(Action onDone)
        {
            if (Master.Ad.IsAlive()) Master.Ad!.CheckAndShowAd(onDone);
            else onDone();
        }

        public void ShowGameOverAds() => Master.PublisherAdverts?.ShowGameOverAds();

        public void ShowVideoRewardedAd(Action onFinishedReward) => Master.PublisherAdverts?.ShowVideoRewardedAd(onFinishedReward);
    }
}
