namespace Tarvek.Tools.RankingLoad;

/// <summary>
/// The players a run fills the store with: "Player N", a score of 0 to 120 stars as the game gives, and a moment
/// it was reached, all from one seed, so the load knows every score and each upload can raise one.
/// </summary>
public sealed class Roster
{
    public const int MaxStars = 120;
    private static readonly long firstMoment = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;
    private readonly int[] scores;

    public Roster(int players, int seed = 42)
    {
        var random = new Random(seed);
        scores = new int[players];
        ReachedAt = new long[players];
        for (int i = 0; i < players; i++)
        {
            scores[i] = random.Next(MaxStars + 1);
            ReachedAt[i] = firstMoment + random.NextInt64(TimeSpan.TicksPerDay * 365);
        }
    }

    public int Count => scores.Length;
    public long[] ReachedAt { get; }

    public static string Name(int player) => "Player " + player;

    public int Score(int player) => scores[player];

    /// <summary>
    /// Upload number <paramref name="upload"/>: players in a scattered order, each upload one star above that
    /// player's previous one, so every upload raises a score, however many there are.
    /// </summary>
    public (int player, int score) Raise(long upload)
    {
        int player = (int)(upload * 1_000_003 % Count);
        return (player, scores[player] + 1 + (int)(upload / Count));
    }
}
