using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// What a won battle pays and records: the win counter, the stars of the clear, the gem and star rewards, the
/// completed-level mark and the level's best star count. The level-complete dialog shows it; after the final level
/// the ending follows it instead, so the last victory counts as every other does.
/// </summary>
public readonly record struct VictoryRecord(int Star, int GemReward, int StarReward)
{
    public static VictoryRecord Pay(int unitsDead, int numberOfUnitsAllowedDead, int level)
    {
        var stats = Master.Stats!;
        stats.TimesLevelComplete = stats.TimesLevelComplete + 1;
        int star = LevelCompleteDialog.RateStars(unitsDead, numberOfUnitsAllowedDead);
        // The gem reward looks at the last cleared level to pay a repeat clear less, so it comes before the record.
        int gems = RewardController.GetGemReward(level, star);
        int stars = RewardController.GetStarReward(level, star);
        var levels = Master.LevelData!;
        levels.SetLastLevel(level);
        // A replay that does worse keeps the level's better result (and the stars held that count for a quest).
        levels.SetStarAtLevel(level, Math.Max(star, levels.GetStarAtLevel(level)));
        return new VictoryRecord(star, gems, stars);
    }
}
