using System.Globalization;
using Tarvek.Ranking;

namespace Tarvek.Tools.RankingLoad;

/// <summary>How much load to send: a fixed number of requests per scenario, each round never longer than the time cap.</summary>
public sealed record LoadOptions
{
    public int Requests { get; init; } = 20_000;
    public int Rounds { get; init; } = 5;
    public int Concurrency { get; init; } = 16;
    public int Players { get; init; } = 1_000;
    public TimeSpan Cap { get; init; } = TimeSpan.FromSeconds(60);
    /// <summary>A PostgreSQL to measure as well; the run makes a database of its own there and drops it again.</summary>
    public string? Postgres { get; init; }
    /// <summary>HOST:PORT of a Redis to measure PostgreSQL with; the run keeps its keys under a prefix of its own.</summary>
    public string? Redis { get; init; }
    public IReadOnlyList<string>? Stores { get; init; }

    public static LoadOptions Parse(string[] args)
    {
        var options = new LoadOptions
        {
            Postgres = Environment.GetEnvironmentVariable(RankingOptions.PostgresVariable),
            Redis = Environment.GetEnvironmentVariable(RankingOptions.RedisVariable),
        };
        if (args.Length % 2 != 0) throw new ArgumentException($"Option {args[^1]} needs a value.");
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            string value = args[i + 1];
            options = args[i] switch
            {
                "--requests" => options with { Requests = Positive(value) },
                "--rounds" => options with { Rounds = Positive(value) },
                "--concurrency" => options with { Concurrency = Positive(value) },
                "--players" => options with { Players = Positive(value) },
                "--cap-seconds" => options with { Cap = TimeSpan.FromSeconds(Positive(value)) },
                "--postgres" => options with { Postgres = value },
                "--redis" => options with { Redis = value },
                "--stores" => options with { Stores = value.Split(',') },
                _ => throw new ArgumentException($"Unknown option {args[i]}."),
            };
        }
        return options;
    }

    /// <summary>The stores asked for, or every one whose services were given.</summary>
    public IEnumerable<string> StoresToMeasure()
    {
        var given = new List<string> { StoreUnderTest.Sqlite };
        if (Postgres != null) given.Add(StoreUnderTest.Postgres);
        if (Postgres != null && Redis != null) given.Add(StoreUnderTest.Redis);
        return Stores ?? given;
    }

    private static int Positive(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new ArgumentException($"'{text}' is not a whole number above 0.");
}
