using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>The title screen's ranking button, led to the ranking client of the run.</summary>
public sealed class LeaderboardClientPrompt : ILeaderboardPrompt
{
    public void ShowRanking()
    {
        var client = LeaderboardManagerCS.Instance;
        if (client.IsAlive()) client!.ShowRanking();
        else Log.Warning("The ranking client is not running.");
    }
}
