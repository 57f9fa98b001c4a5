/*
 * Sends raw query strings to a fresh in-process server for each case and checks the status code,
 * the body and what the ranking holds afterwards. One theory runs the table of bad requests
 * against the stores, with each row found by its index. Another sends values exactly at the limits
 * and expects them stored, so the two together pin each boundary from both sides. The last uses up
 * a small upload allowance and checks that the refused upload left no trace.
 */
using System.Net;

namespace Tarvek.Ranking.Tests.Server;

public class RejectionTests
{
    private const string Upload = UploadScoreEndpoint.Path;
    private const string Ranking = RankingEndpoint.Path;
    private static readonly string LongName = new('n', 33);
    /// <summary>
    /// Each Ü is six characters when encoded and two bytes in UTF-8, so this name passes only if
    /// the limit of 32 counts decoded characters. The table below appends one more Ü to reach 33.
    /// </summary>
    private static readonly string FullName = string.Concat(Enumerable.Repeat("%C3%9C", 32));

    // Raw queries, already encoded as a client would send them.
    private static readonly (string path, string query)[] rejected =
    {
        (Upload, "name=Ann&region="),
        (Upload, "name=Ann&region=&score=abc"),
        (Upload, "name=Ann&region=&score=12.5"),
        (Upload, "name=Ann&region=&score=-1"),
        (Upload, "name=Ann&region=&score=1000000001"),
        (Upload, "name=Ann&region=&score=99999999999999999999"),
        (Upload, "name=Ann&score=1&score=2"),
        (Upload, "name=&region=&score=5"),
        (Upload, "region=&score=5"),
        (Upload, $"name={LongName}&score=5"),
        (Upload, $"name={FullName}%C3%9C&score=5"),
        (Upload, "name=Ann%0ALee&score=5"),
        (Upload, "name=Ann%00&score=5"),
        (Upload, "name=Ann%E2%80%8B&score=5"),
        (Upload, "name=%E2%80%AEAnn&score=5"),
        (Upload, "name=Ann%EF%BB%BF&score=5"),
        (Upload, "name=Ann&region=abcdefghijklmnopq&score=5"),
        (Upload, "name=Ann&region=e%09u&score=5"),
        (Upload, "name=Ann&score=5&pad=" + new string('p', PlayerQuery.MaxQueryLength - "name=Ann&score=5&pad=".Length + 1)),
        (Upload, "name=%3Cscript%3Ealert(1)%3C%2Fscript%3E&score=%3Cscript%3E"),
        (Ranking, "region="),
        (Ranking, "name=Ann&region=abcdefghijklmnopq"),
        (Ranking, "name=Ann&pad=" + new string('p', 2048)),
        (Ranking, "name=Ann%E2%80%8B"),
    };

    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        // The number is a position in the rejected table, so inserting a row there renumbers the
        // cases after it.
        foreach (string store in Stores.All)
            for (int i = 0; i < rejected.Length; i++) data.Add(store, i);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public async Task BadRequestsAreRejectedWithoutStoringOrEchoingAnything(string store, int index)
    {
        var (path, query) = rejected[index];
        await using var server = await TestServer.StartAsync(store);
        using var answer = await server.Http.GetAsync(path + "?" + query);
        string body = await answer.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.DoesNotContain("<", body);
        Assert.DoesNotContain("Ann", body);
        // A ranking answer includes the region's top entries whoever asks, so an empty list shows
        // that nothing was stored under any name, not only Ann's.
        Assert.Empty(await server.Ranking("Ann"));
        // Cuts the 17-letter region of the table to its first 16 letters, where the entry would
        // appear if the server shortened the region instead of rejecting it.
        Assert.Empty(await server.Ranking("Ann", "abcdefghijklmnopq"[..16]));
    }

    [SkippableTheory]
    [MemberData(nameof(StoresOnly))]
    public async Task TheLimitsThemselvesAreAccepted(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        string fullName = new('Ü', 32);
        // The pad in the last query brings it to exactly MaxQueryLength characters, not counting
        // the question mark; the matching rejected row is one longer.
        foreach (string query in new[]
        {
            $"name={FullName}&region=abcdefghijklmnop&score=1000000000", "name=Zero&score=0",
            "name=Ann&score=5&pad=" + new string('p', PlayerQuery.MaxQueryLength - "name=Ann&score=5&pad=".Length),
        })
        {
            using var answer = await server.Http.GetAsync(Upload + "?" + query);
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        }

        Assert.Equal(new[] { new RankingEntry(fullName, 1_000_000_000, 1) }, await server.Ranking(fullName, "abcdefghijklmnop"));
        // Both were sent without a region and land in the empty one that Ranking asks for by
        // default. Zero's score of 0 still earns an entry, and the full-length name is absent
        // because it went to another region.
        Assert.Equal(new[] { "Ann", "Zero" }, (await server.Ranking("Ann")).Select(e => e.Name));
    }

    public static TheoryData<string> StoresOnly => Stores.Each();

    [SkippableTheory]
    [MemberData(nameof(StoresOnly))]
    public async Task UploadsBeyondTheWindowsAllowanceAreRefusedAndNotStored(string store)
    {
        await using var server = await TestServer.StartAsync(store, uploadLimit: 3);
        // Upload throws on a failure status, so these three must succeed. The fourth goes through
        // Get, which hands back the refusal to be inspected.
        for (int score = 1; score <= 3; score++) await server.Upload("Ann", score);
        using var refused = await server.Get(Upload, ("name", "Ann"), ("region", ""), ("score", "99"));

        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        Assert.Equal(new[] { new RankingEntry("Ann", 3, 1) }, await server.Ranking("Ann"));
    }
}
