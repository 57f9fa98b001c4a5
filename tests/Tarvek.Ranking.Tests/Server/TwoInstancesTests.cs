/*
 * Runs the server as separate processes that share one PostgreSQL database and one Redis key
 * prefix, and talks to each through its own client. One test alternates uploads between two live
 * instances and checks that each sees the other's writes. The other stops the first instance,
 * empties Redis and checks that a new instance restores the places from the table.
 */
using Tarvek.Ranking.Hosting;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>Two server processes on one PostgreSQL and one Redis, as behind a load balancer.</summary>
public class TwoInstancesTests
{
    private static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(60);

    [SkippableFact]
    public async Task AnUploadThroughOneInstanceShowsAtOnceInTheOthersAnswerOwnPlaceIncluded()
    {
        // Declared first and so disposed last, after both processes that use it.
        await using var store = await TestStore.CreateAsync(TestStore.Redis);
        await using var first = await ServerProcess.StartAsync(store.Arguments(uploadLimit: 1000), startTimeout);
        await using var second = await ServerProcess.StartAsync(store.Arguments(uploadLimit: 1000), startTimeout);
        using var one = new RankingClient(first.Address);
        using var other = new RankingClient(second.Address);

        // Rivals score 190 down to 80, odd ones through one instance and even ones through the
        // other. Ann's 20 is then 13th, listed eleventh after the top ten.
        for (int i = 1; i <= 12; i++) await (i % 2 == 0 ? one : other).Upload("Rival" + i, 200 - 10 * i);
        await one.Upload("Ann", 20);
        var seenByOther = await other.Ranking("Ann");
        Assert.Equal(11, seenByOther.Count);
        Assert.Equal(new RankingEntry("Ann", 20, 13), seenByOther[^1]);

        // 175 falls between Rival2's 180 and Rival3's 170, which makes Ann third.
        await other.Upload("Ann", 175);
        Assert.Equal(new RankingEntry("Ann", 175, 3), (await one.Ranking("Ann"))[2]);
        await one.Upload("Ann", 174);
        Assert.Equal(await one.Ranking("Ann"), await other.Ranking("Ann"));
    }

    [SkippableFact]
    public async Task AnInstanceStartedOnAnEmptyRedisRebuildsItFromTheTable()
    {
        await using var store = await TestStore.CreateAsync(TestStore.Redis);
        await using (var first = await ServerProcess.StartAsync(store.Arguments(uploadLimit: 1000), startTimeout))
        {
            using var client = new RankingClient(first.Address);
            for (int i = 1; i <= 14; i++) await client.Upload("P" + i, i, region: "eu");
        }
        // The first instance is disposed by now, so only the table still holds the scores.
        await TestRedis.DropAsync(store.Options.Redis!, store.Options.RedisPrefix);

        await using var second = await ServerProcess.StartAsync(store.Arguments(uploadLimit: 1000), startTimeout);
        using var again = new RankingClient(second.Address);
        var answer = await again.Ranking("P2", "eu");
        Assert.Equal(new RankingEntry("P14", 14, 1), answer[0]);
        // P2 beats only P1 among the 14, hence place 13.
        Assert.Equal(new RankingEntry("P2", 2, 13), answer[^1]);
        Assert.Contains(second.Output, line => line.Contains("Rebuilt the Redis index"));
    }
}
