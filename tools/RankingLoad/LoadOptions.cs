using Tarvek.Ranking;
using Tarvek.Tools.Shared;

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

    public const string Usage = "RankingLoad [--players P] [--requests N] [--rounds R] [--concurrency C] [--cap-seconds S] "
        + "[--postgres \"CONNECTION\"] [--redis HOST:PORT] [--stores sqlite,postgres,postgres+redis]";
    public static readonly string[] ValueOptions =
        ["--requests", "--rounds", "--concurrency", "--players", "--cap-seconds", "--postgres", "--redis", "--stores"];

    public static LoadOptions From(ToolOptions options)
    {
        if (options.Words.Count > 0) throw new ToolUsageException($"unexpected '{options.Words[0]}'");
        var defaults = new LoadOptions();
        return new LoadOptions
        {
            Requests = ToolOptions.Int(options.Value("--requests"), defaults.Requests, least: 1),
            Rounds = ToolOptions.Int(options.Value("--rounds"), defaults.Rounds, least: 1),
            Concurrency = ToolOptions.Int(options.Value("--concurrency"), defaults.Concurrency, least: 1),
            Players = ToolOptions.Int(options.Value("--players"), defaults.Players, least: 1),
            Cap = TimeSpan.FromSeconds(ToolOptions.Int(options.Value("--cap-seconds"), (int)defaults.Cap.TotalSeconds, least: 1)),
            Postgres = options.Value("--postgres") ?? Environment.GetEnvironmentVariable(RankingOptions.PostgresVariable),
            Redis = options.Value("--redis") ?? Environment.GetEnvironmentVariable(RankingOptions.RedisVariable),
            Stores = options.Value("--stores")?.Split(','),
        };
    }

    /// <summary>The stores asked for, or every one whose services were given.</summary>
    public IEnumerable<string> StoresToMeasure()
    {
        var given = new List<string> { StoreUnderTest.Sqlite };
        if (Postgres != null) given.Add(StoreUnderTest.Postgres);
        if (Postgres != null && Redis != null) given.Add(StoreUnderTest.Redis);
        return Stores ?? given;
    }
}
