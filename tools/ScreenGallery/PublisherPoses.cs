using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.UI.Library;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Popups;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// The publisher's screens over the shop panel of the menu (the sandbox store's sheet, its alerts, the rate-us and
/// game-over pop-ups, the note of a share), and an enemy's information over the library, four enemies met.
/// </summary>
public static class PublisherPoses
{
    public static readonly Dictionary<string, int> Panels = new()
    {
        ["enemycard"] = MenuPanelContent.Library,
        ["sandbox"] = MenuPanelContent.Shop,
        ["declined"] = MenuPanelContent.Shop,
        ["restored"] = MenuPanelContent.Shop,
        ["rateus"] = MenuPanelContent.Shop,
        ["gameover"] = MenuPanelContent.Shop,
        ["copied"] = MenuPanelContent.Shop,
    };

    public static void Prepare(string pose, SettingsStore settings)
    {
        PanelPoses.Prepare(settings);
        foreach (var id in new[] { "01", "02", "03", "05" }) settings.SetInt(EnemyDataController.EnemyUnlockKeyPrefix + id, 1);
        if (pose == "gameover")
        {
            settings.SetInt(GameOverPanel.ScoreKey, 120);
            settings.SetInt(GameOverPanel.BestScoreKey, 90);
        }
    }
}

/// <summary>Once the menu has opened its panel and the store has answered, puts up the asked-for screen.</summary>
public sealed class PublisherPoseDirector : Component
{
    public string pose = "sandbox";
    private bool done;

    protected override void Update()
    {
        var hub = PelakoMaster.Instance;
        if (done || !hub.IsAlive() || !hub!.m_productRequestFinished) return;
        done = true;
        switch (pose)
        {
            case "enemycard":
                var touch = GameObject.Find("EnemyCard_03")!.FindInHierarchy("Touch")!;
                touch.GetComponentInParent<LibraryPanelController>()!.Card_OnClick(touch);
                break;
            case "sandbox":
                hub.BuyPelakoProduct("tarvek.gems.chest", () => Master.Stats!.Gem += 350);
                break;
            case "declined":
                hub.alerts.ShowAlert(PelakoMaster.CanceledTitle, PelakoMaster.CanceledMessage, "OK");
                break;
            case "restored":
                hub.alerts.ShowAlert("Restore Finished", "Removed Ads", "OK");
                break;
            case "rateus":
                hub.OpenRateUs();
                break;
            case "gameover":
                PopupManager.Instance!.OpenGameOver();
                break;
            case "copied":
                hub.ShareURLOnSocialNetwork();
                break;
        }
    }
}
