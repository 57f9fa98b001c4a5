namespace Tarvek.Tools.LevelDesigner;

/// <summary>
/// The shape of the campaign: how the battlefield, the allowance and the pressure grow from level 1 to 40.
/// More lanes spread the player's gold thinner; more positions give room to stack; the budget counts enemies
/// in Shambler-equivalents, on top of the 5 percent health every enemy gains per level.
/// </summary>
internal static class LevelCurve
{
    public const int TotalLevels = 40;

    public static int Lanes(int level) => level <= 2 ? 1 : level <= 5 ? 2 : level <= 12 ? 3 : level <= 24 ? 4 : 5;

    public static int Positions(int level) => level == 1 ? 3 : level <= 5 ? 4 : level <= 15 ? 5 : 6;

    /// <summary>
    /// Grows with the battlefield: on a crowded late level one lost unit still keeps three stars (under 20 percent),
    /// while on the small early fields every loss counts.
    /// </summary>
    public static int UnitsAllowedDead(int level) => level <= 5 ? 3 : level <= 15 ? 4 : level <= 25 ? 5 : 6;

    /// <summary>
    /// Enough for a Rifleman on every lane and a little more: an empty lane loses the level to the first Runner,
    /// long before kills and the trickle of gold could pay for its first soldier.
    /// </summary>
    public static int InitialGold(int level) => 100 * Lanes(level) + 50 + 5 * (level - 1);

    public static int Waves(int level) => Math.Min(8, 2 + (level - 1) / 6);

    public static float Budget(int level) => 5f + 2.2f * (level - 1);

    public static bool IsBossLevel(int level) => level % 10 == 0;

    /// <summary>Enemies that may enter together, never more than there are lanes.</summary>
    public static int GroupSize(int level) =>
        Math.Min(Lanes(level), level <= 4 ? 1 : level <= 14 ? 2 : level <= 29 ? 3 : 4);

    /// <summary>
    /// Seconds between groups inside a wave; the gaps close as the campaign goes on, down to 2.8 s from level 36 on,
    /// where eight waves on five lanes leave no slack.
    /// </summary>
    public static float Gap(int level) => Math.Max(2.8f, 7f - 0.12f * (level - 1));

    /// <summary>Later waves of a level are heavier than earlier ones; an eighth wave weighs no more than the seventh.</summary>
    public static float WaveWeight(int waveIndex) => 1f + 0.35f * Math.Min(waveIndex, 6);
}
