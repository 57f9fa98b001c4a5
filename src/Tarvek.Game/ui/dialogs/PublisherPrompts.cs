using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// The publisher's adverts, rating page and sharing, as the dialogs use them. The publisher layer installs itself
/// in <see cref="Current"/>; until then each request is only written to the log.
/// </summary>
public interface IPublisherPrompts
{
    /// <summary>The full-screen advert shown after some battle results.</summary>
    void ShowGameOverAds();
    /// <summary>The publisher's own "rate us" prompt.</summary>
    void OpenRateUs();
    /// <summary>Opens the store page so the player can rate the game.</summary>
    void RateUs();
    void ShareURLOnSocialNetwork();
}

public static class PublisherPrompts
{
    public static IPublisherPrompts Current { get; set; } = new LoggedPrompts();

    private sealed class LoggedPrompts : IPublisherPrompts
    {
        public void ShowGameOverAds() => Log.Info("The game-over advert would show now.");
        public void OpenRateUs() => Log.Info("The rate-us prompt would open now.");
        public void RateUs() => Log.Info("The store page for rating would open now.");
        public void ShareURLOnSocialNetwork() => Log.Info("The share sheet would open now.");
    }
}
