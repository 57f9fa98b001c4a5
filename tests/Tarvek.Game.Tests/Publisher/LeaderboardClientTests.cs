/*
 * Drives the leaderboard client against a local HTTP server that records each requested target,
 * from the player's name through the privacy notice to the uploads. A LeaderboardWorld carries the
 * client and its settings; its before callback writes stored values that the client must find when
 * it starts. Tests then step the host by hand, because the notice, the ranking and the requests
 * advance with its frames. Until the notice is accepted nothing may reach the server, so tests
 * about requests accept first.
 */
using Tarvek.Engine;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

public class LeaderboardClientTests
{
    /// <summary>
    /// Presses for the ranking and gives the notice two frames before looking it up. Use it only
    /// while the privacy flag is unset; the result is not checked for null here, so a missing
    /// notice fails in the caller.
    /// </summary>
    private static SampleWebView OpenNotice(LeaderboardWorld world)
    {
        world.Client.ShowRanking();
        world.Host.Step(2);
        return LeaderboardWorld.Live<SampleWebView>()!;
    }

    [Fact]
    public void AFreshInstallNamesThePlayerOnceAndLaterStartsKeepTheName()
    {
        using var server = new CannedHttpServer();
        // Both worlds use this folder, one after the other, so the second start reads the settings
        // the first one wrote. The first world is disposed before the second opens.
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-name-" + Guid.NewGuid().ToString("N"));
        try
        {
            string first;
            using (var world = new LeaderboardWorld(server.Address, folder))
            {
                first = world.Client.lName;
                // The number runs from 0 to 9999 without leading zeros: Player0 and Player42
                // match, Player007 and Player10000 do not.
                Assert.Matches("^Player(0|[1-9][0-9]{0,3})$", first);
                Assert.Equal(first, world.Host.Settings.GetString(LeaderboardManagerCS.PlayerNameKey, ""));
            }
            using (var world = new LeaderboardWorld(server.Address, folder)) Assert.Equal(first, world.Client.lName);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each row pairs a stored name with words the warning must contain. The 33 letters are one
    /// over the limit; U+FFFD marks text that was already broken when decoded, and U+D800 is half a
    /// surrogate pair. U+200B and U+202E have no glyph of their own, so such a name could look the
    /// same as Player1.
    /// </summary>
    public static TheoryData<string, string> UnusableNames => new()
    {
        { new string('x', 10 * 1024 * 1024), "longer than 32" },
        { new string('y', 33), "longer than 32" },
        { "Ada\uFFFD\uFFFD", "not text" },
        { "Ada\uD800", "not text" },
        { "Player1\u200B", "invisible" },
        { "\u202EPlayer1", "invisible" },
        { "Ada\u0007", "control" },
        { "", "empty" },
    };

    [Theory]
    [MemberData(nameof(UnusableNames))]
    public void AStoredNameTheRankingCannotUseIsReplacedByAFreshOneWithOneWarning(string stored, string reason)
    {
        using var server = new CannedHttpServer();
        using var log = new LogLines();
        using var world = new LeaderboardWorld(server.Address, before: s => s.SetString(LeaderboardManagerCS.PlayerNameKey, stored));

        Assert.Matches("^Player(0|[1-9][0-9]{0,3})$", world.Client.lName);
        Assert.Equal(world.Client.lName, world.Host.Settings.GetString(LeaderboardManagerCS.PlayerNameKey, ""));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(reason, warning);
        // The warning may not quote the stored name in full: the row of 10 * 1024 * 1024 letters
        // would carry it far past 200 characters.
        Assert.True(warning.Length < 200);
    }

    [Theory]
    [InlineData("Zoë+雪")]
    [InlineData("abcdefghijklmnopqrstuvwxyz012345")] // exactly 32
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀")] // 32 characters of two UTF-16 units each
    public void AStoredNameTheRankingAcceptsIsKeptWithoutAWord(string stored)
    {
        using var server = new CannedHttpServer();
        using var log = new LogLines();
        using var world = new LeaderboardWorld(server.Address, before: s => s.SetString(LeaderboardManagerCS.PlayerNameKey, stored));

        Assert.Equal(stored, world.Client.lName);
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// The smallest integer has no positive counterpart in 32 bits, and Math.Abs throws on it. Its
    /// absolute value is 2147483648, which leaves 3648 modulo 10000; the largest integer,
    /// 2147483647, leaves 3647. A modulus of 1 can only give 0.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 10000, 3648)]
    [InlineData(int.MaxValue, 10000, 3647)]
    [InlineData(-7, 5, 2)]
    [InlineData(12345, 1, 0)]
    public void TheRandomNumberIsTheDrawnOnesAbsoluteValueModuloEvenForTheSmallestInteger(int drawn, int modd, int expected) =>
        Assert.Equal(expected, LeaderboardManagerCS.FromDrawn(drawn, modd));

    [Fact]
    public void RandomNumbersStayInTheirRange()
    {
        // The bound is exclusive, so 7 allows 0 to 6. The numbers are random, hence many draws
        // instead of one.
        for (int i = 0; i < 2000; i++) Assert.InRange(LeaderboardManagerCS.MyRandomInt(7), 0, 6);
    }

    [Fact]
    public void BeforeAcceptanceNothingIsSentAndTheButtonShowsTheNoticeWhichCloseLeavesUnaccepted()
    {
        using var server = new CannedHttpServer();
        using var world = new LeaderboardWorld(server.Address);
        world.Client.SubmitScore(5);
        var notice = OpenNotice(world);
        Assert.Null(LeaderboardWorld.Live<RankingManager>());

        notice.OnClickClose();
        world.Host.Step();
        Assert.False(notice.IsAlive());
        Assert.Equal(0, world.Host.Settings.GetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 0));
        Assert.NotNull(OpenNotice(world));
        // The score submitted at the start gets another second and a half to go out, so a delayed
        // upload would be caught as well as an immediate one.
        world.Host.StepSeconds(1.5f);
        Assert.Empty(server.Targets);
    }

    /// <summary>
    /// The null row stores no best score at all, and the upload must then carry 0 instead of being
    /// left out.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(37, 37)]
    public void AcceptStoresTheFlagUploadsTheBestScoreAndOpensTheRankingAtOnce(int? bestAll, int uploaded)
    {
        using var server = new CannedHttpServer();
        using var world = new LeaderboardWorld(server.Address, before: settings =>
        {
            settings.SetString(LeaderboardManagerCS.PlayerNameKey, "Ann");
            if (bestAll != null) settings.SetInt(LeaderboardManagerCS.BestAllKey, bestAll.Value);
        });
        var notice = OpenNotice(world);
        Assert.True(notice.acceptButton.IsEnabled);

        notice.OnClickAccept();
        world.Host.Step();
        Assert.Equal(1, world.Host.Settings.GetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 0));
        Assert.False(notice.IsAlive());
        Assert.NotNull(LeaderboardWorld.Live<RankingManager>());
        // The upload and the ranking page are separate requests. Waiting for two and then using
        // Contains leaves their order open.
        Assert.True(world.StepUntil(() => server.Targets.Count >= 2));
        Assert.Contains($"/crossleaderboard/uploadscore.php?name=Ann&region=&score={uploaded}", server.Targets);
        Assert.Contains("/crossleaderboard/ranking.php?name=Ann&region=", server.Targets);
    }

    [Fact]
    public void TheNoticeShowsThePackagedPrivacyTextInAWindowItScrollsIn()
    {
        using var server = new CannedHttpServer();
        using var world = new LeaderboardWorld(server.Address);
        var notice = OpenNotice(world);

        Assert.StartsWith("Tarvek - the online ranking", notice.pageText.Text);
        Assert.True(notice.page.MaxPosition > notice.page.MinPosition);
        // The drag goes far beyond the end of the text; after a second the page must rest at its
        // limit, give or take 1.
        notice.page.OnDrag(new System.Numerics.Vector2(0f, 10000f));
        world.Host.StepSeconds(1f);
        Assert.Equal(notice.page.MaxPosition, notice.page.Position, 1f);
    }

    [Fact]
    public void WithoutItsTextTheNoticeCannotBeAccepted()
    {
        using var server = new CannedHttpServer();
        using var world = new LeaderboardWorld(server.Address);
        world.Client.ShowRanking();
        // The notice is fetched before any frame has run, so the changed page name is in place
        // when the two steps load the text. OpenNotice would step too early for this.
        var notice = LeaderboardWorld.Live<SampleWebView>()!;
        notice.Url = "NoSuchPage";
        world.Host.Step(2);

        Assert.Equal(SampleWebView.MissingText, notice.pageText.Text);
        Assert.False(notice.acceptButton.IsEnabled);
    }

    [Theory]
    [InlineData("Ann Lee")]
    [InlineData("A&B=C")]
    [InlineData("100% \"sure\" 'ok'")]
    [InlineData("Zoë+雪")]
    public void EveryNameReachesTheServerAsOneValue(string name)
    {
        using var server = new CannedHttpServer();
        using var world = new LeaderboardWorld(server.Address, before: s => s.SetString(LeaderboardManagerCS.PlayerNameKey, name));
        world.Accept();
        world.Client.gameRegion = "e u&";
        world.Client.SubmitScore(3);
        Assert.True(world.StepUntil(() => !server.Targets.IsEmpty));

        server.Targets.TryDequeue(out var target);
        // The query is split on & and = before anything is unescaped. A name such as A&B=C sent
        // raw would therefore yield an extra pair and fail the key check. UnescapeDataString
        // leaves a plus sign alone, so a space sent as + would fail too: Ann Lee has to arrive as
        // Ann%20Lee.
        var query = target!.Split('?', 2)[1].Split('&').Select(pair => pair.Split('=')).ToArray();
        Assert.Equal(new[] { "name", "region", "score" }, query.Select(p => p[0]));
        Assert.All(query, p => Assert.Equal(2, p.Length));
        Assert.Equal(new[] { name, "e u&", "3" }, query.Select(p => Uri.UnescapeDataString(p[1])));
    }
}
