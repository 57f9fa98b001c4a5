namespace Tarvek.Tools.LevelDesigner;

/// <summary>
/// The enemy kinds as the level designer sees them: when each first appears, how often it is picked once it has,
/// and how much of a wave's budget it takes (a Brute is worth four Shamblers).
/// </summary>
internal sealed record EnemyKind(string ID, string Name, int IntroLevel, float Cost, int MaxPerWave, int MaxPerLevel = int.MaxValue)
{
    /// <summary>How likely the kind is picked on a level; Shamblers thin out as the roster grows.</summary>
    public float WeightAt(int level) => level < IntroLevel ? 0f : ID switch
    {
        "01" => Math.Max(4f, 10f - 0.15f * level),
        "02" => 6f,
        "03" => 4f,
        "05" => 3f,
        "06" => 3f,
        "04" => 2.5f,
        "07" => 2.5f,
        "09" => 1f,
        "08" => 0.6f,
        _ => 0f,
    };
}

internal static class Roster
{
    public const string BossID = "08";

    public static readonly EnemyKind[] Kinds =
    {
        new("01", "Shambler", 1, 1f, int.MaxValue),
        new("02", "Runner", 3, 1f, int.MaxValue),
        new("03", "Frostborn", 5, 1.5f, int.MaxValue),
        new("05", "Rock Thrower", 8, 2f, int.MaxValue),
        new("06", "Bomber", 11, 1.5f, int.MaxValue),
        new("04", "Brute", 14, 4f, int.MaxValue),
        new("07", "Bomb Carrier", 17, 2.2f, int.MaxValue),
        // One Jammer a level is a puzzle; more would make every late level a wait for the air strike.
        new("09", "Jammer", 21, 2f, 1, 1),
        // The Warlord leads the last wave of every tenth level and joins ordinary waves late in the campaign.
        new(BossID, "Warlord", 33, 8f, 1),
    };

    public static EnemyKind Get(string id) => Array.Find(Kinds, k => k.ID == id)!;

    /// <summary>The kind a level introduces, shown off early in that level; none on levels that bring nothing new.</summary>
    public static EnemyKind? IntroducedAt(int level) =>
        level == 1 ? null : Array.Find(Kinds, k => k.IntroLevel == level && k.ID != BossID);
}
