/*
 * Checks which data folder is chosen when several sources name one: the option wins, then
 * TARVEK_DATA_DIR, then the platform's default place.
 */
namespace Tarvek.Game.Tests.Launch;

public class DataFolderTests
{
    /// <summary>
    /// An empty variable counts as unset, and a relative XDG_DATA_HOME is ignored. Off Linux,
    /// XDG_DATA_HOME is not used even when set.
    /// </summary>
    [Theory]
    // option, TARVEK_DATA_DIR, XDG_DATA_HOME, linux -> expected
    [InlineData("/opt/save", "/env/dir", "/xdg", true, "/opt/save")]
    [InlineData(null, "/env/dir", "/xdg", true, "/env/dir")]
    [InlineData(null, "", "/xdg", true, "/xdg/Tarvek")]
    [InlineData(null, null, null, true, "/home/p/.local/share/Tarvek")]
    [InlineData(null, null, "relative/xdg", true, "/home/p/.local/share/Tarvek")]
    [InlineData(null, null, "/xdg", false, "/appdata/Tarvek")]
    public void ChoosesTheFolderByPrecedence(string? option, string? tarvekEnv, string? xdg, bool linux, string expected)
    {
        // Stands in for the real environment, so variables on the test machine cannot change the
        // result.
        string? Env(string name) => name switch
        {
            "TARVEK_DATA_DIR" => tarvekEnv,
            "XDG_DATA_HOME" => xdg,
            _ => null,
        };
        Assert.Equal(expected, DataFolder.Resolve(option, Env, linux, "/home/p", "/appdata"));
    }

    [Fact]
    public void ARelativeDataDirIsTakenFromTheWorkingFolder() =>
        Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves", _ => null, true, "/home/p", "/appdata"));
}
