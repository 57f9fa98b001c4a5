namespace Tarvek.Game.Data.Quests;

/// <summary>
/// How far a quest's steps can go. Every step grows the target and the rewards; past some step they no longer fit
/// a whole number, and that is where the quest ends. Quests that grow slowly or not at all end at
/// <see cref="MaxStep"/>, far beyond any player's claims, so reading a step never walks an unbounded growth.
/// </summary>
internal static class QuestSteps
{
    public const int MaxStep = 1000;
    private const float FirstUnfitting = 2147483648f;

    /// <summary>
    /// How many steps after the first (step 0) keep the target and both rewards within an int, counted up to
    /// <paramref name="limit"/>. The growth is the same single-precision walk the loaded values take.
    /// </summary>
    public static int FittingSteps(QuestDataController.QuestData file, int limit)
    {
        float target = file.RequireValue.Value, star = file.Reward.Star, gem = file.Reward.Gem;
        float targetPercent = file.RequireValue.PercentIncreasePerStep, rewardPercent = file.Reward.PercentIncreasePerStep;
        for (int step = 1; step <= limit; step++)
        {
            target = target + target * targetPercent / 100f;
            star = star + star * rewardPercent / 100f;
            gem = gem + gem * rewardPercent / 100f;
            if (!Fits(target) || !Fits(star) || !Fits(gem)) return step - 1;
        }
        return limit;
    }

    private static bool Fits(float value) => MathF.Abs(MathF.Round(value * 10f, MidpointRounding.ToEven) / 10f) < FirstUnfitting;
}
