using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The score the ranking compares: every star won over the cleared levels. It is stored under "BestAll" each time
/// the stars of a level are recorded, which happens on every victory, and uploaded then if privacy was accepted.
/// </summary>
public static class BestAllScore
{
    public static int Stored => Settings.GetInt(LeaderboardManagerCS.BestAllKey, 0);

    public static void Record(int totalStars)
    {
        if (totalStars != Stored)
        {
            Settings.SetInt(LeaderboardManagerCS.BestAllKey, totalStars);
            Settings.Save();
        }
        var client = LeaderboardManagerCS.Instance;
        if (client.IsAlive()) client!.SubmitScore(totalStars);
    }
}
