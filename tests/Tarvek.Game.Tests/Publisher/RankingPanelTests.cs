/*
 * Opens the ranking panel against a local canned HTTP server and checks what the player sees for
 * good, empty, broken, slow and missing answers. The usual path is to set the server's answer,
 * build a LeaderboardWorld, accept, open the ranking and read the panel's views and rows.
 * TransformView, LoadingImage and UnavailableView take turns, so tests check which one is active.
 * Requests run in real time beside the stepped frames, which is why some tests wait with StepUntil
 * or a Stopwatch.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

public class RankingPanelTests
{
    private const string Me = "Player47";

    private static string Entry(int rank, string name) => $"{{\"name\":\"{name}\",\"score\":{2000 - rank},\"rank\":{rank}}}";

    /// <summary>
    /// The player's entry comes eleventh, after the top ten, whatever its rank. Scores are 2000
    /// minus the rank, so rank 57 scores 1943.
    /// </summary>
    private static string TopTenAndMe(int myRank) =>
        "[" + string.Join(",", Enumerable.Range(1, 10).Select(r => Entry(r, "P" + r))) + "," + Entry(myRank, Me) + "]";

    /// <summary>
    /// The name is stored through the before hook, so it is already in the settings when the
    /// ranking needs it to recognise the own row.
    /// </summary>
    private static LeaderboardWorld AcceptedWorld(CannedHttpServer server)
    {
        var world = new LeaderboardWorld(server.Address, before: s => s.SetString(LeaderboardManagerCS.PlayerNameKey, Me));
        world.Accept();
        return world;
    }

    [Fact]
    public void TheRankingShowsTheTopTenWithCupsForTheFirstThreeAndThePlayersOwnRowAsYou()
    {
        using var server = new CannedHttpServer();
        server.AnswerWith(TopTenAndMe(57));
        using var world = AcceptedWorld(server);
        var panel = world.OpenRanking();

        Assert.True(panel.TransformView.ActiveSelf);
        Assert.False(panel.LoadingImage.ActiveSelf);
        var rows = LeaderboardWorld.ShownRows(panel);
        Assert.Equal(Enumerable.Range(1, 10).Select(r => "P" + r), rows.Select(r => r.pname.Text));
        // The first three places leave the number empty because a cup picture stands for it; from
        // the fourth on the number is written over the normal picture.
        Assert.Equal(new[] { "", "", "", "4", "5" }, rows.Take(5).Select(r => r.RankText.Text));
        Assert.Equal("1999", rows[0].ScoreTxt.Text);
        for (int place = 1; place <= 3; place++) Assert.Same(Resources.Load<Sprite>(ArtPaths.RankingCup(place)), rows[place - 1].cupImage.Sprite);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.RankingNormal), rows[3].cupImage.Sprite);

        Assert.True(panel.me.GameObject.ActiveSelf);
        Assert.Equal(RankingItem.YouText, panel.me.pname.Text);
        Assert.Equal("57", panel.me.RankText.Text);
        Assert.Equal("1943", panel.me.ScoreTxt.Text);
        // The avatar still follows the real name: its last character, '7'.
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Avatar('7' % ArtPaths.AvatarCount)), panel.me.avatarImage.Sprite);
    }

    [Fact]
    public void AnEmptyRankingHidesEveryRowAndTheOwnRow()
    {
        using var server = new CannedHttpServer();
        server.AnswerWith("[]");
        using var world = AcceptedWorld(server);
        var panel = world.OpenRanking();

        Assert.True(panel.TransformView.ActiveSelf);
        Assert.Empty(LeaderboardWorld.ShownRows(panel));
        Assert.False(panel.me.GameObject.ActiveSelf);
    }

    /// <summary>
    /// These words are the keys of the switch in the test below. "silence" and "down" have no arm
    /// of their own and fall to the one that returns null; a new word without an arm would do the
    /// same.
    /// </summary>
    public static TheoryData<string> BadServers => new() { "not json", "an object", "no rank", "a 10 MB body", "an endless body", "silence", "down" };

    [Theory]
    [MemberData(nameof(BadServers))]
    public void WhenTheServerFailsThePanelSaysItIsUnavailableWithinTheTimeout(string trouble)
    {
        using var server = new CannedHttpServer();
        // Spaces between the brackets keep this valid JSON for an empty list, so the panel can
        // only fail on the size or the time of the answer, not on its content.
        var huge = Encoding.ASCII.GetBytes("[" + new string(' ', 10 * 1024 * 1024) + "]");
        server.Answer = trouble switch
        {
            "not json" => _ => Encoding.UTF8.GetBytes("<html>Service Unavailable</html>"),
            "an object" => _ => Encoding.UTF8.GetBytes("{\"name\":\"P1\",\"score\":1,\"rank\":1}"),
            "no rank" => _ => Encoding.UTF8.GetBytes("[{\"name\":\"P1\",\"score\":1}]"),
            "a 10 MB body" or "an endless body" => _ => huge,
            _ => _ => null,
        };
        // The endless case sends the same bytes as the 10 MB one but without stating their length,
        // so the client cannot refuse it from a header.
        server.SendLength = trouble != "an endless body";
        var address = trouble == "down" ? ClosedPort() : server.Address;
        using var world = new LeaderboardWorld(address);
        world.Accept();
        world.Client.requestTimeout = TimeSpan.FromSeconds(0.5);

        var clock = Stopwatch.StartNew();
        var panel = world.OpenRanking();
        Assert.True(panel.UnavailableView.ActiveSelf, trouble);
        // The limit is far above the half-second request timeout to leave room for slow machines,
        // yet low enough to catch a request that waits without end.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4), clock.Elapsed.ToString());
        Assert.False(panel.TransformView.ActiveSelf || panel.LoadingImage.ActiveSelf);
        Assert.Equal(RankingManager.UnavailableText, Master.GetChildByName(panel.UnavailableView, "Message")!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Port 0 makes the system pick a free port. Once the listener is stopped nothing answers
    /// there, provided no other process takes the port in the meantime.
    /// </summary>
    private static Uri ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new Uri($"http://127.0.0.1:{port}");
    }

    [Fact]
    public void RetryAsksAgainAndShowsTheNewAnswer()
    {
        using var server = new CannedHttpServer();
        server.AnswerWith("oops");
        using var world = AcceptedWorld(server);
        var panel = world.OpenRanking();
        Assert.True(panel.UnavailableView.ActiveSelf);

        server.AnswerWith(TopTenAndMe(12));
        panel.OnClickRetry();
        // The loading view must be back at once, before any frame is stepped; the new answer
        // arrives only during the steps that follow.
        Assert.True(panel.LoadingImage.ActiveSelf);
        Assert.False(panel.UnavailableView.ActiveSelf);
        Assert.True(world.StepUntil(() => panel.TransformView.ActiveSelf));
        Assert.Equal(10, LeaderboardWorld.ShownRows(panel).Count);
        Assert.Equal("12", panel.me.RankText.Text);
    }

    [Fact]
    public void AnAnswerForAClosedPanelIsDroppedRatherThanShownInTheNextOne()
    {
        using var server = new CannedHttpServer();
        int requests = 0;
        server.Answer = _ =>
        {
            // The closed panel's answer is slow, so it arrives after the next panel has shown its own.
            bool first = Interlocked.Increment(ref requests) == 1;
            if (first) Thread.Sleep(500);
            return Encoding.UTF8.GetBytes(TopTenAndMe(first ? 30 : 31));
        };
        using var world = AcceptedWorld(server);
        world.Client.ShowRanking();
        world.Host.Step();
        var first = LeaderboardWorld.Live<RankingManager>()!;
        // The first request must have reached the server before its panel closes; otherwise the
        // second panel's request could be counted as the first.
        Assert.True(world.StepUntil(() => !server.Targets.IsEmpty));
        first.OnClickClose();
        var second = world.OpenRanking();
        Assert.Equal("31", second.me.RankText.Text);

        var wait = Stopwatch.StartNew();
        // Waiting 0.8 seconds outlasts the 0.5 second delay, so the late answer has had its chance
        // to overwrite the second panel.
        world.StepUntil(() => wait.Elapsed > TimeSpan.FromSeconds(0.8));
        Assert.False(first.IsAlive());
        Assert.Equal("31", second.me.RankText.Text);
    }

    [Fact]
    public void FramesGoOnWhileTheServerIsSilent()
    {
        using var server = new CannedHttpServer { Answer = _ => null };
        using var world = AcceptedWorld(server);
        world.Client.ShowRanking();
        var spinner = LeaderboardWorld.Live<RankingManager>()!.LoadingImage.Transform;
        world.Host.Step(2);
        float angle = spinner.LocalEulerZ;
        var slowest = TimeSpan.Zero;
        for (int i = 0; i < 200; i++)
        {
            var frame = Stopwatch.StartNew();
            world.Host.Step();
            if (frame.Elapsed > slowest) slowest = frame.Elapsed;
        }
        // The angle is read before StepUntil, because further frames would turn the picture beyond
        // the 200 counted here.
        float turned = spinner.LocalEulerZ;

        Assert.True(world.StepUntil(() => !server.Targets.IsEmpty));
        Assert.True(LeaderboardWorld.Live<RankingManager>()!.LoadingImage.ActiveSelf);
        Assert.True(slowest < TimeSpan.FromMilliseconds(100), slowest.ToString());
        // The loading picture turns clockwise by 3 degrees a frame.
        Assert.Equal(Normalized(angle - 600f), Normalized(turned), 2f);
    }

    /// <summary>
    /// The remainder keeps the sign of a negative number in C#, so a full turn is added before the
    /// second remainder: -250 stays -250, then becomes 110.
    /// </summary>
    private static float Normalized(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary>
    /// The avatar comes from the last character of the name, and an empty name, which has none,
    /// takes avatar 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Bo", 'o' % ArtPaths.AvatarCount)]
    public void AnyNameGetsAnAvatarAndARowWithoutAvatarsHidesThePicture(string name, int avatar)
    {
        using var server = new CannedHttpServer();
        using var world = AcceptedWorld(server);
        var row = world.OpenRanking().content.GetChild(0).GameObject.GetComponent<RankingItem>()!;

        row.SetRankItem(5, name, 10);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Avatar(avatar)), row.avatarImage.Sprite);
        Assert.Equal(name, row.pname.Text);
        row.avatarSprites = Array.Empty<Sprite?>();
        row.SetRankItem(5, name, 10);
        Assert.False(row.avatarImage.GameObject.ActiveSelf);
    }
}
