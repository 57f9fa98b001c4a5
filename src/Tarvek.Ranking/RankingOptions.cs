namespace Tarvek.Ranking;

/// <summary>How one server instance is run: where its scores and places live and how often one address may upload.</summary>
public sealed class RankingOptions
{
    public const string PostgresVariable = "TARVEK_RANKING_POSTGRES";
    public const string RedisVariable = "TARVEK_RANKING_REDIS";

    /// <summary>Folder of the embedded SQLite file, used when no PostgreSQL connection is given.</summary>
    public string DataDir { get; set; } = DefaultDataDir();
    /// <summary>A PostgreSQL connection string; with <see cref="Redis"/>, several instances may share that database.</summary>
    public string? Postgres { get; set; }
    /// <summary>HOST:PORT of the Redis that holds the places of instances sharing one PostgreSQL.</summary>
    public string? Redis { get; set; }
    /// <summary>Starts every Redis key of this deployment, so one Redis may serve several.</summary>
    public string RedisPrefix { get; set; } = "tarvek:ranking:";
    public int UploadLimit { get; set; } = 60;
    public TimeSpan UploadWindow { get; set; } = TimeSpan.FromMinutes(1);

    public void CopyTo(RankingOptions other)
    {
        other.DataDir = DataDir;
        other.Postgres = Postgres;
        other.Redis = Redis;
        other.RedisPrefix = RedisPrefix;
        other.UploadLimit = UploadLimit;
        other.UploadWindow = UploadWindow;
    }

    private static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Tarvek", "Ranking");
}
