using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Economy;

/// <summary>
/// The gems and stars paid for a won battle: both grow with the level number and with the stars earned; a replay
/// of a level already completed pays the full stars but only 30 percent of the gems.
/// </summary>
public static class RewardController
{
    public static readonly int starFirst = 50;
    public static readonly float increaseStarPercentPerLevel = 10f;
    public static readonly float increaseStarPercentPerStarGot = 15f;
    public static readonly int gemFirst = 3;
    public static readonly int increaseGemPercenetPerLevel = 5;
    public static readonly float increaseGemPercentPerStarGot = 10f;

    private const float ReplayGemShare = 0.3f;

    /// <summary>Adds the victory's stars to the player and returns them.</summary>
    public static int GetStarReward(int level, int starGotAtLevel)
    {
        int forLevel = (int)Master.IncreaseValues(starFirst, level, increaseStarPercentPerLevel);
        int reward = (int)Master.IncreaseValues(forLevel, starGotAtLevel, increaseStarPercentPerStarGot);
        var stats = Master.Stats!;
        stats.Star += reward;
        return reward;
    }

    /// <summary>Adds the victory's gems to the player and returns them; call before the level counts as completed.</summary>
    public static int GetGemReward(int level, int starGotAtLevel)
    {
        float forLevel = Master.IncreaseValues(gemFirst, level, increaseGemPercenetPerLevel);
        float full = Master.IncreaseValues(forLevel, starGotAtLevel, increaseGemPercentPerStarGot);
        bool firstWin = Master.LevelData!.lastLevel < level;
        int reward = (int)(firstWin ? full : full * ReplayGemShare);
        var stats = Master.Stats!;
        stats.Gem += reward;
        return reward;
    }
}
