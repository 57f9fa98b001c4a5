/*
 * Feeds malformed server answers to the ranking and checks the single log line that results, then
 * checks LeaderboardAnswerText.Shown on its own. The first test goes the whole way, from a canned
 * server through the client and panel to the captured log. The other two pin the escaping and the
 * cut that keep such a line printable and short.
 */
using System.Text;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>A hostile answer reaches the log short and printable: no terminal escapes, no NULs, no megabytes.</summary>
public class RankingAnswerLogTests
{
    [Theory]
    [InlineData("\0\u001b[2J\u001b]0;owned\u0007", 0)]
    [InlineData("\u001b[31mHTTP/1.1 200 OK\r\n\r\n[]", 100_000)]
    [InlineData("HTTP/1.1 200 OK\r\nX-Bad\u0000Header: \u001b[2J\r\n\r\n[]", 0)]
    public void ABadAnswerIsLoggedClippedWithItsControlCharactersEscaped(string start, int padding)
    {
        // Raw lets each case supply its own status line and headers, or none that can be parsed.
        using var server = new CannedHttpServer { Raw = true };
        server.Answer = _ => Encoding.UTF8.GetBytes(start + new string('x', padding));
        using var world = new LeaderboardWorld(server.Address);
        world.Accept();
        world.Client.requestTimeout = TimeSpan.FromSeconds(2);
        using var log = new LogLines();

        var panel = world.OpenRanking();

        Assert.True(panel.UnavailableView.ActiveSelf);
        var line = Assert.Single(log.All, l => l.StartsWith("Ranking unavailable: ", StringComparison.Ordinal));
        Assert.DoesNotContain(line, char.IsControl);
        Assert.True(line.Length <= "Ranking unavailable: ".Length + LeaderboardAnswerText.MaxShown, line);
    }

    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("a\0b\u001bc\r\n", "a\\u0000b\\u001Bc\\r\\n")]
    [InlineData("tab\tand\u007f", "tab\\tand\\u007F")]
    public void ControlCharactersAreWrittenAsEscapes(string text, string shown) =>
        Assert.Equal(shown, LeaderboardAnswerText.Shown(text));

    [Fact]
    public void ALongTextIsCutToTheShownLengthWithAnEllipsis()
    {
        // Each escape character grows to six characters when shown, so the limit has to hold for
        // the escaped text, with the ellipsis counted in it.
        var shown = LeaderboardAnswerText.Shown(new string('\u001b', 500));
        Assert.Equal(LeaderboardAnswerText.MaxShown, shown.Length);
        Assert.EndsWith("…", shown);
    }
}
