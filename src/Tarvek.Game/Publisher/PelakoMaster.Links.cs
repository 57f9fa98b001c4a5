using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Popups;

namespace Tarvek.Game.Publisher;

public sealed partial class PelakoMaster
{
    /// <summary>The game's store page, where the player can rate it.</summary>
    public void RateUs() => urls.OpenURL(platform == Master.Platform.iOS ? MarketiOSURL : MarketAndroidURL);

    /// <summary>The publisher's page of games in the store.</summary>
    public void MoreGames() => urls.OpenURL(platform == Master.Platform.iOS ? MoreGamesiOSURL : MoreGamesAndroidURL);

    public void OpenRateUs() => PopupManager.Instance?.OpenRateUs();

    /// <summary>Shares the publisher's greeting with its page of games for this platform.</summary>
    public void ShareURLOnSocialNetwork() =>
        shareSheet.Share(m_shareMessage, platform == Master.Platform.iOS ? MoreGamesiOSURL : MoreGamesAndroidURL);
}
