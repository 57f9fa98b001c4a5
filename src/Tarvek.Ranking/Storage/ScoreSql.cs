namespace Tarvek.Ranking;

/// <summary>
/// The statements of the score table, written once in the SQL that SQLite and PostgreSQL both speak. The table
/// holds each name's best score per region; places are the rank index's business and are never counted here.
/// </summary>
internal static class ScoreSql
{
    public static readonly string[] Schema =
    {
        """
        CREATE TABLE IF NOT EXISTS ranking_scores (
            region TEXT NOT NULL,
            name TEXT NOT NULL,
            score INTEGER NOT NULL,
            reached_at BIGINT NOT NULL,
            PRIMARY KEY (region, name))
        """,
        "CREATE INDEX IF NOT EXISTS ranking_scores_by_place ON ranking_scores (region, score DESC, reached_at, name)",
    };

    /// <summary>
    /// Keeps the best score; an equal or lower one leaves the entry, and the moment it was reached, alone. Only an
    /// accepted upload returns its row, which is what the rank index is then told.
    /// </summary>
    public const string Submit = """
        INSERT INTO ranking_scores (region, name, score, reached_at) VALUES (@region, @name, @score, @reached_at)
        ON CONFLICT (region, name) DO UPDATE SET score = excluded.score, reached_at = excluded.reached_at
        WHERE excluded.score > ranking_scores.score
        RETURNING score, reached_at
        """;

    /// <summary>Every entry, in the place index's order, so loading an index mostly finds them sorted already.</summary>
    public const string All = """
        SELECT region, name, score, reached_at FROM ranking_scores ORDER BY region, score DESC, reached_at, name
        """;

    public const string AllOfRegion = "SELECT name, score, reached_at FROM ranking_scores WHERE region = @region";

    /// <summary>Each region's entries and score total: read once at start to tell whether a shared index is behind.</summary>
    public const string Tallies = "SELECT region, COUNT(*), SUM(score) FROM ranking_scores GROUP BY region";

    public const string Ping = "SELECT 1";
}
