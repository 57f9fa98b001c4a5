namespace Tarvek.Ranking;

/// <summary>How one server instance is run: where its scores live and how often one address may upload.</summary>
public sealed record RankingOptions
{
    public const string PostgresVariable = "TARVEK_RANKING_POSTGRES";

    /// <summary>Folder of the embedded SQLite file, used when no PostgreSQL connection is given.</summary>
    public string DataDir { get; init; } = DefaultDataDir();
    /// <summary>A PostgreSQL connection string; several instances may share that database.</summary>
    public string? Postgres { get; init; }
    public int UploadLimit { get; init; } = 60;
    public TimeSpan UploadWindow { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Reads <c>--data-dir</c>, <c>--postgres</c> (else <see cref="PostgresVariable"/>), <c>--upload-limit</c> and
    /// <c>--upload-window</c> (seconds) from the host's configuration.
    /// </summary>
    public static RankingOptions From(IConfiguration configuration)
    {
        var options = new RankingOptions();
        string? postgres = configuration["postgres"] ?? Environment.GetEnvironmentVariable(PostgresVariable);
        return options with
        {
            DataDir = configuration["data-dir"] ?? options.DataDir,
            Postgres = string.IsNullOrWhiteSpace(postgres) ? null : postgres,
            UploadLimit = Positive(configuration, "upload-limit") ?? options.UploadLimit,
            UploadWindow = Positive(configuration, "upload-window") is int seconds ? TimeSpan.FromSeconds(seconds) : options.UploadWindow,
        };
    }

    private static int? Positive(IConfiguration configuration, string key)
    {
        string? text = configuration[key];
        if (text == null) return null;
        if (int.TryParse(text, System.Globalization.NumberStyles.None, null, out int value) && value > 0) return value;
        throw new ArgumentException($"--{key} takes a whole number above 0.");
    }

    private static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Tarvek", "Ranking");
}
