namespace Tarvek.Game.Tests.Launch;

public class RankingUrlOptionTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080")]
    [InlineData("https://ranking.example.org/", "https://ranking.example.org")]
    [InlineData("http://localhost:5080/base", "http://localhost:5080/base")]
    public void TheRankingServerCanBeNamedForOneRun(string given, string used) =>
        Assert.Equal(used, LaunchOptionsParser.Parse(new[] { "--ranking-url", given }).Options!.RankingUrl);

    [Theory]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("127.0.0.1:5080")]
    [InlineData("http://127.0.0.1:5080/?name=x")]
    [InlineData("http://user:secret@127.0.0.1:5080")]
    [InlineData("")]
    public void AnythingButAPlainHttpOrHttpsAddressIsRefused(string given)
    {
        var result = LaunchOptionsParser.Parse(new[] { "--ranking-url=" + given });
        Assert.Null(result.Options);
        Assert.Contains("--ranking-url needs an http or https address", result.Error);
    }
}
