using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Popups;

namespace Tarvek.Game.Publisher;

public sealed partial class PelakoMaster
{
    public const string NoBrowserTitle = "No browser";
    public const string NoBrowserMessage = "There is no web browser to open the page in.";

    /// <summary>The game's store page, where the player can rate it.</summary>
    public void RateUs() => OpenPage(platform == Master.Platform.iOS ? MarketiOSURL : MarketAndroidURL);

    /// <summary>The publisher's page of games in the store.</summary>
    public void MoreGames() => OpenPage(platform == Master.Platform.iOS ? MoreGamesiOSURL : MoreGamesAndroidURL);

    /// <summary>A page that nothing could open says so in our message box rather than leaving the click unanswered.</summary>
    private void OpenPage(string url)
    {
        if (!urls.OpenURL(url)) alerts.ShowAlert(NoBrowserTitle, NoBrowserMessage, "OK");
    }

    public void OpenRateUs() => PopupManager.Instance?.OpenRateUs();

    /// <summary>Shares the publisher's greeting with its page of games for this platform.</summary>
    public void ShareURLOnSocialNetwork() =>
        shareSheet.Share(m_shareMessage, platform == Master.Platform.iOS ? MoreGamesiOSURL : MoreGamesAndroidURL);
}
