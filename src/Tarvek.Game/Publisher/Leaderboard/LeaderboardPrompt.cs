using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// The cross-game ranking as the title screen opens it. The ranking client installs itself in
/// <see cref="Current"/>; until then the request is only written to the log.
/// </summary>
public interface ILeaderboardPrompt
{
    void ShowRanking();
}

public static class LeaderboardPrompt
{
    public static ILeaderboardPrompt Current { get; set; } = new LoggedRanking();

    private sealed class LoggedRanking : ILeaderboardPrompt
    {
        public void ShowRanking() => Log.Info("The ranking would open now.");
    }
}
