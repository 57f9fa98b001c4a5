using Microsoft.Extensions.Options;

namespace Tarvek.Ranking;

internal static class RankingServices
{
    /// <summary>
    /// The store, the rank index and what they need, as singletons the host disposes when it stops. Options are
    /// validated as the host starts, so a bad command line stops it before anything is opened.
    /// </summary>
    public static void AddRankingServices(this IServiceCollection services, TimeProvider clock)
    {
        services.AddOptions<RankingOptions>().ValidateOnStart();
        services.AddSingleton<IValidateOptions<RankingOptions>, RankingOptionsValidation>();
        services.AddSingleton(clock);
        services.AddSingleton(provider => ScoreStores.Open(Options(provider)));
        services.AddSingleton(provider => new RedisConnection(Options(provider).Redis!));
        services.AddSingleton<IRankIndex>(provider => Options(provider).Redis == null
            ? new MemoryRankIndex()
            : new RedisRankIndex(provider.GetRequiredService<RedisConnection>(), Options(provider).RedisPrefix,
                provider.GetRequiredService<ILogger<RedisRankIndex>>()));
        services.AddSingleton<Leaderboard>();
        services.AddHostedService<RankIndexLoader>();
        services.AddHealthChecks().AddCheck<StoreReadiness>("store").AddCheck<RedisReadiness>("redis");
    }

    private static RankingOptions Options(IServiceProvider provider) =>
        provider.GetRequiredService<IOptions<RankingOptions>>().Value;
}
