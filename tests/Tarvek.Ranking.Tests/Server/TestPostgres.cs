using Npgsql;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The PostgreSQL the tests run against: the one CI starts and names in <see cref="Variable"/>, or else a cluster of
/// our own started with the repository's <c>.ci/postgres</c> for this test run. Outside CI, when neither can be had,
/// the PostgreSQL cases are skipped with the reason; in CI they fail instead.
/// </summary>
internal static class TestPostgres
{
    public const string Variable = "TARVEK_TEST_POSTGRES";
    private static readonly Lazy<(string? connection, string? problem)> server = new(Find);

    /// <summary>The maintenance connection string; skips or fails the calling test when there is none.</summary>
    public static string Require()
    {
        var (connection, problem) = server.Value;
        if (connection != null) return connection;
        if (CiScripts.InCi) throw new InvalidOperationException("PostgreSQL is required in CI: " + problem);
        Skip.If(true, "No PostgreSQL: " + problem);
        return "";
    }

    private static (string?, string?) Find()
    {
        string? given = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(given))
        {
            if (CiScripts.InCi) return (null, Variable + " is not set.");
            var (started, problem) = CiScripts.Start("postgres");
            if (started == null)
            {
                Console.Error.WriteLine("PostgreSQL tests skipped: " + problem);
                return (null, problem);
            }
            given = started;
        }
        try
        {
            using var connection = new NpgsqlConnection(given);
            connection.Open();
            return (given, null);
        }
        catch (Exception e) when (e is NpgsqlException or InvalidOperationException or ArgumentException)
        {
            return (null, "cannot connect: " + e.Message);
        }
    }
}
