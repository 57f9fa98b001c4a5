using System.Diagnostics;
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

    public static bool InCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <summary>The maintenance connection string; skips or fails the calling test when there is none.</summary>
    public static string Require()
    {
        var (connection, problem) = server.Value;
        if (connection != null) return connection;
        if (InCi) throw new InvalidOperationException("PostgreSQL is required in CI: " + problem);
        Skip.If(true, "No PostgreSQL: " + problem);
        return "";
    }

    private static (string?, string?) Find()
    {
        string? given = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(given))
        {
            if (InCi) return (null, Variable + " is not set.");
            var (started, problem) = StartOwn();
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

    private static (string?, string?) StartOwn()
    {
        string? script = RepositoryFile(".ci/postgres");
        if (script == null) return (null, "the repository's .ci/postgres was not found.");
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-pg-" + Guid.NewGuid().ToString("N")[..8]);
        // The script's watcher stops the cluster when this process ends, even when the test runner kills it.
        var (code, output) = Run(script, "start", folder, Environment.ProcessId.ToString());
        if (code != 0) return (null, ".ci/postgres could not start a cluster: " + output.Trim());
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Run(script, "stop", folder);
        return (output.Trim().Split('\n')[^1], null);
    }

    private static string? RepositoryFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, relative))) return Path.Combine(dir.FullName, relative);
        return null;
    }

    private static (int, string) Run(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, process.ExitCode == 0 ? output : error.Result + output);
    }
}
