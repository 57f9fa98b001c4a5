using Tarvek.Engine;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Music;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>The publisher's screen pieces and the objects that carry it through the run.</summary>
public static class PublisherSetup
{
    public static void Register()
    {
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
        _ = PublisherScreen.Root;
        if (!PelakoMaster.Instance.IsAlive()) new GameObject("PelakoMaster").AddComponent<PelakoMaster>();
        if (!LeaderboardManagerCS.Instance.IsAlive()) new GameObject("LeaderboardManager").AddComponent<LeaderboardManagerCS>();
        if (!BackgroundMusicPelako.instance.IsAlive()) new GameObject("BackgroundMusicPelako").AddComponent<BackgroundMusicPelako>();
    }
}
