using StackExchange.Redis;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// The Redis the tests run against: the one CI starts and names in <see cref="Variable"/> (HOST:PORT), or else one
/// of our own started with the repository's <c>.ci/redis</c>. Outside CI, when neither can be had, the Redis cases
/// are skipped with the reason; in CI they fail instead. Each test server keeps its keys under a prefix of its own.
/// </summary>
internal static class TestRedis
{
    public const string Variable = "TARVEK_TEST_REDIS";
    private static readonly Lazy<(string? address, string? problem)> server = new(Find);

    public static string Require()
    {
        var (address, problem) = server.Value;
        if (address != null) return address;
        if (CiScripts.InCi) throw new InvalidOperationException("Redis is required in CI: " + problem);
        Skip.If(true, "No Redis: " + problem);
        return "";
    }

    /// <summary>Removes every key under <paramref name="prefix"/>, for a server done with its test.</summary>
    public static async Task DropAsync(string address, string prefix)
    {
        await using var redis = await ConnectionMultiplexer.ConnectAsync(address);
        var keys = redis.GetServers().SelectMany(s => s.Keys(pattern: prefix + "*")).ToArray();
        if (keys.Length > 0) await redis.GetDatabase().KeyDeleteAsync(keys);
    }

    private static (string?, string?) Find()
    {
        string? given = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(given))
        {
            if (CiScripts.InCi) return (null, Variable + " is not set.");
            var (started, problem) = CiScripts.Start("redis");
            if (started == null)
            {
                Console.Error.WriteLine("Redis tests skipped: " + problem);
                return (null, problem);
            }
            given = started;
        }
        try
        {
            using var redis = ConnectionMultiplexer.Connect(given + ",connectTimeout=3000");
            redis.GetDatabase().Ping();
            return (given, null);
        }
        catch (RedisException e)
        {
            return (null, "cannot connect: " + e.Message);
        }
    }
}
