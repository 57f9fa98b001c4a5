using Tarvek.Engine;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>A name as long as the server cares to send stays on its own row, cut to the room the row gives it.</summary>
public class RankingLongNameTests
{
    [Theory]
    [InlineData(100_000, 'W')]
    [InlineData(5_000, 'i')]
    public void ANameFromTheAnswerIsCutToItsRowWithAnEllipsis(int length, char letter)
    {
        using var server = new CannedHttpServer();
        var name = new string(letter, length);
        server.AnswerWith($"[{{\"name\":\"{name}\",\"score\":1999,\"rank\":1}}]");
        using var world = new LeaderboardWorld(server.Address);
        world.Accept();

        var shown = Assert.Single(LeaderboardWorld.ShownRows(world.OpenRanking())).pname;

        Assert.Equal(name, shown.Text);
        Assert.Equal(1, shown.LineCount);
        Assert.EndsWith("...", shown.GetLine(0));
        Assert.StartsWith(letter.ToString(), shown.GetLine(0));
        Assert.InRange(shown.DrawnSize.X, RankingRowTemplate.NameWidth * 0.8f, RankingRowTemplate.NameWidth);
    }
}
