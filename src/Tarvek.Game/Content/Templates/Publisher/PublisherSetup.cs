using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Music;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>The publisher's screen pieces and the objects that carry it through the run.</summary>
public static class PublisherSetup
{
    public static void Register()
    {
        InstallDesktopStandIns();
        ConnectingTemplate.Register();
        SandboxSheetTemplate.Register();
        AlertTemplate.Register();
        NoteTemplate.Register();
        RateUsTemplate.Register();
        GameOverTemplate.Register();
        RankingPanelTemplate.Register();
        PrivacyNoticeTemplate.Register();
        SongsTemplate.Register();
    }

    /// <summary>Every scene builds them; the copies of later scenes step aside for the first ones.</summary>
    public static void BuildSceneObjects()
    {
        InstallDesktopStandIns();
        _ = PublisherScreen.Root;
        if (!PelakoMaster.Instance.IsAlive()) new GameObject("PelakoMaster").AddComponent<PelakoMaster>();
        if (!LeaderboardManagerCS.Instance.IsAlive()) new GameObject("LeaderboardManager").AddComponent<LeaderboardManagerCS>();
        if (!BackgroundMusicPelako.instance.IsAlive()) new GameObject("BackgroundMusicPelako").AddComponent<BackgroundMusicPelako>();
    }

    /// <summary>The desktop's services behind the hub's platform interfaces.</summary>
    private static void InstallDesktopStandIns()
    {
        PlatformStandIns.Store = static host => host.AddComponent<SandboxStore>();
        PlatformStandIns.Alerts = static () => new MessageBoxAlerts();
        PlatformStandIns.ShareSheet = static () => new ClipboardShareSheet();
        PlatformStandIns.Urls = static () => new BrowserUrlOpener();
    }
}
