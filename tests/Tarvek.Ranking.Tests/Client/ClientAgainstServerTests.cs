/*
 * Runs the game's leaderboard client against a started ranking server and checks both ends: what
 * the panel shows and what the server stored. The first two tests repeat for each store the server
 * supports, while the last needs only an address where nothing answers. World time advances only
 * when a test steps it, so replies are awaited with StepUntil.
 */
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Ranking.Tests.Server;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Ranking.Tests.Client;

/// <summary>The game's ranking client talking to the real server over loopback.</summary>
public class ClientAgainstServerTests
{
    public static TheoryData<string> Stores => Server.Stores.Each();

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task AcceptingTheNoticeUploadsTheBestScoreAndShowsTheRankingWithCupsAndTheOwnRow(string store)
    {
        await using var server = await TestServer.StartAsync(store);
        // Rival1 gets 99 and Rival12 gets 88, so all twelve stand above the player's 42 and the
        // player takes place 13.
        for (int i = 1; i <= 12; i++) await server.Upload("Rival" + i, 100 - i);
        using var world = new LeaderboardWorld(server.Address, before: settings =>
        {
            settings.SetString(LeaderboardManagerCS.PlayerNameKey, "Player7");
            settings.SetInt(LeaderboardManagerCS.BestAllKey, 42);
        });
        world.Client.ShowRanking();
        world.Host.Step(2);
        LeaderboardWorld.Live<SampleWebView>()!.OnClickAccept();
        world.Host.Step();
        var panel = LeaderboardWorld.Live<RankingManager>()!;
        // Waiting for either view ends the wait on a failure too; the next assertion then tells
        // which one came.
        Assert.True(world.StepUntil(() => panel.TransformView.ActiveSelf || panel.UnavailableView.ActiveSelf));

        Assert.True(panel.TransformView.ActiveSelf);
        var rows = LeaderboardWorld.ShownRows(panel);
        // The list stops at ten of the thirteen entries, so the player's place shows only in the
        // separate own row.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "Rival" + i), rows.Select(r => r.pname.Text));
        // The first three rows leave the rank text empty and carry a cup; numbers begin at 4.
        Assert.Equal(new[] { "", "", "", "4" }, rows.Take(4).Select(r => r.RankText.Text));
        Assert.NotSame(rows[0].cupImage.Sprite, rows[3].cupImage.Sprite);
        Assert.True(panel.me.GameObject.ActiveSelf);
        Assert.Equal(new[] { "YOU", "13", "42" }, new[] { panel.me.pname.Text, panel.me.RankText.Text, panel.me.ScoreTxt.Text });
        Assert.Contains(new RankingEntry("Player7", 42, 13), await server.Ranking("Player7"));
    }

    [SkippableTheory]
    [MemberData(nameof(Stores))]
    public async Task ANameWithSpacesAmpersandsPercentsQuotesAndAccentsArrivesIntactAndComesBack(string store)
    {
        // In a query string & and = separate fields, % starts an escape and + can read as a space,
        // so a missing or doubled encoding would change this name.
        const string name = "A & B = 100% \"Zoë\" 'x'+";
        await using var server = await TestServer.StartAsync(store);
        using var world = new LeaderboardWorld(server.Address, before: s => s.SetString(LeaderboardManagerCS.PlayerNameKey, name));
        world.Accept();
        world.Client.SubmitScore(9);
        // The condition is synchronous, hence Result; the count covers the whole ranking, whoever
        // asks.
        Assert.True(world.StepUntil(() => server.Ranking("anyone").Result.Count == 1));

        Assert.Equal(new[] { new RankingEntry(name, 9, 1) }, await server.Ranking(name));
        var panel = world.OpenRanking();
        Assert.Equal(name, Assert.Single(LeaderboardWorld.ShownRows(panel)).pname.Text);
        Assert.Equal(RankingItem.YouText, panel.me.pname.Text);
    }

    [Fact]
    public async Task WithTheServerGoneThePanelSaysTheRankingIsUnavailable()
    {
        // Starting and disposing a server yields a well-formed address that no longer answers.
        var server = await TestServer.StartAsync(TestServer.Sqlite);
        var address = server.Address;
        await server.DisposeAsync();
        using var world = new LeaderboardWorld(address);
        world.Accept();

        var panel = world.OpenRanking();
        Assert.True(panel.UnavailableView.ActiveSelf);
        Assert.False(panel.TransformView.ActiveSelf);
    }
}
