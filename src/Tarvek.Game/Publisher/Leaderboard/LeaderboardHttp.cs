using System.Net;
using System.Text;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>The outcome of one request: the answer's text, or why there is none.</summary>
public readonly record struct LeaderboardAnswer(string? Body, string? Problem);

/// <summary>
/// GET requests to the ranking server, off the main thread. Each one has a deadline for the whole exchange and reads
/// at most a bound of the answer, so a slow, silent or endless server costs a request, never the game.
/// </summary>
public static class LeaderboardHttp
{
    public const int MaxAnswerBytes = 1024 * 1024;
    private static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static async Task<LeaderboardAnswer> GetAsync(string url, TimeSpan timeout, int maxBytes = MaxAnswerBytes)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (response.StatusCode != HttpStatusCode.OK) return new(null, $"the server answered {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > maxBytes) return new(null, "the answer is too long");
            await using var stream = await response.Content.ReadAsStreamAsync(deadline.Token);
            var text = await ReadBounded(stream, maxBytes, deadline.Token);
            return text == null ? new(null, "the answer is too long") : new(text, null);
        }
        catch (OperationCanceledException)
        {
            return new(null, $"no answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            // The message may quote what the server sent, byte for byte.
            return new(null, LeaderboardAnswerText.Shown(e.InnerException is { } inner ? e.Message + " " + inner.Message : e.Message));
        }
    }

    /// <summary>The answer as text, or null as soon as it grows past <paramref name="maxBytes"/>.</summary>
    private static async Task<string?> ReadBounded(Stream stream, int maxBytes, CancellationToken token)
    {
        var kept = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token)) > 0)
        {
            if (kept.Length + read > maxBytes) return null;
            kept.Write(chunk, 0, read);
        }
        return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }
}
