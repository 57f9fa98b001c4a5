using Tarvek.Engine;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The publisher's rating page, other games, purchase restore and sharing, as the screens use them. The publisher
/// layer installs itself in <see cref="Current"/>; until then each request is only written to the log.
/// </summary>
public interface IPublisherPrompts
{
    /// <summary>The publisher's own "rate us" prompt.</summary>
    void OpenRateUs();
    /// <summary>Opens the store page so the player can rate the game.</summary>
    void RateUs();
    /// <summary>Opens the maker's page of other games.</summary>
    void MoreGames();
    /// <summary>Asks the store for the purchases made before, and credits what they unlock.</summary>
    void RestorePurchases();
    void ShareURLOnSocialNetwork();
}

public static class PublisherPrompts
{
    /// <summary>What each new world starts with: the logged stand-in until the game installs its own at setup, the same
    /// for every world of the process.</summary>
    public static Func<IPublisherPrompts> Installed { get; set; } = static () => new LoggedPrompts();

    public static IPublisherPrompts Current { get => Tarvek.Game.Core.GameServices.Current.Own(Installed); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    private sealed class LoggedPrompts : IPublisherPrompts
    {
        public void OpenRateUs() => Log.Info("The rate-us prompt would open now.");
        public void RateUs() => Log.Info("The store page for rating would open now.");
        public void MoreGames() => Log.Info("The maker's page of other games would open now.");
        public void RestorePurchases() => Log.Info("Purchases would be restored now.");
        public void ShareURLOnSocialNetwork() => Log.Info("The share sheet would open now.");
    }
}
