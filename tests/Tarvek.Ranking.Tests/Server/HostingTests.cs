/*
 * Checks how the ranking server starts and answers outside normal ranking traffic: bad
 * command-line options, the health and readiness paths, and the form of its error replies. The
 * option tests run the server to its exit and read its code and output, while the others send HTTP
 * requests to a TestServer.
 */
using System.Net;
using Tarvek.Ranking.Hosting;

namespace Tarvek.Ranking.Tests.Server;

public class HostingTests
{
    /// <summary>
    /// Each case breaks one rule. The bare localhost comes with --postgres so that only the missing
    /// port is wrong, and the last case has a valid Redis address but no PostgreSQL.
    /// </summary>
    public static TheoryData<string[], string> BadOptions => new()
    {
        { new[] { "--upload-limit", "abc" }, "--upload-limit takes a whole number above 0." },
        { new[] { "--upload-limit", "0" }, "--upload-limit takes a whole number above 0." },
        { new[] { "--upload-window", "-5" }, "--upload-window takes a whole number of seconds above 0." },
        { new[] { "--postgres", "Host=nowhere", "--redis", "localhost" }, "--redis takes HOST:PORT." },
        { new[] { "--redis", "127.0.0.1:6379" }, "--redis shares places between instances that share a PostgreSQL: give --postgres too." },
    };

    [Theory]
    [MemberData(nameof(BadOptions))]
    public async Task ABadOptionStopsTheServerWithOneLineAndExitCodeTwo(string[] arguments, string message)
    {
        // Only the name is made here, not the folder. Its absence afterwards shows that the
        // options were refused before the server created its data directory.
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-options-" + Guid.NewGuid().ToString("N"));
        var (code, stdout, stderr) = await ServerProcess.RunAsync(arguments.Concat(new[] { "--data-dir", folder }));

        Assert.Equal(2, code);
        Assert.Equal(message, stderr.Trim());
        Assert.Equal("", stdout);
        Assert.False(Directory.Exists(folder));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task HealthIsBareAndReadinessProbesTheStoreAndRedis(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        using var health = await server.Http.GetAsync(RankingServer.HealthPath);
        using var ready = await server.Http.GetAsync(RankingServer.ReadyPath);

        // The two bodies differ, ok against Healthy, so a mix-up of the paths would show.
        Assert.Equal("ok", await health.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, ready.StatusCode);
        Assert.Equal("Healthy", await ready.Content.ReadAsStringAsync());
    }

    public static TheoryData<string> Stores => Server.Stores.Each();

    [Fact]
    public async Task ErrorsOutsideTheProtocolAnswerAsProblemDetailsWhileItsOwnRejectionsStayPlainText()
    {
        // With a limit of 1 the first upload uses up the allowance, so the second is refused with
        // status 429.
        await using var server = await TestServer.StartAsync(TestServer.Sqlite, uploadLimit: 1);
        await server.Upload("Ann", 1);
        using var refused = await server.Get(UploadScoreEndpoint.Path, ("name", "Ann"), ("score", "2"));
        using var missing = await server.Http.GetAsync("/crossleaderboard/other.php");
        // The request reaches a real ranking path but has no name, so the endpoint itself rejects
        // it, in plain text that the game's protocol expects rather than as problem details.
        using var rejected = await server.Get(RankingEndpoint.Path, ("region", "eu"));

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.Equal("application/problem+json", refused.Content.Headers.ContentType?.MediaType);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        Assert.Equal("application/problem+json", missing.Content.Headers.ContentType?.MediaType);
        Assert.Equal("text/plain", rejected.Content.Headers.ContentType?.MediaType);
        Assert.Equal("Give one name.", await rejected.Content.ReadAsStringAsync());
    }
}
