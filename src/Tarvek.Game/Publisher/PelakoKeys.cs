using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Publisher;

/// <summary>
/// Settings keys the purchases write (all 1 when set). The game's own advert switch "isRemoveAd" is not among them:
/// removing adverts through the store silences only the publisher's adverts, which read "RemovedAds".
/// </summary>
public static class PelakoKeys
{
    public const string RestoredPrefix = "Restored";
    public const string RemovedAds = AdController.KeyPublisherRemovedAds;
    public const string UnlockedPrefix = "Unlocked";
    /// <summary>A product whose identifier contains this removes the adverts.</summary>
    public const string RemoveAdsMark = "noads";
}
