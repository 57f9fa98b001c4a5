using Tarvek.Game.Services.Ads;

namespace Tarvek.Game.Publisher.Ads;

/// <summary>
/// The rewarded-video network the publisher's ads come from: placements that may be ready, and a full-screen
/// video that reports how it ended. A null placement is the network's default one, a plain video.
/// </summary>
public interface IAdNetwork
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string? placementId);

    /// <summary>Shows the placement; <paramref name="onResult"/>, if given, hears once how it ended.</summary>
    void Show(string? placementId, Action<ShowResult>? onResult);
}
