/*
 * Uploads scores through a running server and compares its ranking answers with exact expected
 * entries, for each kind of store. Together the tests fix the rules of the ranking: the best score
 * per name and region counts, ties go to whoever got there first, and the answer is ten entries
 * plus the asker's own when it lies below them. Each test starts a server over a new store, so
 * places can be worked out from its own uploads alone.
 */
namespace Tarvek.Ranking.Tests.Server;

public class ScoreKeepingTests
{
    /// <summary>
    /// Inside this class the plain name Stores means this property, so the helper class has to be
    /// reached as Server.Stores.
    /// </summary>
    public static TheoryData<string> Stores => Server.Stores.Each();

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task EachNameKeepsItsBestScorePerRegion(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        await server.Upload("Ann", 50);
        await server.Upload("Ann", 80);
        await server.Upload("Ann", 60);
        await server.Upload("Ann", 10, region: "eu");

        Assert.Equal(new[] { new RankingEntry("Ann", 80, 1) }, await server.Ranking("Ann"));
        Assert.Equal(new[] { new RankingEntry("Ann", 10, 1) }, await server.Ranking("Ann", "eu"));
    }

    /// <summary>Uploads arriving together are written in batches on SQLite and side by side on PostgreSQL.</summary>
    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task UploadsArrivingAllAtOnceAreEachKeptAndEveryNameEndsWithItsBest(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        // The fixed seed gives the same 300 uploads over at most 20 names on each run; only their
        // order of arrival varies.
        var random = new Random(5);
        var uploads = Enumerable.Range(0, 300).Select(_ => ("N" + random.Next(20), random.Next(1000))).ToArray();
        await Task.WhenAll(uploads.Select(u => server.Upload(u.Item1, u.Item2)));

        // Asking as the name itself brings its entry into the answer even when it is below tenth
        // place.
        foreach (var best in uploads.GroupBy(u => u.Item1, u => u.Item2))
            Assert.Contains(await server.Ranking(best.Key), e => e.Name == best.Key && e.Score == best.Max());
    }

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task EqualScoresArePlacedByWhoReachedThemFirst(string store)
    {
        // The clock moves on at each reading and the uploads are awaited one by one, so upload
        // order decides the ties. Had Ann's repeated 100 counted as new, she would fall behind
        // Cid.
        await using var server = await TestServer.StartAsync(store, clock: new SteppingClock());
        await server.Upload("Ann", 100);
        await server.Upload("Ben", 200);
        await server.Upload("Cid", 100);
        // Reaching the same score again does not make it newer; improving to it later does.
        await server.Upload("Ann", 100);
        await server.Upload("Dan", 90);
        await server.Upload("Dan", 100);

        Assert.Equal(new[]
        {
            new RankingEntry("Ben", 200, 1), new RankingEntry("Ann", 100, 2),
            new RankingEntry("Cid", 100, 3), new RankingEntry("Dan", 100, 4),
        }, await server.Ranking("Ann"));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task TheAnswerIsTheTopTenThenTheAskersOwnEntryWithItsTruePlace(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        Assert.Empty(await server.Ranking("P13"));
        // Scores fall from 1400 for P01 to 100 for P14, so the number in a name is also its place:
        // P13 has 200 and is 13th.
        for (int i = 1; i <= 14; i++) await server.Upload($"P{i:00}", 1500 - 100 * i);
        var topTen = Enumerable.Range(1, 10).Select(i => new RankingEntry($"P{i:00}", 1500 - 100 * i, i)).ToArray();

        Assert.Equal(topTen.Append(new RankingEntry("P13", 200, 13)), await server.Ranking("P13"));
        // P05 is already among the ten and must not be listed twice; Nobody has no entry to add.
        Assert.Equal(topTen, await server.Ranking("P05"));
        Assert.Equal(topTen, await server.Ranking("Nobody"));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task NamesOfAnyKindComeBackAsTheyWereSent(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        string[] names = { "Ann Lee", "A&B=C", "100%", "\"quoted\" 'too'", "Zoë Ærø", "雪の戦士", "<b>bold</b>", "a+b" };
        // Falling scores make the ranking order equal the array order, and the eight names fit
        // within the top ten.
        for (int i = 0; i < names.Length; i++) await server.Upload(names[i], 1000 - i);

        Assert.Equal(names, (await server.Ranking(names[0])).Select(e => e.Name));
        // Ranking would undo any JSON escaping while parsing, so the body is read as text. The
        // asker x has no entry, but the top entries include the bold name.
        using var raw = await server.Get(RankingEndpoint.Path, ("name", "x"));
        Assert.DoesNotContain("<b>", await raw.Content.ReadAsStringAsync());
    }
}
