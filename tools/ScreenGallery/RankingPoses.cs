using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// The ranking panel and the privacy notice, opened over the title screen as its ranking button opens them. The
/// ranking asks the server at the stored address (http://127.0.0.1:5080 unless changed); with none running there it
/// says the ranking is unavailable.
/// </summary>
public static class RankingPoses
{
    public static readonly string[] Names = { "ranking", "privacy" };

    public static void Prepare(string pose, SettingsStore settings)
    {
        settings.SetString(LeaderboardManagerCS.PlayerNameKey, "Player4711");
        if (pose == "ranking") settings.SetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 1);
    }

    public static void Open(Runtime runtime)
    {
        runtime.LoadSceneNow(FirstMenuScene.Name);
        new GameObject("Ranking Director").AddComponent<RankingPoseDirector>();
    }
}

/// <summary>Presses the title screen's ranking button once the screen is up.</summary>
public sealed class RankingPoseDirector : Component
{
    protected override void Start() => LeaderboardPrompt.Current.ShowRanking();
}
