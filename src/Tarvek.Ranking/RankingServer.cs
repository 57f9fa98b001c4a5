using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Tarvek.Ranking;

/// <summary>
/// The ranking server: the two leaderboard requests, a bare health answer, and a fixed window of uploads per client
/// address. The peer's own address counts, never a forwarded header, which anyone could write.
/// </summary>
public static class RankingServer
{
    public const string HealthPath = "/health";
    private const string UploadPolicy = "uploads";

    /// <summary>The server as the command line describes it (<c>--urls</c>, <c>--data-dir</c>, <c>--postgres</c>, ...).</summary>
    public static Task<WebApplication> BuildAsync(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        return BuildAsync(builder, RankingOptions.From(builder.Configuration), TimeProvider.System);
    }

    /// <summary>A server on <paramref name="url"/> (port 0 picks a free one), for tests and the load tool.</summary>
    public static Task<WebApplication> BuildAsync(RankingOptions options, string url, TimeProvider? clock = null)
    {
        var builder = WebApplication.CreateBuilder();
        builder.WebHost.UseUrls(url);
        return BuildAsync(builder, options, clock ?? TimeProvider.System);
    }

    /// <summary>The address a started server listens on.</summary>
    public static Uri Address(WebApplication app) =>
        new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

    private static async Task<WebApplication> BuildAsync(WebApplicationBuilder builder, RankingOptions options, TimeProvider clock)
    {
        // One line per request would cost more than the request itself.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        var store = await ScoreStores.OpenAsync(options);
        builder.Services.AddSingleton(store);
        builder.Services.AddSingleton(clock);
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.AddPolicy(UploadPolicy, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new FixedWindowRateLimiterOptions { PermitLimit = options.UploadLimit, Window = options.UploadWindow }));
        });

        var app = builder.Build();
        app.UseRateLimiter();
        app.MapGet(UploadScoreEndpoint.Path, UploadScoreEndpoint.Handle).RequireRateLimiting(UploadPolicy);
        app.MapGet(RankingEndpoint.Path, RankingEndpoint.Handle);
        app.MapGet(HealthPath, () => Results.Text("ok"));
        app.Lifetime.ApplicationStopped.Register(() => store.DisposeAsync().AsTask().Wait());
        app.Logger.LogInformation("Scores are kept in {Store}.", store.Kind == "postgres" ? "PostgreSQL" : "SQLite under " + options.DataDir);
        return app;
    }
}
