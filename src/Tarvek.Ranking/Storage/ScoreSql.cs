namespace Tarvek.Ranking;

/// <summary>
/// The statements of the score table, written once in the SQL that SQLite and PostgreSQL both speak. Places are
/// decided by score, then by who reached it first, then by name so that no two entries ever share a place.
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

    /// <summary>Keeps the best score; an equal or lower one leaves the entry, and the moment it was reached, alone.</summary>
    public const string Submit = """
        INSERT INTO ranking_scores (region, name, score, reached_at) VALUES (@region, @name, @score, @reached_at)
        ON CONFLICT (region, name) DO UPDATE SET score = excluded.score, reached_at = excluded.reached_at
        WHERE excluded.score > ranking_scores.score
        """;

    public const string Top = """
        SELECT name, score FROM ranking_scores WHERE region = @region
        ORDER BY score DESC, reached_at, name LIMIT @count
        """;

    /// <summary>
    /// One entry's score and place: one more than the entries placed before it, counted in three parts that each
    /// walk one stretch of the place index.
    /// </summary>
    public const string Own = """
        SELECT me.score, 1
            + (SELECT COUNT(*) FROM ranking_scores b WHERE b.region = me.region AND b.score > me.score)
            + (SELECT COUNT(*) FROM ranking_scores b
                WHERE b.region = me.region AND b.score = me.score AND b.reached_at < me.reached_at)
            + (SELECT COUNT(*) FROM ranking_scores b
                WHERE b.region = me.region AND b.score = me.score AND b.reached_at = me.reached_at AND b.name < me.name)
        FROM ranking_scores me WHERE me.region = @region AND me.name = @name
        """;
}
