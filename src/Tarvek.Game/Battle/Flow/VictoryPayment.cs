using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// What a won battle pays and records: the win counter, the stars of the clear, the gem and star rewards, the
/// completed-level mark, the level's best star count and the ranking's score of all stars held. A defeat pays
/// <see cref="None"/>.
/// </summary>
public readonly record struct VictoryPayment(int Star, int GemReward, int StarReward)
{
    public static readonly VictoryPayment None = new(0, 0, 0);

    /// <summary>Stars of a victory by the share of the allowed units lost: under 20 % three, under 45 % two, else one.</summary>
    public static int RateStars(int unitsDead, int numberOfUnitsAllowedDead)
    {
        float loss = (float)unitsDead / numberOfUnitsAllowedDead * 100f;
        if (loss < 20f) return 3;
        if (loss < 45f) return 2;
        return 1;
    }

    public static VictoryPayment Pay(int unitsDead, int numberOfUnitsAllowedDead, int level)
    {
        var stats = Master.Stats!;
        stats.TimesLevelComplete = stats.TimesLevelComplete + 1;
        int star = RateStars(unitsDead, numberOfUnitsAllowedDead);
        // The gem reward looks at the last cleared level to pay a repeat clear less, so it comes before the record.
        int gems = RewardController.GetGemReward(level, star);
        int stars = RewardController.GetStarReward(level, star);
        var levels = Master.LevelData!;
        levels.SetLastLevel(level);
        // A replay that does worse keeps the level's better result (and the stars held that count for a quest).
        levels.SetStarAtLevel(level, Math.Max(star, levels.GetStarAtLevel(level)));
        BestAllScore.Record(levels.GetTotalStarAtLevelsGot());
        return new VictoryPayment(star, gems, stars);
    }
}
