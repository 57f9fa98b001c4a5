using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Tests.Economy;

public class VictoryRewardTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly PlayerSession session;

    public VictoryRewardTests()
    {
        session = PlayerSession.Open(folder, new DateTime(2026, 3, 10, 12, 0, 0));
        session.Host.Step();
    }

    public void Dispose()
    {
        session.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(1, 0, 0, 55, 3)]
    [InlineData(5, 3, 4, 121, 5)]   // first win of level 5
    [InlineData(5, 3, 5, 121, 1)]   // replay: 5.1 gems x 0.3 = 1.53
    [InlineData(5, 3, 9, 121, 1)]
    [InlineData(10, 3, 9, 196, 6)]
    [InlineData(10, 3, 10, 196, 1)] // replay: 6.5 x 0.3 = 1.95
    [InlineData(10, 1, 9, 148, 5)]
    public void AVictoryPaysStarsAndGemsThatGrowWithLevelAndStars(int level, int starsGot, int lastLevel,
        int expectedStars, int expectedGems)
    {
        // Has to be set before the rewards are asked for, since it decides between first win and
        // replay. Gems are rounded down: 6.5 pays 6, and a replay's 1.95 pays 1.
        Master.LevelData!.lastLevel = lastLevel;
        var stats = session.Stats;
        stats.Star = 1000;
        stats.Gem = 20;

        // These calls also add the reward to the stats, so calling one twice would pay twice.
        Assert.Equal(expectedStars, RewardController.GetStarReward(level, starsGot));
        Assert.Equal(expectedGems, RewardController.GetGemReward(level, starsGot));
        Assert.Equal((1000 + expectedStars, 20 + expectedGems), (stats.Star, stats.Gem));
    }
}
