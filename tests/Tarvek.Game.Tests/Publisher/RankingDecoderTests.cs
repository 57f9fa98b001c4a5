/*
 * Checks how RankingDecoder.Decode turns a JSON answer, a slot count and the player's name into
 * rows, an own row and a problem. Small helpers build the JSON text, so a test states only the
 * ranks, names or scores it cares about. One slot is kept back from the list, and the first rank
 * that reaches the slot count ends it. A bad entry met before that point rejects the whole answer.
 */
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

public class RankingDecoderTests
{
    private const string Me = "Player42";

    /// <summary>
    /// The score goes in unquoted, so a caller can pass a number or a quoted text; left empty it is
    /// 1000 minus the rank, so rank 2 scores 998. The name is not escaped and must not contain
    /// quotes.
    /// </summary>
    private static string Entry(int rank, string? name = null, string score = "") =>
        $"{{\"name\":\"{name ?? "P" + rank}\",\"score\":{(score.Length > 0 ? score : (1000 - rank).ToString())},\"rank\":{rank}}}";

    private static string Answer(params string[] entries) => "[" + string.Join(",", entries) + "]";

    /// <summary>
    /// Both ends are included, and the brackets are left to the caller so that more entries can be
    /// joined on.
    /// </summary>
    private static string Ranks(int from, int to) => string.Join(",", Enumerable.Range(from, to - from + 1).Select(r => Entry(r)));

    [Fact]
    public void WithTenSlotsRanksOneToTwelveFillNineRowsAndStopAtRankTen()
    {
        // Ranks 1 to 9 become rows; rank 10 equals the slot count and ends the list, so 11 and 12
        // add nothing.
        var layout = RankingDecoder.Decode("[" + Ranks(1, 12) + "]", 10, Me);

        Assert.Null(layout.Problem);
        Assert.Equal(Enumerable.Range(1, 9), layout.Rows.Select(r => r.Rank));
        Assert.Null(layout.Own);
    }

    [Fact]
    public void TheOwnEntrySentTenthWithRankFiftySevenIsFoundAndEndsTheList()
    {
        // Rank 57 ends the list but is still compared with the player's name first, which is how
        // the own row is found outside the top. Rank 58 comes after the end.
        var layout = RankingDecoder.Decode("[" + Ranks(1, 9) + "," + Entry(57, Me, "12") + "," + Entry(58) + "]", 10, Me);

        Assert.Equal(Enumerable.Range(1, 9), layout.Rows.Select(r => r.Rank));
        Assert.Equal(new RankingRow(57, Me, 12), layout.Own);
    }

    [Fact]
    public void TheServersTopTenAndOwnEntryFitElevenSlots()
    {
        var layout = RankingDecoder.Decode("[" + Ranks(1, 10) + "," + Entry(13, Me) + "]", 11, Me);

        Assert.Equal(Enumerable.Range(1, 10), layout.Rows.Select(r => r.Rank));
        Assert.Equal(13, layout.Own?.Rank);
    }

    [Fact]
    public void AnOwnEntryInsideTheListIsBothARowAndTheOwnRowAndOnlyTheExactNameCounts()
    {
        var layout = RankingDecoder.Decode(Answer(Entry(1), Entry(2, Me), Entry(3, "player42"), Entry(4, Me + " ")), 10, Me);

        Assert.Equal(new[] { "P1", Me, "player42", Me + " " }, layout.Rows.Select(r => r.Name));
        Assert.Equal(new RankingRow(2, Me, 998), layout.Own);
    }

    [Fact]
    public void AnEmptyArrayShowsAnEmptyList()
    {
        var layout = RankingDecoder.Decode("[]", 10, Me);

        Assert.Null(layout.Problem);
        Assert.Empty(layout.Rows);
        Assert.Null(layout.Own);
    }

    [Theory]
    [InlineData("\"123\"", 123)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("\"-5\"", -5)]
    public void AScoreIsAWholeNumberAsJsonNumberOrText(string score, int expected)
    {
        var layout = RankingDecoder.Decode(Answer(Entry(1, "A", score)), 10, Me);

        Assert.Equal(expected, Assert.Single(layout.Rows).Score);
    }

    /// <summary>
    /// One bad entry empties the result even when a good one precedes it, as with the trailing 42.
    /// The score 4294967296 is 2 to the power 32, which must be refused and not wrapped to zero.
    /// </summary>
    [Theory]
    [InlineData("<html>busy</html>")]
    [InlineData("")]
    [InlineData("{\"name\":\"A\",\"score\":1,\"rank\":1}")]
    [InlineData("[{\"name\":\"A\",\"score\":1}]")]
    [InlineData("[{\"name\":\"A\",\"rank\":1}]")]
    [InlineData("[{\"score\":1,\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":\"12x\",\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":4294967296,\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":\"99999999999\",\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":1.5,\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":1,\"rank\":-1}]")]
    [InlineData("[{\"name\":7,\"score\":1,\"rank\":1}]")]
    [InlineData("[{\"name\":\"A\",\"score\":1,\"rank\":1},42]")]
    [InlineData("[{\"name\":\"A\",\"score\":1,\"rank\":1}")]
    public void AnAnswerThatIsNotAnArrayOfWholeEntriesIsUnavailable(string body)
    {
        var layout = RankingDecoder.Decode(body, 10, Me);

        Assert.NotNull(layout.Problem);
        Assert.Empty(layout.Rows);
        Assert.Null(layout.Own);
    }

    [Fact]
    public void EntriesAfterTheListEndedAreNeverRead()
    {
        // Rank 10 ends the list before the junk object, which would otherwise make the answer
        // unavailable.
        var layout = RankingDecoder.Decode("[" + Ranks(1, 10) + ",{\"junk\":true}]", 10, Me);

        Assert.Null(layout.Problem);
        Assert.Equal(9, layout.Rows.Count);
    }
}
