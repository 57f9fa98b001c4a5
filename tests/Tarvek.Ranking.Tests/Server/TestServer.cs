using Microsoft.AspNetCore.Builder;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>The real ranking server in this process on a free loopback port, over a test store.</summary>
internal sealed class TestServer : RankingClient, IAsyncDisposable
{
    public const string Sqlite = TestStore.Sqlite;
    public const string Postgres = TestStore.Postgres;

    private readonly WebApplication app;
    private readonly TestStore? owned;

    private TestServer(WebApplication app, TestStore? owned) : base(RankingServer.Address(app))
    {
        this.app = app;
        this.owned = owned;
    }

    public IServiceProvider Services => app.Services;

    /// <summary>A server over a store of its own, dropped with the server.</summary>
    public static async Task<TestServer> StartAsync(string store, int uploadLimit = 1000, TimeProvider? clock = null) =>
        await StartAsync(await TestStore.CreateAsync(store), uploadLimit, clock, owned: true);

    /// <summary>A server over <paramref name="store"/>, which outlives it.</summary>
    public static Task<TestServer> StartAsync(TestStore store, int uploadLimit = 1000, TimeProvider? clock = null) =>
        StartAsync(store, uploadLimit, clock, owned: false);

    private static async Task<TestServer> StartAsync(TestStore store, int uploadLimit, TimeProvider? clock, bool owned)
    {
        var options = new RankingOptions();
        store.Options.CopyTo(options);
        options.UploadLimit = uploadLimit;
        var app = RankingServer.Build(options, "http://127.0.0.1:0", clock);
        await app.StartAsync();
        return new TestServer(app, owned ? store : null);
    }

    public async ValueTask DisposeAsync()
    {
        Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        if (owned != null) await owned.DisposeAsync();
    }
}
