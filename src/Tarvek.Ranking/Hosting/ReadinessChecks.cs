/*
 * Readiness probes for the score store and for Redis. A backend that fails shows itself by an
 * exception, which the health check service reports as the registered failure status.
 */
using Microsoft.Extensions.Diagnostics.HealthChecks;
using Microsoft.Extensions.Options;

namespace Tarvek.Ranking;

/// <summary>The score table answers a query.</summary>
internal sealed class StoreReadiness(ScoreStore store) : IHealthCheck
{
    public async Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancel)
    {
        await store.PingAsync(cancel);
        return HealthCheckResult.Healthy(store.Kind);
    }
}

/// <summary>The shared Redis answers a ping, when the instance uses one.</summary>
internal sealed class RedisReadiness(IOptions<RankingOptions> options, IServiceProvider services) : IHealthCheck
{
    public async Task<HealthCheckResult> CheckHealthAsync(HealthCheckContext context, CancellationToken cancel)
    {
        if (options.Value.Redis == null) return HealthCheckResult.Healthy("not used");
        // Resolved only after the null check, because the connection's factory needs a Redis
        // address; a constructor parameter would create it even when none is configured.
        var took = await services.GetRequiredService<RedisConnection>().Next().PingAsync();
        return HealthCheckResult.Healthy($"ping {took.TotalMilliseconds:0.0} ms");
    }
}
