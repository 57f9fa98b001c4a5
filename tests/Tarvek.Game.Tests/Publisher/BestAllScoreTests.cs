/*
 * Plays a winning battle in a full ScreensWorld and checks the best score it leaves behind: it
 * must be stored whether or not the player accepted the privacy notice, but sent only after
 * acceptance. A local CannedHttpServer records the requested targets, and the leaderboard is
 * pointed at it through the static RunOverride.
 */
using System.Diagnostics;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Tests.UI;
using Tarvek.Tests.Shared.Leaderboard;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Publisher;

public class BestAllScoreTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVictoryStoresEveryStarWonAsTheBestScoreAndUploadsItOnceAccepted(bool accepted)
    {
        using var server = new CannedHttpServer();
        try
        {
            using var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel: 1,
                currentLevel: 2, inWorld: () => LeaderboardAddress.RunOverride = server.Address.GetLeftPart(UriPartial.Authority));
            // Level 1 already holds 2 stars, so the expected total of 5 leaves 3 for the win
            // without losses.
            world.Host.Settings.SetInt(LevelDataController.StarAtLevelKeyPrefix + 1, 2);
            world.Host.Settings.SetString(LeaderboardManagerCS.PlayerNameKey, "Ann");
            LeaderboardManagerCS.Instance!.lName = "Ann";
            if (accepted) world.Host.Settings.SetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 1);
            world.Seconds(2f);
            world.FinishBattle(unitsDead: 0);

            Assert.Equal(5, world.Host.Settings.GetInt(LeaderboardManagerCS.BestAllKey, 0));
            var clock = Stopwatch.StartNew();
            // Real time is measured because the request crosses a socket. An accepted run leaves
            // at the first request; the other must wait its whole second, as only waiting can show
            // that nothing comes.
            while (server.Targets.IsEmpty && clock.Elapsed < TimeSpan.FromSeconds(accepted ? 5 : 1))
            {
                world.Host.Step();
                Thread.Sleep(1);
            }
            Assert.Equal(accepted ? new[] { "/crossleaderboard/uploadscore.php?name=Ann&region=&score=5" } : Array.Empty<string>(),
                server.Targets);
        }
        finally
        {
            LeaderboardAddress.RunOverride = null;
        }
    }
}
