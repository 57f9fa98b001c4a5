using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Options;

namespace Tarvek.Ranking;

/// <summary>
/// The ranking server: the two leaderboard requests, a bare health answer and a readiness probe, and a fixed window
/// of uploads per client address. The peer's own address counts, never a forwarded header, which anyone could write.
/// </summary>
public static class RankingServer
{
    public const string HealthPath = "/health";
    public const string ReadyPath = "/health/ready";
    private const string UploadPolicy = "uploads";

    /// <summary>The server as the command line describes it (<c>--urls</c>, <c>--data-dir</c>, <c>--postgres</c>, ...).</summary>
    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Services.AddSingleton<IConfigureOptions<RankingOptions>, RankingOptionsSetup>();
        return Build(builder, TimeProvider.System);
    }

    /// <summary>A server on <paramref name="url"/> (port 0 picks a free one), for tests.</summary>
    public static WebApplication Build(RankingOptions options, string url, TimeProvider? clock = null)
    {
        var builder = WebApplication.CreateBuilder();
        builder.WebHost.UseUrls(url);
        builder.Services.Configure<RankingOptions>(options.CopyTo);
        return Build(builder, clock ?? TimeProvider.System);
    }

    /// <summary>The address a started server listens on.</summary>
    public static Uri Address(WebApplication app) =>
        new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

    private static WebApplication Build(WebApplicationBuilder builder, TimeProvider clock)
    {
        // One line per request would cost more than the request itself.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.AddRankingServices(clock);
        builder.Services.AddProblemDetails();
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.AddPolicy(UploadPolicy, context =>
            {
                var options = context.RequestServices.GetRequiredService<IOptions<RankingOptions>>().Value;
                return RateLimitPartition.GetFixedWindowLimiter(context.Connection.RemoteIpAddress?.ToString() ?? "",
                    _ => new FixedWindowRateLimiterOptions { PermitLimit = options.UploadLimit, Window = options.UploadWindow });
            });
        });

        var app = builder.Build();
        // Errors beyond the protocol's own 400 texts, which keep their plain bodies, answer as problem details.
        app.UseExceptionHandler();
        app.UseStatusCodePages();
        app.UseRateLimiter();
        app.MapGet(UploadScoreEndpoint.Path, UploadScoreEndpoint.Handle).RequireRateLimiting(UploadPolicy);
        app.MapGet(RankingEndpoint.Path, RankingEndpoint.Handle);
        app.MapGet(HealthPath, () => Results.Text("ok"));
        app.MapHealthChecks(ReadyPath);
        return app;
    }
}
