using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The adverts as the screens ask for them: the check before a level, the advert after some results, and the
/// rewarded video of the free reward. The advertising layer installs itself in <see cref="Current"/>; until then
/// there is never an advert to wait for, and a rewarded video counts as watched at once.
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
    public static IAdverts Current { get; set; } = new NoAdverts();

    private sealed class NoAdverts : IAdverts
    {
        public void CheckAndShowAd(Action onDone) => onDone();
        public void ShowGameOverAds() => Log.Info("The game-over advert would show now.");
        public void ShowVideoRewardedAd(Action onFinishedReward) => onFinishedReward();
    }
}
