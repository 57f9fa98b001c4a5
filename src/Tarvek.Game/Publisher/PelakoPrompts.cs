using Tarvek.Engine;

namespace Tarvek.Game.Publisher;

/// <summary>The screens' publisher prompts, answered by the hub of the run (logged while there is none).</summary>
public sealed class PelakoPrompts : IPublisherPrompts
{
    private static PelakoMaster? Hub
    {
        get
        {
            if (PelakoMaster.Instance.IsAlive()) return PelakoMaster.Instance;
            Log.Warning("A publisher prompt was asked for before the publisher hub was there.");
            return null;
        }
    }

    public void OpenRateUs() => Hub?.OpenRateUs();
    public void RateUs() => Hub?.RateUs();
    public void MoreGames() => Hub?.MoreGames();
    public void RestorePurchases() => Hub?.RestorePurchases();
    public void ShareURLOnSocialNetwork() => Hub?.ShareURLOnSocialNetwork();
}
