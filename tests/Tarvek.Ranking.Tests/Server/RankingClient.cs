using System.Text.Json;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>The two protocol requests, sent over HTTP to a server at <see cref="Address"/>, as the game sends them.</summary>
internal class RankingClient : IDisposable
{
    public RankingClient(Uri address)
    {
        Address = address;
        Http = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(10) };
    }

    public Uri Address { get; }
    public HttpClient Http { get; }

    /// <summary>Sends one request with each value percent-encoded, in the order given.</summary>
    public Task<HttpResponseMessage> Get(string path, params (string key, string value)[] query) =>
        Http.GetAsync(path + "?" + string.Join("&", query.Select(q => q.key + "=" + Uri.EscapeDataString(q.value))));

    public async Task Upload(string name, int score, string region = "")
    {
        using var answer = await Get(UploadScoreEndpoint.Path, ("name", name), ("region", region), ("score", score.ToString()));
        answer.EnsureSuccessStatusCode();
    }

    public async Task<List<RankingEntry>> Ranking(string name, string region = "")
    {
        using var answer = await Get(RankingEndpoint.Path, ("name", name), ("region", region));
        answer.EnsureSuccessStatusCode();
        return (await JsonSerializer.DeserializeAsync<List<RankingEntry>>(await answer.Content.ReadAsStreamAsync()))!;
    }

    public void Dispose() => Http.Dispose();
}
