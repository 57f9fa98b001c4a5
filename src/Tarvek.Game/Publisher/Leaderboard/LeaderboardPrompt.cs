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
    /// <summary>What each new world starts with: the logged stand-in until the game installs its own at setup, the same
    /// for every world of the process.</summary>
    public static Func<ILeaderboardPrompt> Installed { get; set; } = static () => new LoggedRanking();

    public static ILeaderboardPrompt Current { get => Tarvek.Game.Core.GameServices.Current.Own(Installed); set => Tarvek.Game.Core.GameServices.Current.Set(value); }

    private sealed class LoggedRanking : ILeaderboardPrompt
    {
        public void ShowRanking() => Log.Info("The ranking would open now.");
    }
}
