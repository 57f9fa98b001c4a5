using Microsoft.AspNetCore.Http;

namespace Tarvek.Ranking.Tests.Server;

/// <summary>Invisible and direction-changing characters cost a name its place like control characters do.</summary>
public class NameCharacterTests
{
    private const string NameRejection = "A name has 1 to 32 characters and no control characters.";

    [Theory]
    [InlineData("Player1%E2%80%8B")] // zero-width space
    [InlineData("%E2%80%AEPlayer1")] // right-to-left override
    [InlineData("Play%E2%81%A0er1")] // word joiner
    [InlineData("Player1%EF%BB%BF")] // byte order mark
    [InlineData("Player1%F3%A0%80%81")] // a tag character, beyond the first plane
    [InlineData("Player%0A1")]
    public void ANameWithAnInvisibleOrControlCharacterGetsTheNameRejection(string encodedName)
    {
        var context = new DefaultHttpContext();
        context.Request.QueryString = new QueryString("?name=" + encodedName + "&score=5");
        Assert.Equal(NameRejection, PlayerQuery.Read(context.Request, withScore: true, out _));
    }

    [Theory]
    [InlineData("Player1", "Player1")]
    [InlineData("%C3%9Cmit", "Ümit")]
    [InlineData("%D8%B3%D8%A7%D8%B1%D8%A9", "سارة")]
    public void VisibleNamesInAnyScriptAreKept(string encodedName, string name)
    {
        var context = new DefaultHttpContext();
        context.Request.QueryString = new QueryString("?name=" + encodedName + "&score=5");
        Assert.Null(PlayerQuery.Read(context.Request, withScore: true, out var values));
        Assert.Equal(name, values.Name);
    }
}
