/*
 * Checks the bound options and gathers the problems in a list instead of stopping at the first, so
 * one failed start reports them together.
 */
using Microsoft.Extensions.Options;

namespace Tarvek.Ranking;

/// <summary>Refuses options the server cannot run with, in words that name the command-line option.</summary>
internal sealed class RankingOptionsValidation : IValidateOptions<RankingOptions>
{
    public ValidateOptionsResult Validate(string? name, RankingOptions options)
    {
        var problems = new List<string>();
        if (options.UploadLimit <= 0) problems.Add("--upload-limit takes a whole number above 0.");
        if (options.UploadWindow <= TimeSpan.Zero) problems.Add("--upload-window takes a whole number of seconds above 0.");
        if (options.Redis != null && options.Postgres == null)
            problems.Add("--redis shares places between instances that share a PostgreSQL: give --postgres too.");
        if (options.Redis != null && !IsHostAndPort(options.Redis)) problems.Add("--redis takes HOST:PORT.");
        if (string.IsNullOrEmpty(options.RedisPrefix)) problems.Add("--redis-prefix must not be empty.");
        return problems.Count == 0 ? ValidateOptionsResult.Success : ValidateOptionsResult.Fail(problems);
    }

    private static bool IsHostAndPort(string text)
    {
        int colon = text.LastIndexOf(':');
        // The last colon separates host from port: "cache:6379" passes with the colon at 5, while
        // "cache" (-1) and ":6379" (0) fail for want of a host and port pair. The ushort limits
        // the port to 65535, and 0 is refused separately.
        return colon > 0 && ushort.TryParse(text.AsSpan(colon + 1), out ushort port) && port > 0;
    }
}
