using System.Globalization;
using Microsoft.Extensions.Options;

namespace Tarvek.Ranking;

/// <summary>
/// Reads <c>--data-dir</c>, <c>--postgres</c> (else <see cref="RankingOptions.PostgresVariable"/>), <c>--redis</c> (else
/// <see cref="RankingOptions.RedisVariable"/>), <c>--redis-prefix</c>, <c>--upload-limit</c> and <c>--upload-window</c>
/// (seconds). A number that does not read as one is left at 0, which <see cref="RankingOptionsValidation"/> refuses
/// with the option's own message instead of the binder's exception.
/// </summary>
internal sealed class RankingOptionsSetup(IConfiguration configuration) : IConfigureOptions<RankingOptions>
{
    public void Configure(RankingOptions options)
    {
        options.DataDir = configuration["data-dir"] ?? options.DataDir;
        options.Postgres = Given(configuration["postgres"] ?? Environment.GetEnvironmentVariable(RankingOptions.PostgresVariable));
        options.Redis = Given(configuration["redis"] ?? Environment.GetEnvironmentVariable(RankingOptions.RedisVariable));
        options.RedisPrefix = configuration["redis-prefix"] ?? options.RedisPrefix;
        if (configuration["upload-limit"] is string limit) options.UploadLimit = Whole(limit);
        if (configuration["upload-window"] is string window) options.UploadWindow = TimeSpan.FromSeconds(Whole(window));
    }

    private static string? Given(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    private static int Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
