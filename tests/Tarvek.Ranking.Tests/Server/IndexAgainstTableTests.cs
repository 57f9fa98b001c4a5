namespace Tarvek.Ranking.Tests.Server;

/// <summary>
/// Random uploads with many ties, then every name's answer compared with the table counted row by row: on the
/// running server, after a restart that loads the index anew, and after the table moved on without the index.
/// </summary>
public class IndexAgainstTableTests
{
    private static readonly string[] regions = { "", "eu" };
    // Names whose byte order differs from UTF-16's (a fullwidth letter against one beyond the first plane), case,
    // spaces and a common prefix.
    private static readonly string[] names =
        Enumerable.Range(0, 40).Select(i => "P" + i).Concat(new[] { "Ann", "ann", "Ann ", "Zoë", "\uFF21x", "\U0001D518y", "雪" }).ToArray();

    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        foreach (string store in Stores.All)
            foreach (int seed in new[] { 1, 2 }) data.Add(store, seed);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public async Task EveryPlaceAndTheTopTenEqualTheTablesCountAfterRandomUploadsAndRestarts(string kind, int seed)
    {
        await using var store = await TestStore.CreateAsync(kind);
        var table = new TableQueries(store);
        var random = new Random(seed);
        await using (var server = await TestServer.StartAsync(store, clock: new TiedClock(seed)))
        {
            for (int i = 0; i < 400; i++)
                await server.Upload(names[random.Next(names.Length)], random.Next(9), regions[random.Next(regions.Length)]);
            await AssertAgreesAsync(server, table);
        }
        await using (var restarted = await TestServer.StartAsync(store)) await AssertAgreesAsync(restarted, table);

        await table.WriteBehindIndexAsync("", "Ann", 50);
        await table.WriteBehindIndexAsync("eu", "Newcomer", 3);
        await using (var caughtUp = await TestServer.StartAsync(store))
        {
            await AssertAgreesAsync(caughtUp, table);
            Assert.Equal(new RankingEntry("Ann", 50, 1), (await caughtUp.Ranking("Ann"))[0]);
        }
    }

    private static async Task AssertAgreesAsync(RankingClient server, TableQueries table)
    {
        foreach (string region in regions)
        {
            var top = await table.TopAsync(region, Leaderboard.TopCount);
            foreach (string name in names.Append("Newcomer"))
            {
                var expected = new List<RankingEntry>(top);
                if (await table.OwnAsync(region, name) is RankingEntry own && own.Rank > top.Count) expected.Add(own);
                Assert.Equal(expected, await server.Ranking(name, region));
            }
        }
    }
}
